/*
 * Runs the lucky wheel's window, from paying for a spin to handing out its prize. Each start
 * button leads to a method that checks its own terms, takes the payment and calls Spin, which
 * marks the spin as owed and starts the wheel. The wheel's TurnEnd leads to Grant, which clears
 * the mark and pays. The counters and the mark are kept in PlayerPrefsEncrypt, so they outlast the
 * window, and OnOpen restarts an owed spin. ShowButtons has to follow each start or end of a spin.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class TurntableMediator() : MediatorBase("TurntableUIPanel", NotifyConst.UPDATE_SEASON_LIST);

/// <summary>The lucky wheel: one free spin a day, five for adverts, and with the golden pass more for gold.</summary>
public sealed class TurntableUICtrl : MediatorCtrlBase
{
    const string FreeKey = "turntableFree";
    const string FreeTimeKey = "turntableFreeTime";
    const string AdSpinsKey = "turntableADFreeCount";

    /// <summary>Set from the paying of a spin to its prize, so that a spin cut short by a quit is made up for.</summary>
    const string SpinOwedKey = "turntableSpinOwed";
    const int AdSpinsPerDay = 5;
    /// <summary>
    /// The gold prize is 60 minutes' worth, so it returns 30 percent of the price: at a rate of 10
    /// a spin costs 2000 and the gold slot pays 600.
    /// </summary>
    const int PriceInPatrolMinutes = 200;

    public ButtonCtrl btnClose;
    public ButtonCtrl btnStart;
    public ButtonCtrl adStart;
    public ButtonCtrl buyStart;
    public TurntableObjCtrl mTurnCtrl;

    RedNodeCtrl adCountTxt;
    GoldTextCtrl buyTxt;
    Node passTxt;

    static LocalSave Profile => LocalSave.Instance;
    /// <summary>
    /// A missing key counts as one free spin, so a new player starts with one.
    /// </summary>
    static bool HasFreeSpin => PlayerPrefsEncrypt.GetInt(FreeKey, 1) > 0;
    static int AdSpins => PlayerPrefsEncrypt.GetInt(AdSpinsKey, AdSpinsPerDay);
    static bool HasPass => Profile.Season.GoldenPass == 1;
    static int CostCoin => (int)(Profile.Card_GetHarvestGoldOri() * PriceInPatrolMinutes);

    /// <summary>
    /// Guards each way to start a spin and the closing by hand, so that two spins cannot overlap.
    /// </summary>
    bool IsIdle => IsOpen && !mTurnCtrl.IsSpinning;

    protected override void OnInit()
    {
        // The button shares OnEsc, so both ways out are barred during a spin.
        btnClose.onClick = OnEsc;
        btnStart.onClick = SpinForFree;
        // SpinForAd runs as the advert's callback, and checks the window and the count at that
        // later moment.
        adStart.onClick = () => RewardedAd.Watch(ADRewardType.MainTurntable, SpinForAd);
        buyStart.onClick = SpinForGold;
        mTurnCtrl.TurnEnd = Grant;
    }

    protected override void OnOpen()
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.EventOpens);
        // Has to precede Spin, because the slots need their rows before one of them can win.
        mTurnCtrl.Init();
        buyTxt.SetValue(CostCoin);
        // This spin is already paid for, so it goes straight to the wheel. The mark stays set
        // until Grant.
        if (PlayerPrefsEncrypt.GetInt(SpinOwedKey, 0) > 0)
            mTurnCtrl.Spin();
        ShowButtons();
    }

    /// <summary>
    /// The owed mark is left alone, so a spin cut short here runs again at the next opening.
    /// </summary>
    protected override void OnClose() => mTurnCtrl.Stop();

    protected override void OnEsc()
    {
        if (IsIdle)
            WindowUI.CloseWindow(WindowID.WindowID_Turntable);
    }

    protected override void OnHandleNotification(Notification notification)
    {
        // The season may have brought the golden pass, which changes the notice and the face of
        // the gold button.
        if (notification.Name == NotifyConst.UPDATE_SEASON_LIST)
            ShowButtons();
    }

    [Template("UIPanel/TurntableUIPanel")]
    static Node Build() =>
        Panel<TurntableUICtrl>(ui =>
        {
            var buttons = Row(
                Space.Large,
                Kit.Button(Tone.Main, out ui.btnStart, "m_start", ButtonSize.Large),
                Kit.AdButton(out ui.adStart, out _).Says("m_free").Badged(out ui.adCountTxt),
                Kit.PriceButton(Tone.Main, out ui.buyStart, out ui.buyTxt)
            );
            return Kit.Layers(
                Kit.Dim().Tinted(Theme.Dim with { A = 0.92f }),
                TurntableObjCtrl.Build(out ui.mTurnCtrl).Pin(Anchor.Center, y: 10),
                Column(Space.Small, Kit.Ribbon("m_warriors", Tone.Special), Kit.Body("m_comeon"))
                    .Wide(620)
                    .Pin(Anchor.Center, y: 430),
                buttons.Pin(Anchor.Center, y: -390),
                Kit.Quiet("m_passNotice").Wide(620).Pin(Anchor.Center, y: -472).As(out ui.passTxt),
                Kit.CloseButton(out ui.btnClose).Pin(Anchor.Center, 302, 464)
            );
        });

    void ShowButtons()
    {
        var (idle, free) = (!mTurnCtrl.IsSpinning, HasFreeSpin);
        btnClose.Node.Active = idle;
        btnStart.Node.Active = idle && free;
        // Adverts and gold are offered only once the free spin is gone. With no advert spins left,
        // the gold button stands alone.
        adStart.Node.Active = idle && !free && AdSpins > 0;
        // Shown without the pass too, with a grey face; pressing it then opens the pass window.
        buyStart.Node.Active = idle && !free;
        passTxt.Active = idle && !free && !HasPass;
        adCountTxt.Value = AdSpins;
        adCountTxt.SetType(RedNodeType.eRedCount);
        buyStart.Node.Find(ButtonCtrl.FaceName)!.Require<Image>().Sprite = Assets.Load<Sprite>(
            HasPass ? "kit/button_amber" : "kit/button_grey"
        );
    }

    void SpinForFree()
    {
        if (!IsIdle || !HasFreeSpin)
            return;
        PlayerPrefsEncrypt.SetInt(FreeKey, 0);
        PlayerPrefsEncrypt.SetLong(FreeTimeKey, Utils.GetTimeStamp());
        Spin();
        // Sent after the free spin is written off, so a listener that reads the flag finds it
        // spent.
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.GameUpdate);
    }

    void SpinForAd()
    {
        if (!IsIdle || AdSpins < 1)
            return;
        PlayerPrefsEncrypt.SetInt(AdSpinsKey, AdSpins - 1);
        Spin();
    }

    void SpinForGold()
    {
        // A harvest rate of 0 makes the price 0, and the spin is refused rather than given away.
        if (!IsIdle || CostCoin < 1)
            return;
        if (!HasPass)
            WindowUI.ShowWindow(WindowID.WindowID_SeasonGolden);
        else if (Profile.GetGold() < CostCoin)
        {
            // Reached only when idle, so closing here cuts no spin short.
            WindowUI.CloseWindow(WindowID.WindowID_Turntable);
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, "ShopOneGold");
        }
        else
        {
            Profile.Modify_Gold(-CostCoin);
            Spin();
        }
    }

    void Spin()
    {
        // Set before the wheel starts, so a quit at any point of the turn finds the spin recorded.
        PlayerPrefsEncrypt.SetInt(SpinOwedKey, 1);
        mTurnCtrl.Spin();
        // Follows the wheel's Spin, because the buttons are hidden by reading IsSpinning.
        ShowButtons();
    }

    void Grant(TurntableInfo row)
    {
        // Cleared before the prize is paid, so that the same spin is not run again at the next
        // opening.
        PlayerPrefsEncrypt.SetInt(SpinOwedKey, 0);
        ShowButtons();
        var prize = TurntableItem.PrizeOf(row);
        WindowUI.ShowRewardSimple([prize]);
        switch (prize.id)
        {
            case RewardId.Gold:
                Profile.Modify_Gold(prize.count, updateui: false);
                break;
            case RewardId.Diamond:
                Profile.Modify_Diamond(prize.count, updateui: false);
                break;
            case RewardId.Revive:
                Profile.Modify_RebornCount(prize.count);
                break;
            case RewardId.NormalBox:
                Profile.Modify_DiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal, prize.count);
                break;
            case RewardId.LargeBox:
                Profile.Modify_DiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondLarge, prize.count);
                break;
            // Comes last, so an id named above keeps its own case even if it lies in the item
            // range.
            case var id when TurntableItem.IsItem(id):
                Profile.AddProp(prize);
                break;
        }
        // Keys are added by their flight.
        if (prize.can_fly)
            CurrencyFlyCtrl.PlayGet((CurrencyType)prize.id, prize.count);
    }
}
