namespace Mirvex;

// Windows with arguments that many features open.
public static partial class WindowUI
{
    /// <summary>Asks a question. The callback runs only on a yes.</summary>
    public static void ShowPopWindowUI(string title, string content, Action? callback) =>
        ShowWindow(WindowID.WindowID_PopWindow, new PopWindowProxy(new(title, content, callback)));

    public static void ShowPopWindowOneUI(
        string title,
        string content,
        string sure,
        bool closebuttonshow,
        Action? callback
    ) =>
        ShowWindow(
            WindowID.WindowID_PopWindowOne,
            new PopWindowOneProxy(new(title, content, sure, closebuttonshow, callback))
        );

    public static void ShowRewardSimple(List<Drop_DropModel.DropData>? list)
    {
        if (list is { Count: > 0 })
            ShowWindow(WindowID.WindowID_RewardSimple, new RewardSimpleProxy(new(list)));
    }

    public static void ShowRewardUI(List<Drop_DropModel.DropData> list) =>
        ShowWindow(WindowID.WindowID_RewardShow, new RewardShowProxy(new(list)));

    public static void ShowGoldBuy(CoinExchangeSource buytype, long needgold, Action<int>? callback) =>
        ShowWindow(WindowID.WindowID_GoldBuy, new GoldBuyModuleProxy(new(buytype, needgold, callback)));

    public static void ShowShopSingle(ShopSingleProxy.SingleType type, Action? onclose = null) =>
        ShowWindow(WindowID.WindowID_ShopSingle, new ShopSingleProxy(new(type)) { Event_Para0 = onclose });

    /// <summary>
    /// Covers the screen, and runs <paramref name="loading"/> behind the cover, after <paramref name="leaving"/> where
    /// one is given.
    /// </summary>
    public static void ShowLoading(
        Action? loading,
        Action? end1 = null,
        Action? end2 = null,
        BattleLoadProxy.LoadingType type = BattleLoadProxy.LoadingType.eMiss,
        Action? leaving = null
    ) => ShowWindow(WindowID.WindowID_BattleLoad, new BattleLoadProxy(new(loading, end1, end2, type, leaving)));

    public static void ShowAdInsideUI(int source, Action? finish) =>
        ShowWindow(WindowID.WindowID_AdInside, new AdInsideProxy(new(source, finish)));

    /// <param name="time">When the server will be back, in ticks of local time.</param>
    public static void ShowServerAssert(long time) =>
        ShowWindow(WindowID.WindowID_ServerAssert, new ServerAssertProxy(new(time)));

    /// <summary>There is nothing to choose before a dungeon, so this goes straight on.</summary>
    public static void ShowDungeonSelectSkillUI(Action? callback) => callback?.Invoke();
}
