/*
 * Signs in to the game server and makes the local profile match its answer. DoLogin sends the
 * request and passes the answer to DoLoginCallBack, which lets TakeOver overwrite the profile only
 * if BackUp returns true. TakeOver sets identity, timers, currencies, progress and items in turn,
 * then writes everything out. TryLogin and TryLoginServer merely find out whose account it is:
 * they hand another user's answer to their callback without applying it.
 */
using static GameProtocol.CRestoreItem.EItemIndex;

namespace Mirvex;

// The game server's login. Its answer replaces currencies, timers, progress, gear and talents with the server's.
public sealed partial class LocalSave
{
    /// <summary>
    /// Parts the server's single item list: id 999 is still a card, 1000 is gear.
    /// </summary>
    const uint LastCardId = 999;

    public void DoLogin(SendType sendType, Action? callback) =>
        NetManager.SendInternal(
            new CUserLoginPacket(),
            sendType,
            response =>
            {
                // A failed login leaves the profile alone and does not run the callback; only a
                // version that is too low shows a window.
                if (response.error is { } error)
                {
                    if (error.m_nStatusCode == CCommonRespMsg.MSG_APP_VERSION_TOO_LOW)
                        WindowUI.ShowWindow(WindowID.WindowID_ForceUpdate);
                    return;
                }
                var answer = response.data as CRespUserLoginPacket;
                // Must be worked out before DoLoginCallBack, which replaces the stored id. A
                // stored id of 0 means that nobody was signed in, so a first login does not count
                // as a change of user. For another user the main window is reopened after the
                // callback, even if that is null.
                var otherUser = answer != null && GetServerUserID() != 0 && answer.m_nUserRawId != GetServerUserID();
                DoLoginCallBack(answer, otherUser ? callback + WindowUI.ReOpenMain : callback);
            }
        );

    public void DoLoginCallBack(CRespUserLoginPacket? answer, Action? callback)
    {
        // Without an answer or a backup the profile stays as it was, yet the callback, the mail
        // and the stage discount still go ahead.
        if (answer != null && BackUp())
            TakeOver(answer);
        callback?.Invoke();
        Mail.SendMail();
        StageDiscount_Send(StageDiscount_Init);
    }

    /// <summary>After a change of the platform's account: signs in by hand, and asks the server who that is.</summary>
    public void TryLogin(Action<bool, CRespUserLoginPacket?> callback) =>
        SdkManager.TryLogin(
            (_, login) =>
            {
                // From here on GetUserID gives the new account, while the stored one stays in
                // place until RefreshUserIDFromTemp adopts the other.
                SetUserTemp(login.userid, login.username);
                TryLoginServer(callback);
            }
        );

    /// <param name="callback">True for the same user; false, with the answer, for another. Not called on a failure.</param>
    public void TryLoginServer(Action<bool, CRespUserLoginPacket?> callback) =>
        NetManager.SendInternal(
            new CUserLoginPacket(),
            SendType.eUDP,
            response =>
            {
                if (response is not { IsSuccess: true, data: CRespUserLoginPacket answer })
                    return;
                // Unlike in DoLogin, a stored id of 0 is not set apart here: any other id then
                // counts as another user.
                var sameUser = answer.m_nUserRawId == GetServerUserID();
                callback(sameUser, sameUser ? null : answer);
            }
        );

