/*
 * Grants a batch of patrol rewards at once, after an advert or for diamonds. OnOpen loads the time
 * of the last claim and shows the prepared result; Tick then swaps between the two buttons and a
 * countdown. Both buttons end in Claim, which resolves the result, clears it, starts the cooldown,
 * pays out and tells the patrol window. CanClaim guards each step on the way, as the state can
 * change between tap and payout.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class FastHarvestMediator() : MediatorBase("FastHarvestUIPanel");

/// <summary>The quick patrol: six hours of earnings at once, for an advert or diamonds, twice a day.</summary>
public sealed class FastHarvestUICtrl : MediatorCtrlBase
{
    public const int Price = 50;

    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;
    public ButtonCtrl Button_Free;
    public ButtonCtrl Button_Buy;
    public Label time;

    PatrolStrip strip;
    GoldTextCtrl price;
    Node timer;
    /// <summary>
    /// Read from the encrypted preferences only on opening; Tick counts from this copy.
    /// </summary>
    long lastGetTime;
    long shownSeconds;

    static LocalSave Profile => LocalSave.Instance;
    static LocalSave.HarvestData Patrol => Profile.mHarvest;
    static bool CanClaim => Patrol.GetCanFastReturnReward() && Patrol.HarvestFastResult.Count > 0;

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = CloseWindow;
        Button_Free.onClick = () =>
        {
            // Checked before the advert so that none is watched for nothing, and once more in
            // Claim when the advert is over.
            if (CanClaim)
                RewardedAd.Watch(ADRewardType.None, Claim);
        };
        Button_Buy.onClick = Buy;
        price.SetCurrencyType(CurrencyType.Diamond);
        price.SetValue(Price);
    }

    protected override void OnOpen()
    {
        lastGetTime = PlayerPrefsEncrypt.GetLong(LocalSave.HarvestData.FastReturnTimeKey);
        strip.Show(Patrol.RefreshFastReward());
    }

    protected override void OnLanguageChange()
    {
        // The time left is never negative, so -1 cannot match it and Tick is sure to redraw the
        // text.
        shownSeconds = -1;
        Tick();
    }

    protected override void Tick()
    {
        // Seconds until the cooldown ends, held at 0 once it has passed. A claim made 100 seconds
        // ago leaves FastCooldown - 100.
        var left = Math.Max(lastGetTime + LocalSave.HarvestData.FastCooldown - Utils.GetTimeStamp(), 0);
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        timer.Active = left > 0;
        // The buttons show only at exactly 0 and the timer only above it, so the two never appear
        // together.
        Button_Free.Node.Active = Button_Buy.Node.Active = left == 0;
        time.Text = string.Format(DictManager.GetLanaguageByID("m_countDown"), Vyn.Util.SecondToHour(left));
    }

    [Template("UIPanel/FastHarvestUIPanel")]
    static Node Build() =>
        Panel<FastHarvestUICtrl>(ui =>
            Kit.Dialog(
                "m_fastTitle",
                out ui.Button_Close,
                out ui.Button_Shadow,
                Kit.Glow(Icon("chests/hourglass").Sized(168).Floating()),
                Kit.Body("m_fastContent"),
                PatrolStrip.Build(out ui.strip),
                Row(
                        Space.Large,
                        Kit.AdButton(out ui.Button_Free, out _).Says("m_free"),
                        Kit.PriceButton(Tone.Main, out ui.Button_Buy, out ui.price),
                        Kit.Timer(out ui.time).As(out ui.timer)
                    )
                    .Tall(92)
            )
        );

    static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_FastHarvest);

    static void Buy()
    {
        // Tested before any diamonds are taken, because Claim would return without granting
        // anything. A balance of exactly 50 is enough.
        if (!CanClaim)
            return;
        if (Profile.GetDiamond() < Price)
        {
            TipsUIManager.Instance.Show("Diamond not enough");
            return;
        }
        Profile.Modify_Diamond(-Price);
        Claim();
    }

    static void Claim()
    {
        if (!CanClaim)
            return;
        // Resolved before the result is cleared. Resolve builds a new list, so the clearing does
        // not empty what is granted.
        var granted = PatrolRewards.Resolve(Patrol.HarvestFastResult);
        Patrol.ClearFastResult();
        Patrol.SetFastReturnTime();
        Patrol.Refresh();

        NetManager.GetItemPacket(granted, addequipmust: true);
        var sums = LocalModelManager.Instance.Drop_Drop;
        // Gold and experience are summed from the resolved list and paid separately.
        LocalSave.HarvestData.Pay(sums.GetDropGold(granted), sums.GetDropExp(granted));
        CloseWindow();
        WindowUI.ShowRewardSimple(granted);
        // Lets an open patrol window update the badge on its quick patrol button.
        AppFacade.Instance.SendNotification(NotifyConst.UPDATE_PATROL);
    }
}
