/*
 * Runs the open currency bar: it shows the save's numbers, answers where each icon is, starts icon
 * flights and credits keys as time passes. Notifications and opening lead to UpdateCurrency, which
 * redraws everything from LocalSave and takes the start of the key period from there. Tick
 * measures from that start, either showing the time left or crediting keys and moving the start
 * on. Gold and diamonds are shown from Show_Gold and Show_Diamond, which CurrencyFlyCtrl raises as
 * icons land, and not from the amounts owned.
 */
using System.Globalization;
using static Mirvex.NotifyConst.UI_Currency;

namespace Mirvex;

/// <summary>The strip with level, keys, gold and diamonds. While it is open, keys come back with time.</summary>
public sealed partial class CurrencyUICtrl : MediatorCtrlBase
{
    const string KeyRotateClip = "KeyRotate";
    const float CostMarkSeconds = 1;
    const float CostMarkDrop = 100;

    public ButtonCtrl Button_Key;
    public ButtonCtrl Button_Gold;
    public ButtonCtrl Button_Diamond;
    public CurrencyLevelCtrl mLevelCtrl;
    public Label Text_UseKey;
    public FadeGroup mUseKey;
    public Image Image_Exp;
    public Image Image_Key;
    public Image Image_Gold;
    public Image Image_Diamond;
    public Label Text_Gold;
    public Label Text_Diamond;
    public Label Text_Time;
    public ClipPlayer keyrotate;
    public ProgressTextCtrl mProgressCtrl;

    readonly List<Node> plusMarks = [];
    readonly CurrencyFlyCtrl mFlyCtrl = new();
    /// <summary>
    /// Start of the present recovery period, on the same scale as Utils.GetTimeStamp. It is a copy
    /// of the saved key time, refreshed by UpdateCurrency.
    /// </summary>
    long mKeyStartTime;
    int PerKeyTime;
    /// <summary>
    /// The value the timer text was last set from, where null means blank. ShowTimer compares
    /// against it.
    /// </summary>
    long? shownSeconds;
    Tween? costMarkDrop;

    public void InitUI() => UpdateCurrency();

    /// <summary>Where a currency's icon is on the screen.</summary>
    public Vector3 GetUseStartPos(CurrencyType type) =>
        IconOf(type)?.Node.Position
        ?? throw new ArgumentException($"currencyui dont have CurrencyType.{type} in CurrencyUICtrl");

    public void SetUseKeyShow(bool value) => mUseKey.Node.Active = value;

    /// <summary>Makes a currency's icon jump, as another lands on it.</summary>
    public void Pulse(CurrencyType type)
    {
        if (IconOf(type)?.Node is not { } icon)
            return;
        // Stops a pulse still running from an icon that landed just before, so that two tweens do
        // not pull at the scale together.
        icon.KillTweens();
        icon.LocalScale = new(1.3f);
        icon.TweenScale(1, 0.2f).InRealTime();
    }

    protected override void OnInit()
    {
        SetUseKeyShow(false);
        Text_UseKey.Text = $"-{GameConfig.GetModeLevelKey()}";
        Node.Box.AnchoredPosition = new(0, PlatformHelper.GetFringeHeight());
        PerKeyTime = GameConfig.GetKeyRecoverTime();
        Button_Key.onClick = OpenKeyShop;
        Button_Gold.onClick = () => GotoShop("ShopOneGold");
        Button_Diamond.onClick = () => GotoShop("ShopOneDiamond");
    }

    protected override void OnOpen() => UpdateCurrency();

    protected override void OnClose() => mFlyCtrl.DeInit();

    /// <summary>
    /// CurrencyFlyCtrl.PlayGet asks here for the end point of a flight. For null it uses a corner
    /// of the screen.
    /// </summary>
    protected override object? OnGetEvent(string eventName) =>
        eventName switch
        {
            GetEvent_GetGoldPosition => GetUseStartPos(CurrencyType.Gold),
            GetEvent_GetDiamondPosition => GetUseStartPos(CurrencyType.Diamond),
            GetEvent_GetKeyPosition => GetUseStartPos(CurrencyType.Key),
            GetEvent_GetExpPosition => GetUseStartPos(CurrencyType.LevelExp),
            _ => null,
        };