    void TakeOver(CRespUserLoginPacket answer)
    {
        LogFigures(answer);
        mGuideData.SetGameSystemMask(answer.m_nGameSystemMask);
        SetServerUserID(answer.m_nUserRawId);
        // Not stored, so it holds only for this run of the game.
        userInfo.bLogined = true;
        UserInfo_SetRebornCount(answer.m_nBattleRebornCount);
        DropCard_Init((int)answer.m_nTreasureRandomCount);
        mFakeCardCost.InitCount((int)answer.m_nTreasureRandomCount);
        NetManager.SetNetTime(answer.GetServerTime());
        TakeOverTimers(answer);
        // Sets real and shown amounts together. If the answer has no entry for keys, the present
        // count is passed back in and so stays.
        UserInfo_Set(
            (int)answer.m_nCoins,
            (int)answer.m_nDiamonds,
            (int)answer.m_nExperince,
            answer.GetRestore(ELifeItemIndex)?.m_nMin ?? GetKey(),
            answer.m_nLevel,
            answer.m_nExtraNormalDiamondItem,
            answer.m_nExtraLargeDiamondItem
        );
        SaveExtra.InitTransID(answer.m_nTransID);
        Stage_InitNextID(answer.m_nLayerBoxID);
        mStage.InitMaxLevel(answer.m_nMaxLayer);
        mHarvest.init_last_time(answer.GetHarvestTime());
        mShop.Refresh();
        mEquip.bRefresh = true;
        TakeOverItems(answer.m_arrayEquipData);
        GameLogic.Hold.Guide.Init();
        // Marks the profile as initialised; otherwise InitUserInfo would later put the starting
        // allowance over the server's figures.
        SetUserInfoInit();
        // The profile is another now: all of it is written and made final at once.
        RewriteAll();
        FileUtils.KeepGoodCopies();
    }

    // A counter that the answer lacks stays as it is.
    void TakeOverTimers(CRespUserLoginPacket answer)
    {
        TakeOverBox(TimeBoxType.BoxChoose_DiamondNormal, answer.GetRestore(ENormalDiamondItemIndex));
        TakeOverBox(TimeBoxType.BoxChoose_DiamondLarge, answer.GetRestore(ELargeDiamondItemIndex));
        // Uses the plain setter because the server's moment may lie before ours: with 2000 stored
        // and 1500 received, SetKeyTime would keep 2000.
        if (answer.GetRestore(ELifeItemIndex) is { } keys)
            UserInfo_SetKeyTime((long)keys.m_i64Timestamp);
        if (answer.GetRestore(EAdGetLifeItemIndex) is { } adKeys)
            UserInfo_SetAdKeyCount(adKeys.m_nMin);
        if (answer.GetRestore(EAdGetLuckyItemIndex) is { } spins)
            BattleAd_Set(spins.m_nMin);
    }

    void TakeOverBox(TimeBoxType type, CRestoreItem? box)
    {
        if (box == null)
            return;
        UsserInfo_SetTimeBoxCount(type, box.m_nMin);
        SetTimeBoxTime(type, (long)box.m_i64Timestamp);
    }

    void TakeOverItems(CEquipmentItem[] items)
    {
        // Items without a row in the local tables are left out, so that gear and cards hold only
        // ids that can be looked up.
        Equip_Set([.. items.Where(item => item.m_nEquipID > LastCardId && HasRow<EquipequipInfo>(item))]);
        Card_Set([.. items.Where(item => item.m_nEquipID <= LastCardId && HasRow<SkillSlotOutInfo>(item))]);

        static bool HasRow<T>(CEquipmentItem item)
            where T : DictRecord => DictManager.Get<T>((int)item.m_nEquipID) != null;
    }

    // Not the user id, which is the access token.
    static void LogFigures(CRespUserLoginPacket answer)
    {
        Debugger.Log($"m_nCoins : {answer.m_nCoins}");
        Debugger.Log($"m_nDiamonds : {answer.m_nDiamonds}");
        Debugger.Log($"m_nExperince : {answer.m_nExperince}");
        Debugger.Log($"m_nLevel : {answer.m_nLevel}");
        Debugger.Log($"m_nMaxLayer : {answer.m_nMaxLayer}");
        Debugger.Log($"m_nExtraNormalDiamondItem : {answer.m_nExtraNormalDiamondItem}");
        Debugger.Log($"m_nExtraLargeDiamondItem : {answer.m_nExtraLargeDiamondItem}");
        Debugger.Log($"m_nLife : {answer.GetRestore(ELifeItemIndex)?.m_nMin}");
        Debugger.Log($"harvest time : {answer.GetHarvestTime()}");
        Debugger.Log($"server time = {answer.GetServerTime()}");
        Debugger.Log($"arrayEquipItems : {answer.m_arrayEquipData.Length}");
    }
}
