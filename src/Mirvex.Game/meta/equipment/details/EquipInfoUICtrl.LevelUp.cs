/*
 * Handles the level-up of the item in the detail window, from the tap to the animation.
 * OnClickUpgrade checks material and then gold, and offers to buy what is short; both offers lead
 * back to it. When nothing is short, RequestLevel asks the server, and only a successful answer
 * reaches LevelUp, which changes the local save and refreshes the window. ShowRefusal tells the
 * player about a failed request.
 */
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

public sealed partial class EquipInfoUICtrl
{
    const ushort NotEnoughCurrency = 8;
    const ushort NotEnoughMaterial = 10;

    Node levelUpEff;
    /// <summary>
    /// True from the sending of a request until its answer; OnClickUpgrade ignores taps meanwhile,
    /// so one tap cannot pay for two levels.
    /// </summary>
    bool awaitsAnswer;

    static void Report(string text) => SdkManager.Bugly_Report(nameof(EquipInfoUICtrl), text);

    /// <summary>
    /// A null error is shown as a network failure. Of the status codes only the two constants above
    /// get a tip; any other code passes silently.
    /// </summary>
    static void ShowRefusal(CCommonRespMsg? error)
    {
        if (error == null)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            Report(" error == null");
        }
        else if (error.m_nStatusCode == NotEnoughMaterial)
        {
            TipsUIManager.Instance.ShowCode(NotEnoughMaterial);
            Report(" scroll not enough");
        }
        else if (error.m_nStatusCode == NotEnoughCurrency)
        {
            TipsUIManager.Instance.ShowCode(NotEnoughCurrency, (int)CurrencyType.Gold);
            Report(" gold not enough");
        }
    }

    /// <summary>
    /// Grows the node to 1.3 times its size, runs atPeak there and shrinks it back, so the content
    /// changes while the node is largest.
    /// </summary>
    static Sequence Swell(Sequence timeline, Node node, Action atPeak) =>
        timeline
            .Append(node.TweenScale(1.3f, 0.24f).Eased(Ease.OutQuad))
            .Call(atPeak)
            .Append(node.TweenScale(1, 0.07f).Eased(Ease.OutQuad));

    void OnClickUpgrade()
    {
        var item = mEquipData;
        if (item.IsMax || awaitsAnswer)
            return;
        // Material is checked before gold, so a player short of both is offered scrolls first and
        // gold on the next pass.
        if (!item.CountEnough)
        {
            TipsUIManager.Instance.Show(ETips.Tips_EquipMaterialNotEnough);
            WindowUI.ShowWindow(
                WindowID.WindowID_ScrollBuy,
                new ScrollBuyProxy(new(item.NeedMatID, OnScrollBuyCallback))
            );
        }
        else if (!item.GoldEnough)
        {
            PurchaseManager.Instance.opensource = ShopOpenSource.EEQUIP_UPGRADE;
            WindowUI.ShowGoldBuy(
                CoinExchangeSource.EEQUIP_UPGRADE,
                item.NeedGold - Profile.GetGold(),
                _ => OnClickUpgrade()
            );
        }
        else
            RequestLevel(item);
    }

    /// <summary>
    /// OnOpen comes first because it reads the transfer again and hides the need box, which
    /// OnLanguageChange then fills and shows. The upgrade is then tried again with the new material
    /// count.
    /// </summary>
    void OnScrollBuyCallback()
    {
        OnOpen();
        OnLanguageChange();
        OnClickUpgrade();
    }

    void RequestLevel(EquipOne item)
    {
        if (item.RowID == 0)
            Report("equipdata.RowID = 0");
        var request = new CItemUpgarde
        {
            m_nTransID = Profile.SaveExtra.GetTransID(),
            m_nRowID = item.RowID,
            m_nCoins = (uint)item.NeedGold,
            arrayItems = [new() { m_nEquipID = (uint)item.NeedMatID, m_nMaterial = (uint)item.NeedMatCount }],
        };
        awaitsAnswer = true;
        NetManager.SendInternal(
            request,
            SendType.eForceOnce,
            response =>
            {
                awaitsAnswer = false;
                if (response.IsSuccess)
                    LevelUp(item);
                else
                    ShowRefusal(response.error);
            }
        );
    }

    void LevelUp(EquipOne item)
    {
        // Read before the level rises, because NeedGold afterwards is the price of the next level;
        // the charge and the event both need the old one.
        var price = item.NeedGold;
        GameLogic.Hold.Sound.PlayUI(SoundId.GearLevelUp);
        Profile.Modify_Gold(-price);
        Profile.GetPropByID(item.NeedMatID)?.Count -= item.NeedMatCount;
        Profile.EquipLevelUp(item);
        GearProgress.Levelled(item);
        // Set again here because the new level may change whether the item can be decomposed.
        decomposeBtn.Node.Active = item.QualityCanDecompose;
        mTransfer?.updatecallback?.Invoke();
        InitNormalButton();
        PlayLevelUp();
        SdkManager.send_event_equipment("UPGRADE", item.EquipID, 0, item.Level, EquipSource.EEquip_page, price);
        AppFacade.Instance.SendNotification(NotifyConst.EquipList_Update);
    }

    // The cell shows the new level first, and then each line its new value.
    void PlayLevelUp()
    {
        // Switching off and on activates the effect anew even if it is still showing from the
        // level before.
        levelUpEff.Active = false;
        levelUpEff.Active = true;
        mSeqPool.Clear();
        var timeline = Swell(mSeqPool.Get(), cell.Node, update_equipinfo);
        // Pairs lines and texts by position, which works because mTexts holds just the lines made
        // from BaseTexts, in the same order. Each line waits 0.2 seconds after the one before has
        // settled.
        foreach (var (line, text) in mTexts.Zip(EquipInfoAttributeOne.BaseTexts(mEquipData)))
            Swell(timeline.Wait(0.2f), line.Node, () => line.SetText(text));
    }
}
