namespace Mirvex;

// The windows that several callers hold open at once: the mask, the busy screen and the currency bar.
public static partial class WindowUI
{
    static WindowID mCurrentCurrencyID;
    static WindowID mBeforeCurrencyID;
    static int mMaskCount;
    static int mNetDoingCount;

    /// <summary>Counted: the mask goes when everyone who raised it has lowered it.</summary>
    public static void ShowMask(bool show)
    {
        mMaskCount += show ? 1 : -1;
        if (show && mMaskCount == 1)
            ShowWindow(WindowID.WindowID_Mask);
        else if (!show && mMaskCount == 0)
            CloseWindow(WindowID.WindowID_Mask);
    }

    /// <summary>Counted like the mask. The first of several overlapping requests gives the type.</summary>
    public static void ShowNetDoing(bool show, NetDoingType type = NetDoingType.netdoing_http)
    {
        mNetDoingCount += show ? 1 : -1;
        if (show && mNetDoingCount == 1)
            ShowWindow(WindowID.WindowID_NetDoing, new NetDoingProxy(new(type)));
        else if (!show && mNetDoingCount == 0)
            CloseWindow(WindowID.WindowID_NetDoing);
    }

    /// <summary>Shows a currency bar, and remembers the one before it for <see cref="CloseCurrency"/>.</summary>
    public static void ShowCurrency(WindowID id)
    {
        mBeforeCurrencyID = mCurrentCurrencyID;
        if (mCurrentCurrencyID != id)
            CloseWindow(mCurrentCurrencyID);
        mCurrentCurrencyID = id;
        ShowWindow(id);
    }

    public static void CloseCurrency()
    {
        CloseWindow(mCurrentCurrencyID);
        mCurrentCurrencyID = WindowID.WindowID_Invaild;
        if (mBeforeCurrencyID != WindowID.WindowID_Invaild)
            ShowCurrency(mBeforeCurrencyID);
    }
}
