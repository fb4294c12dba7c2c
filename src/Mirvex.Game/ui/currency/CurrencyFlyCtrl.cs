using static Mirvex.NotifyConst.UI_Currency;

namespace Mirvex;

/// <summary>
/// Icons that fly to and from the currency bar. The caller has already added gold and diamonds, and the icons only count
/// up the bar's number; keys are added here, as their flight starts.
/// </summary>
public sealed partial class CurrencyFlyCtrl
{
    const string IconFolder = "UIPanel/CurrencyUI/";
    const float KeyUseSeconds = 1;

    public sealed record CurrencyUseStruct(CurrencyType type, long count, Vector3 endpos, Action? callback);

    public sealed record CurrencyGetStruct(CurrencyType type, long count, Vector3 startpos);

    /// <summary>From the middle of the screen to the bar.</summary>
    public static void PlayGet(
        CurrencyType type,
        long allcount,
        Action<long>? OnOverOne = null,
        Action? onFinish = null,
        bool mask = true
    ) => PlayGet(type, allcount, new Vector3(GameLogic.Width / 2, GameLogic.Height / 2, 0), OnOverOne, onFinish, mask);

    /// <summary>With no bar open the reward counts at once, and neither callback runs.</summary>
    public static void PlayGet(
        CurrencyType type,
        long allcount,
        Vector3 startpos,
        Action<long>? OnOverOne = null,
        Action? onFinish = null,
        bool mask = true
    )
    {
        if (allcount < 1)
            return;
        if (AppFacade.Instance.RetrieveMediator(UIResourceDefine.CurrencyBar) is not { } bar)
        {
            CreditKeys(type, allcount);
            CountUp(type, allcount);
            return;
        }
        var slot = type switch
        {
            CurrencyType.Gold => bar.GetEvent(GetEvent_GetGoldPosition),
            CurrencyType.Diamond => bar.GetEvent(GetEvent_GetDiamondPosition),
            CurrencyType.Key => bar.GetEvent(GetEvent_GetKeyPosition),
            CurrencyType.LevelExp => bar.GetEvent(GetEvent_GetExpPosition),
            _ => null,
        };
        var endpos = slot as Vector3? ?? new(GameLogic.Width, GameLogic.Height, 0);
        PlayGet(type, allcount, startpos, endpos, OnOverOne, onFinish, mask);
    }

    /// <param name="OnOverOne">Hears each icon's share as it lands.</param>
    /// <param name="mask">Blocks input until the last icon has landed.</param>
    public static void PlayGet(
        CurrencyType type,
        long allcount,
        Vector3 startpos,
        Vector3 endpos,
        Action<long>? OnOverOne = null,
        Action? onFinish = null,
        bool mask = true
    )
    {
        if (allcount < 1 || IconOf(type) is not { } icon)
            return;
        new Burst(type, allcount, OnOverOne, onFinish, mask).Fly(icon, startpos, endpos);
        CreditKeys(type, allcount);
    }

    /// <summary>Has the open bar send icons from its slot to a point.</summary>
    public static void UseCurrency(CurrencyType type, long count, Vector3 endpos, Action? callback = null) =>
        AppFacade.Instance.SendNotification(
            NotifyConst.UI_Currency.UseCurrency,
            new CurrencyUseStruct(type, count, endpos, callback)
        );

    /// <summary>Has the open bar fetch icons from a point. No number changes.</summary>
    public static void GetCurrency(CurrencyType type, long count, Vector3 startpos) =>
        AppFacade.Instance.SendNotification(
            NotifyConst.UI_Currency.GetCurrency,
            new CurrencyGetStruct(type, count, startpos)
        );

    /// <summary>One key flies, however many are spent.</summary>
    public static void PlayKeyUse(Vector3 startpos, Vector3 endpos, Action? onFinish = null)
    {
        WindowUI.ShowMask(true);
        var icon = GetObject(IconOf(CurrencyType.Key)!, startpos, GameNode.m_FrontEvent);
        icon.TweenMove(endpos, KeyUseSeconds)
            .Eased(Ease.OutQuad)
            .InRealTime()
            .OnComplete(() =>
            {
                WindowUI.ShowMask(false);
                icon.Destroy();
                onFinish?.Invoke();
            });
    }

    public static Node GetObject(string path, Vector3 startpos, Node parent)
    {
        var icon = Assets.Require<Template>(IconFolder + path).Instantiate(parent);
        icon.Add<FlyingIcon>();
        icon.Position = startpos;
        if (icon.Get<ClipPlayer>() is { } player)
            player.SetTime(SpinClip, Rng.Looks.Range(0, player.LengthOf(SpinClip)));
        return icon;
    }

    /// <summary>The name of a currency's icon template, if it has one.</summary>
    public static string? IconOf(CurrencyType type) =>
        type switch
        {
            CurrencyType.Gold or CurrencyType.BattleGold => "CurrencyFly_Gold",
            CurrencyType.Diamond or CurrencyType.BattleDiamond => "CurrencyFly_Diamond",
            CurrencyType.Key => "CurrencyFly_Key",
            CurrencyType.LevelExp => "CurrencyFly_LevelExp",
            CurrencyType.TaskPoint => "Currency_taskPoint",
            _ => null,
        };

    static void CreditKeys(CurrencyType type, long count)
    {
        if (type == CurrencyType.Key)
            LocalSave.Instance.Modify_Key(count, over: true);
    }

    /// <summary>Raises the bar's number; when nothing more is on its way, to exactly what the player owns.</summary>
    static void CountUp(CurrencyType type, long share)
    {
        var save = LocalSave.Instance;
        var user = save.GetUserInfo();
        var isLast = InFlight(type) == 0;
        if (type == CurrencyType.Gold)
            save.Modify_ShowGold(Raise(user.Gold - user.Show_Gold));
        else if (type == CurrencyType.Diamond)
            save.Modify_ShowDiamond(Raise(user.Diamond - user.Show_Diamond));
        else if (type == CurrencyType.Key)
            AppFacade.Instance.SendNotification(NotifyConst.PUB_UI_UPDATE_CURRENCY);

        // A refresh in mid-flight has shown the whole reward already.
        long Raise(long unshown) => isLast ? unshown : Math.Min(share, unshown);
    }
}

/// <summary>Marks an icon of currency on its way, so that checks of the screen can tell it from the panels.</summary>
public sealed class FlyingIcon : Component
{
    /// <summary>While it gathers at the point of the reward, before it sets off for the bar.</summary>
    public bool Gathering { get; set; }
}
