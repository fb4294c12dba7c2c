/*
 * Holds the balances in userInfo and, for gold and diamonds, a second shown amount that the
 * currency bar reads. Modify_Gold and Modify_Diamond change the balance and save it; with updateui
 * they also bring the shown amount level and notify the bar, and without it Modify_ShowGold or
 * Modify_ShowDiamond raises the shown amount afterwards. The UserInfo_ setters overwrite figures
 * instead of adding to them. InitUserInfo gives a new profile its starting amounts and levels the
 * shown amounts with the real ones.
 */
namespace Mirvex;

// Gold, diamonds and revives. Without updateui the bar keeps its number, for flying icons to raise.
public sealed partial class LocalSave
{
    const int StartGold = 100;
    const int StartDiamonds = 100;

    /// <summary>The new total, and the change.</summary>
    public static event Action<long, long>? GoldUpdateEvent;

    public UserInfo GetUserInfo() => userInfo;

    public bool GetUserInfoInit() => userInfo.isInit;

    public long GetGold() => userInfo.Gold;

    public long GetDiamond() => userInfo.Diamond;

    public long GetShowDiamond() => userInfo.Show_Diamond;

    public long GetResource() => userInfo.Resource;

    public int GetRebornCount() => userInfo.reborncount;

    public bool IsAdFree() => GGManager.wudian == 0;

    public void SaveUserInfo(bool updateui = true)
    {
        userInfo.Refresh();
        if (updateui)
            Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY);
    }

    /// <summary>Has no floor: callers check the balance first.</summary>
    public void Modify_Gold(long amount, bool updateui = true)
    {
        // Only gains count towards the task, and a gain too large for an int is passed as
        // int.MaxValue instead of wrapping round.
        if (amount > 0)
            SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.GetGold, int.CreateSaturating(amount));
        userInfo.Gold += amount;
        if (updateui)
            userInfo.Show_Gold = userInfo.Gold;
        SaveUserInfo(updateui);
        // Raised for a change of 0 too, as from UserInfo_SetGold, so a listener must not take the
        // change to be a gain or a loss.
        GoldUpdateEvent?.Invoke(userInfo.Gold, amount);
    }

    public void Modify_Diamond(long amount, bool updateui = true)
    {
        if (amount > 0)
            SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.GetDiamond, int.CreateSaturating(amount));
        userInfo.Diamond += amount;
        if (updateui)
            userInfo.Show_Diamond = userInfo.Diamond;
        SaveUserInfo(updateui);
        // Only spending counts here, with its sign turned: an amount of -50 passes 50.
        if (amount < 0)
            Task.SetOneTaskProg(TaskID.SpendGems, (int)(float)-amount);
    }

    /// <summary>Refuses to overdraw. The shown amount stays as it is.</summary>
    public bool Use_Gold(long amount)
    {
        // A balance equal to the price passes: 100 gold pays for 100 and leaves 0.
        if (userInfo.Gold < amount)
            return false;
        userInfo.Gold -= amount;
        SaveUserInfo();
        return true;
    }

    /// <summary>Does not save.</summary>
    public void Set_Gold(long gold, bool updateui = true)
    {
        userInfo.Gold = gold;
        if (!updateui)
            return;
        userInfo.Show_Gold = gold;
        Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY);
    }

    public void Modify_ShowGold(long amount)
    {
        userInfo.Show_Gold += amount;
        Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY);
    }

    public void Modify_ShowDiamond(long amount)
    {
        userInfo.Show_Diamond += amount;
        Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY);
    }

    public void Modify_Resource(long amount, bool updateui = true)
    {
        userInfo.Resource += amount;
        SaveUserInfo(updateui);
    }

    public void Modify_RebornCount(int delta) => UserInfo_SetRebornCount(userInfo.reborncount + delta);

    public void UserInfo_SetRebornCount(int count)
    {
        userInfo.reborncount = count;
        userInfo.Refresh();
    }

    /// <summary>Takes the server's figures in place of ours.</summary>
    public void UserInfo_Set(int gold, int diamond, int exp, int key, int level, int normalExtra, int largeExtra)
    {
        userInfo.Gold = userInfo.Show_Gold = gold;
        userInfo.Diamond = userInfo.Show_Diamond = diamond;
        userInfo.Exp = userInfo.Show_Exp = exp;
        userInfo.Key = key;
        userInfo.Level = level;
        userInfo.DiamondNormalExtraCount = normalExtra;
        userInfo.DiamondLargeExtraCount = largeExtra;
        // A key count above 0 also refills the trust count from the configuration; with 0 the
        // stored one stays.
        if (key > 0)
            TrustCount_Refresh();
        SaveUserInfo();
    }

    public void UserInfo_SetGold(int gold)
    {
        userInfo.Gold = gold;
        // A change of zero levels the shown gold, saves and notifies without counting as a gain.
        // The save covers the whole of userInfo, so diamonds set just before by
        // UserInfo_SetDiamond are written with it.
        Modify_Gold(0);
    }

    /// <summary>Does not save: the gold of the same exchange is set next.</summary>
    public void UserInfo_SetDiamond(int diamond)
    {
        userInfo.Diamond = userInfo.Show_Diamond = diamond;
        Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY);
    }

    public void SetUserInfoInit()
    {
        // Set before Modify_Gold, whose save then stores the flag together with the amounts.
        userInfo.isInit = true;
        Modify_Gold(0);
        Notify(NotifyConst.MainUI.ShopRedCountUpdate);
    }

    void InitUserInfo()
    {
        // The flag limits the allowance to one grant per profile. SetUserInfoInit stays last in
        // the block because it does the saving.
        if (!userInfo.isInit)
        {
            userInfo.Key = GameConfig.GetMaxKeyStartCount();
            userInfo.Gold = StartGold;
            userInfo.Diamond = StartDiamonds;
            userInfo.KeyTrustCount = GameConfig.GetKeyTrustCount();
            userInfo.gameMode = GameType.NormalMode;
            SetUserInfoInit();
        }
        // Done for old profiles as well: the shown amounts are stored, and may lag if the game
        // ended while icons flew. A balance of 150 shown as 120 is shown as 150 again.
        userInfo.Show_Gold = userInfo.Gold;
        userInfo.Show_Diamond = userInfo.Diamond;
        userInfo.Show_Exp = userInfo.Exp;
        // 0 means not stamped yet; a later run must keep the first stamp, from which
        // TimeSinceCreate counts.
        if (userInfo.CreateTime != 0)
            return;
        userInfo.CreateTime = Utils.GetTimeStamp();
        userInfo.Refresh();
    }
}
