using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class SeasonMediator() : MediatorBase("SeasonUIPanel", NotifyConst.UPDATE_SEASON_LIST);

/// <summary>The season's ladder of rewards, which task points climb.</summary>
public sealed class SeasonUICtrl : MediatorCtrlBase
{
    const string PointsProduct = "com.qz.mirvex_passexp";
    const int PointsSold = 250;

    public readonly List<SeasonListItem> rows = [];
    public Label levelTxt;
    public Label remainPoint;
    public Label leftTime;
    public Label btnExpTxt;
    public Slider slider;
    public ScrollRectBase scrollRectBase;
    public ButtonCtrl closeBtn;
    public ButtonCtrl receiveAllBtn;
    public ButtonCtrl goldenBtn;
    public ButtonCtrl buyEXPBtn;
    public Node pointOffer;

    protected override void OnInit()
    {
        closeBtn.onClick = OnEsc;
        receiveAllBtn.onClick = () => SeasonLadder.Claim(SeasonLadder.Claimable());
        goldenBtn.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_SeasonGolden);
        buyEXPBtn.onClick = () => Offers.Buy(PointsProduct, DeliverPoints, "通行证经验购买");
    }

    protected override void OnOpen()
    {
        var (season, ladder) = (LocalSave.Instance.Season, DictManager.GetList<SeasonInfo>().ToList());
        foreach (var (row, info) in rows.Zip(ladder))
            row.Init(info);
        var perLevel = ladder[^1].pointCount / (ladder.Count - 1);
        var (climbed, progress) = Math.DivRem(season.SeasonPoint, perLevel);
        (levelTxt.Text, remainPoint.Text) = ($"{climbed + 1}", $"{progress}/{perLevel}");
        slider.Value = (float)progress / perLevel;
        leftTime.Text = Describe(
            TimeSpan.FromSeconds(
                Math.Max(season.currentSeasonRefreshTime - Vyn.Util.GetMonthBeforeTimeStamp() / 1000, 0)
            )
        );
        pointOffer.Active = Offers.HasGoldenPass;
        btnExpTxt.Text = Offers.PriceOf(PointsProduct);

        var claimable = SeasonLadder.Claimable();
        receiveAllBtn.SetGray(claimable.Count > 0);
        var target =
            claimable.Count > 0 ? ladder.IndexOf(claimable[0].Row) : ladder.FindLastIndex(SeasonLadder.IsReached);
        var end = ladder.Count * SeasonListItem.Height - scrollRectBase.Node.Box.Height;
        scrollRectBase.Goto(Math.Max(Math.Min(target * SeasonListItem.Height, end), 0), animate: true);
    }

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_Season);

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.UPDATE_SEASON_LIST)
            OnOpen();
    }

    static void DeliverPoints()
    {
        LocalSave.Instance.Modify_TaskPoint(PointsSold);
        Offers.Announce(NotifyConst.UPDATE_SEASON_LIST, NotifyConst.ShopWindow_Update, NotifyConst.MainUI.PopEvent);
    }

    static string Describe(TimeSpan left) =>
        left switch
        {
            { Days: > 0 } => Offers.Words("m_day_countdown", left.Days),
            { Hours: > 0 } => GameLogic.Hold.Language.GetLanguageByTID("倒计时_hm", left.Hours, left.Minutes),
            { Minutes: > 0 } => GameLogic.Hold.Language.GetLanguageByTID("倒计时_ms", left.Minutes, left.Seconds),
            _ => GameLogic.Hold.Language.GetLanguageByTID("倒计时_s", left.Seconds),
        };

    [Template("UIPanel/SeasonUIPanel")]
    static Node Build() =>
        Panel<SeasonUICtrl>(ui =>
        {
            ui.rows.AddRange(
                DictManager.GetList<SeasonInfo>().Select(_ => SeasonListItem.Build().Require<SeasonListItem>())
            );
            return Kit.Screen(
                "season_title",
                out ui.closeBtn,
                Kit.Panel(
                    Row(
                            Space.Medium,
                            Stack(Kit.Title(out ui.levelTxt)).Sized(80).Backed("kit/circle", Theme.Amber),
                            Column(
                                    Space.Small,
                                    Kit.Stat(Kit.Quiet("m_seasonEnd"), Kit.Timer(out ui.leftTime)),
                                    Stack(Kit.SliderBar(out ui.slider), Kit.Small(out ui.remainPoint)).GrowWide()
                                )
                                .GrowWide()
                        )
                        .GrowWide(),
                    Kit.Stat(
                            Kit.Body("m_goldenPassExp"),
                            Kit.Button(Tone.Other, out ui.buyEXPBtn, out ui.btnExpTxt, ButtonSize.Small)
                        )
                        .As(out ui.pointOffer)
                ),
                Row(
                        68,
                        Stack(Kit.Heading("m_freePassTitle2")).GrowWide(),
                        Kit.Button(Tone.Main, out ui.goldenBtn, "m_goldenPassTitle2", ButtonSize.Small).GrowWide()
                    )
                    .GrowWide(),
                Kit.Inset(Kit.Scrolling(out ui.scrollRectBase, Column([.. ui.rows.Select(row => row.Node)])).Grow())
                    .Padded(6)
                    .Grow(),
                Kit.Button(Tone.Other, out ui.receiveAllBtn, "m_receive").Wide(320)
            );
        });
}