    protected override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case NotifyConst.PUB_UI_UPDATE_CURRENCY:
                UpdateCurrency();
                break;
            case CurrencyKeyRotate:
                keyrotate.Restart(KeyRotateClip);
                break;
            case UseCurrencyKey:
                DropCostMark();
                break;
            case UseCurrency:
                var use = (CurrencyFlyCtrl.CurrencyUseStruct)notification.Body!;
                // The type needs an icon on this bar, as GetUseStartPos throws for one without.
                Fly(use.type, GetUseStartPos(use.type), use.endpos, use.count, use.callback);
                break;
            case GetCurrency:
                var gain = (CurrencyFlyCtrl.CurrencyGetStruct)notification.Body!;
                Fly(gain.type, gain.startpos, GetUseStartPos(gain.type), gain.count, null);
                break;
        }
    }

    protected override void Tick()
    {
        if (!IsOpen)
            return;
        if (LocalSave.Instance.IsKeyMax())
        {
            ShowTimer(null);
            return;
        }
        // The calendar, not the frame clock, which stands still while the window is minimised.
        var elapsed = Utils.GetTimeStamp() - mKeyStartTime;
        // Whole periods only. With a PerKeyTime of 600 and 1500 elapsed, 2 keys are earned, the
        // start moves on by 1200 and the timer next shows 300. Time spent with the bar closed is
        // thus credited in one step.
        var earned = elapsed / PerKeyTime;
        if (earned < 1)
        {
            ShowTimer(PerKeyTime - elapsed);
            return;
        }
        // What has run of the present period counts towards the next key.
        var periodStart = mKeyStartTime + earned * PerKeyTime;
        // The new start must be saved before UpdateCurrency, which reads it back into
        // mKeyStartTime. With the old start still in place, the next Tick would credit the same
        // keys again.
        LocalSave.Instance.Modify_Key(earned, over: false);
        LocalSave.Instance.SetKeyTime(periodStart);
        UpdateCurrency();
    }

    static void OpenKeyShop()
    {
        KeyBuyUICtrl.SetSource(KeyBuySource.ECURRENCY);
        WindowUI.ShowWindow(WindowID.WindowID_KeyBuy);
        CloseHeroWindows();
    }

    static void GotoShop(string section)
    {
        CloseHeroWindows();
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, section);
    }

    static void CloseHeroWindows()
    {
        WindowUI.CloseWindow(WindowID.WindowID_HeroUpgrade);
        WindowUI.CloseWindow(WindowID.WindowID_Hero);
    }

    /// <summary>
    /// Only these four have a slot on the bar. For other types Pulse does nothing, while
    /// GetUseStartPos throws.
    /// </summary>
    Image? IconOf(CurrencyType type) =>
        type switch
        {
            CurrencyType.Gold => Image_Gold,
            CurrencyType.Diamond => Image_Diamond,
            CurrencyType.Key => Image_Key,
            CurrencyType.LevelExp => Image_Exp,
            _ => null,
        };

    void UpdateCurrency()
    {
        var save = LocalSave.Instance;
        foreach (var mark in plusMarks)
            mark.Active = GameLogic.Release.Game.gameState != GameManager.GameState.eGaming;
        mKeyStartTime = save.GetKeyTime();
        mProgressCtrl.max = GameConfig.GetMaxKeyCount();
        // Keys are credited when their flight starts, so those still in the air are taken off the
        // number shown. The cap keeps this from inventing a debt: 5 owned with 2 flying shows 3, 1
        // owned with 3 flying shows 0, and a balance of -2 stays -2.
        var flyingKeys = Math.Min(CurrencyFlyCtrl.InFlight(CurrencyType.Key), Math.Max(save.GetKey(), 0));
        mProgressCtrl.current = save.GetKey() - (int)flyingKeys;
        mLevelCtrl.UpdateUI();
        Text_Gold.Text = save.GetUserInfo().Show_Gold.ToString(CultureInfo.InvariantCulture);
        Text_Diamond.Text = save.GetUserInfo().Show_Diamond.ToString(CultureInfo.InvariantCulture);
    }

    void ShowTimer(long? seconds)
    {
        // Tick calls this again and again, so the text is only built when the second changes.
        if (shownSeconds == seconds)
            return;
        shownSeconds = seconds;
        Text_Time.Text = seconds is { } left ? Utils.GetSecond2String((int)left) : "";
    }

    void DropCostMark()
    {
        // An older sequence left running would reach its last call and hide the mark that is being
        // shown now.
        costMarkDrop?.Kill();
        SetUseKeyShow(true);
        mUseKey.Alpha = 1;
        mUseKey.Node.Box.Y = 0;
        costMarkDrop = new Sequence()
            .Append(mUseKey.TweenFade(0.8f, CostMarkSeconds))
            .Join(mUseKey.Node.TweenAnchoredY(-CostMarkDrop, CostMarkSeconds))
            .Call(() => SetUseKeyShow(false));
    }

    /// <summary>
    /// The icon name cannot be null here, because both callers go through GetUseStartPos first, and
    /// the four types it accepts have a template.
    /// </summary>
    void Fly(CurrencyType type, Vector3 from, Vector3 to, long count, Action? callback) =>
        mFlyCtrl.UseAction(CurrencyFlyCtrl.IconOf(type)!, Node, from, to, count, callback);
}
