namespace Mirvex;

// Keys, which a run costs and which come back with time.
public sealed partial class LocalSave
{
    const string KeyTimePreference = "Currency_Key_Time";

    long mCurrencyKeyTime;

    public int GetKey() => userInfo.Key;

    public bool IsKeyMax() => userInfo.Key >= GameConfig.GetMaxKeyCount();

    /// <param name="over">Lets a gain pass the cap. Without it a gain leaves at most the cap, even from above.</param>
    public void Modify_Key(long amount, bool over = false)
    {
        var cap = GameConfig.GetMaxKeyCount();
        var sum = userInfo.Key + amount;
        if (userInfo.Key >= cap && sum < cap)
            SetKeyTime(Utils.GetTimeStamp());
        // A count that a hand-edited save holds at an end of the range stays there rather than wrap around.
        userInfo.Key = (int)Math.Clamp(amount < 0 || over ? sum : Math.Min(sum, cap), int.MinValue, int.MaxValue);
        SaveUserInfo();
    }

    /// <summary>Does not save.</summary>
    public void UserInfo_SetKey(int key)
    {
        userInfo.Key = key;
        Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY);
    }

    /// <summary>The moment from which the next key comes back.</summary>
    public long GetKeyTime() => mCurrencyKeyTime;

    /// <summary>Never moves back, so that turning the clock to and fro earns nothing twice.</summary>
    public void SetKeyTime(long time)
    {
        if (time > mCurrencyKeyTime)
            UserInfo_SetKeyTime(time);
    }

    public void UserInfo_SetKeyTime(long time)
    {
        mCurrencyKeyTime = time;
        PlayerPrefsEncrypt.SetLong(KeyTimePreference, time);
    }

    public void TrustCount_Refresh()
    {
        userInfo.KeyTrustCount = GameConfig.GetKeyTrustCount();
        userInfo.Refresh();
    }

    public bool TrustCount_Use(int count)
    {
        if (userInfo.KeyTrustCount < count)
            return false;
        userInfo.KeyTrustCount -= (short)count;
        userInfo.Refresh();
        return true;
    }

    /// <summary>Keys for an advert are always on offer, whatever the stored count.</summary>
    public int UserInfo_GetAdKeyCount() => 1;

    public void UserInfo_SetAdKeyCount(int count)
    {
        userInfo.AdKeyCount = count;
        userInfo.Refresh();
    }

    public bool UserInfo_UseAdKeyCount()
    {
        if (userInfo.AdKeyCount <= 0)
            return false;
        UserInfo_SetAdKeyCount(userInfo.AdKeyCount - 1);
        return true;
    }

    void InitKeyTime()
    {
        mCurrencyKeyTime = PlayerPrefsEncrypt.GetLong(KeyTimePreference);
        if (mCurrencyKeyTime == 0)
            UserInfo_SetKeyTime(Utils.GetTimeStamp());
    }
}
