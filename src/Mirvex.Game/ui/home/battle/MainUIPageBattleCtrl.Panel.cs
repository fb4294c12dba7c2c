/*
 * Builds the node tree of the battle page and fills the fields that the rest of the class works
 * with. Build stacks the layers, while Sky, PlayRow, SeasonBar and MoreMenu make the larger
 * pieces; the last three take the controller so that their out arguments land in its fields. No
 * button gets its action here: OnInit and InitSideButtons attach the handlers once the tree
 * exists, so a new button needs an entry there as well.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class MainUIPageBattleCtrl
{
    /// <summary>
    /// Height of the row's centre above the bottom edge, not the height of the row. The row is 144
    /// tall and pinned by its centre, so it spans 166 to 310, below the chest plaque pinned at 330.
    /// </summary>
    const float PlayRowHeight = 238;
    /// <summary>
    /// Negative because offsets from the top edge run downwards: past the top bar, then a large
    /// space. The side columns, the season bar and the More menu are placed from it, so they shift
    /// together.
    /// </summary>
    const float SideTop = -Theme.TopBarHeight - Space.Large;
    const float SideGap = 28;

    // A long name shrinks within this line, which leaves a clear gap to the badges of the side buttons.
    const float ChapterNameWidth = 432;

    public ButtonCtrl Button_Start;
    public ButtonCtrl Button_Mode;
    public ButtonCtrl Button_Challenge;
    public ButtonCtrl Button_Task;
    public ButtonCtrl Button_LuckSpin;
    public ButtonCtrl Button_SevenDay;
    public ButtonCtrl Button_Harvest;
    public ButtonCtrl Button_More;
    public ButtonCtrl Button_NoviceBag;
    public ButtonCtrl Button_Supply;
    public ButtonCtrl Button_HeroBag;
    public ButtonCtrl Button_Sign;
    public ButtonCtrl Button_SettingNew;
    /// <summary>
    /// Lies behind the row of the More menu, so a tap beside the row closes the menu.
    /// </summary>
    public ButtonCtrl moreUICloseBtn;
    public ButtonCtrl seasonBtnMain;
    public Label Text_ChapterIndex;
    public Label Text_BestStage;
    public Label seasonLevel;
    public Label seasonPoint;
    /// <summary>
    /// UpdateLayer refreshes this, mLayerCtrl and mChapterCtrl together, so that picture, chest and
    /// arrows agree.
    /// </summary>
    public MainUILevelItem mStageItem;
    public MainUIBattleLayerCtrl mLayerCtrl;
    public MainChapterCtrl mChapterCtrl;

    Label Text_BestScore;
    Label modeTxt;
    /// <summary>
    /// The price on the Play button; OnOpen gives it the key currency and then mKeyCount.
    /// </summary>
    GoldTextCtrl mKeyCtrl;
    /// <summary>
    /// Runs from 0 to 1 within one season level, not over the whole season.
    /// </summary>
    ProgressCtrl seasonProg;
    /// <summary>
    /// Index 0 is the normal look and 1 the hero look, here and in modeIconImg.
    /// </summary>
    SpriteHold modeBtnImg;
    SpriteHold modeIconImg;
    /// <summary>
    /// Hidden when built and again whenever the page opens; opening a window from one of the side
    /// buttons hides it too.
    /// </summary>
    Node moreui;
    /// <summary>
    /// SetModeBtnState switches this and normalModeEff as a pair, so that one sky is shown at a
    /// time.
    /// </summary>
    Node heroModeBg;
    Node normalModeEff;
    /// <summary>
    /// This badge and those below are set through Warn, as a warning of 0 or 1 and not as a count.
    /// </summary>
    RedNodeCtrl mHarvestRedCtrl;
    RedNodeCtrl mNoviceBagCtrl;
    RedNodeCtrl mTaskCtrl;
    RedNodeCtrl mTurntableCtrl;
    RedNodeCtrl mSupplyCtrl;
    RedNodeCtrl mSevenDayCtrl;
    RedNodeCtrl mSeasonCtrl;

    /// <summary>
    /// The order of the layers matters: the skies come first to lie at the back, and the More menu
    /// last so that it covers the page. The hero sky starts hidden, which gives the normal look
    /// until SetModeBtnState has read the mode.
    /// </summary>
    [Template(Resource)]
    static Node Build() =>
        Panel<MainUIPageBattleCtrl>(ui =>
            Kit.Layers(
                Sky("home-stars", Icon("homesky/aurora").Pin(Anchor.Top)).As(out ui.normalModeEff),
                Sky("home-embers", Plate("homesky/hero").Fill()).Hidden().As(out ui.heroModeBg),
                MainUILevelItem.Build(out ui.mStageItem).Pin(Anchor.Center, y: 30),
                MainChapterCtrl.Build(out ui.mChapterCtrl).Sized(656, 64).Pin(Anchor.Center, y: -56),
                Column(
                        Space.Tiny,
                        Kit.Title(out ui.Text_ChapterIndex).FontSized(44).Wide(ChapterNameWidth),
                        Kit.Body(out ui.Text_BestStage).Colored(Theme.Quiet),
                        Kit.Quiet(out ui.Text_BestScore)
                    )
                    .Pin(Anchor.Top, y: -226),
                SeasonBar(ui).Pin(Anchor.Top, y: SideTop - Space.Small),
                Column(
                        SideGap,
                        Kit.SideButton(out ui.Button_Task, "home/tasks", "m_task").Badged(out ui.mTaskCtrl),
                        Kit.SideButton(out ui.Button_LuckSpin, "home/wheel", "m_luckSpin")
                            .Badged(out ui.mTurntableCtrl),
                        Kit.SideButton(out ui.Button_SevenDay, "home/week", "m_sevenDayActivity")
                            .Badged(out ui.mSevenDayCtrl),
                        Kit.SideButton(out ui.Button_Harvest, "home/patrol", "m_patrol").Badged(out ui.mHarvestRedCtrl)
                    )
                    .Pin(Anchor.TopLeft, Space.Medium, SideTop),
                Column(
                        SideGap,
                        Kit.SideButton(out ui.Button_More, "home/more", "m_more"),
                        Kit.SideButton(out ui.Button_NoviceBag, "home/gift", "m_firstCharge")
                            .Badged(out ui.mNoviceBagCtrl),
                        Kit.SideButton(out ui.Button_Supply, "home/supply", "m_supply").Badged(out ui.mSupplyCtrl),
                        Kit.SideButton(out ui.Button_HeroBag, "home/hero_pack", "m_heroBag")
                    )
                    .Pin(Anchor.TopRight, -Space.Medium, SideTop),
                MainUIBattleLayerCtrl.Build(out ui.mLayerCtrl).Pin(Anchor.Bottom, y: 330),
                PlayRow(ui).Pin(Anchor.Bottom, y: PlayRowHeight, pivot: Anchor.Center),
                MoreMenu(ui).Hidden().As(out ui.moreui)
            )
        );

    /// <summary>
    /// Both skies are built once and then only switched on or off, so a change of mode needs no
    /// rebuilding.
    /// </summary>
    static Node Sky(string effect, Node art) =>
        Frame("Sky", art, Frame("Motes", Effect.Build(effect)).Pin(Anchor.Center)).Fill();

    /// <summary>
    /// The widths have to fit in 656: two buttons of 116 and Play at 352 leave 36 on either side of
    /// Play.
    /// </summary>
    static Node PlayRow(MainUIPageBattleCtrl ui) =>
        Frame(
                "PlayRow",
                ModeArt
                    .Button(out ui.Button_Mode, out ui.modeBtnImg, out ui.modeIconImg, out ui.modeTxt)
                    .Pin(Anchor.Left),
                Kit.Button(
                        Tone.Main,
                        out ui.Button_Start,
                        Column(Kit.Title("Main_StartGame").FontSized(56), Kit.Price(out ui.mKeyCtrl, 26)),
                        ButtonSize.Large
                    )
                    .Sized(352, 144)
                    .Pin(Anchor.Center),
                Kit.SideButton(out ui.Button_Challenge, "home/dungeon", "m_adventure").Sized(116).Pin(Anchor.Right)
            )
            .Sized(656, 144);

    /// <summary>
    /// The icon is 92 wide and hangs 12 out over the left edge, so it reaches to 80; the left
    /// padding of 84 keeps the caption and the bar clear of it.
    /// </summary>
    static Node SeasonBar(MainUIPageBattleCtrl ui) =>
        Kit.Tappable(
                out ui.seasonBtnMain,
                Column(
                        2,
                        Kit.Small("Main_Season").FontSized(20),
                        Kit.Bar(out ui.seasonProg, Tone.Special, 26)
                            .With(Kit.Small(out ui.seasonPoint).FontSized(18).Pin(Anchor.Center))
                    )
                    .Justified(Justify.Center)
                    .Padded(new Edges(84, 0, 24, 8))
                    .Backed("home/plaque")
                    .With(
                        Stack(Icon("home/season").Sized(92), Kit.Heading(out ui.seasonLevel).FontSized(26))
                            .Pin(Anchor.Left, -12)
                    )
            )
            .Sized(360, 76)
            .Badged(out ui.mSeasonCtrl);

    /// <summary>
    /// The dimmed tap area comes first so that it lies under the row; placed after it, it would
    /// cover the two buttons.
    /// </summary>
    static Node MoreMenu(MainUIPageBattleCtrl ui) =>
        Kit.Layers(
            Kit.TapArea(out ui.moreUICloseBtn).With(Kit.Dim().Tinted(Theme.Dim with { A = 0.55f })),
            Row(
                    Space.Large,
                    Kit.SideButton(out ui.Button_Sign, "home/sign", "m_DailyRewards"),
                    Kit.SideButton(out ui.Button_SettingNew, "home/settings", "m_setting")
                )
                .Padded(new Edges(28, 20, 28, 36))
                .Backed("kit/panel")
                .Pin(Anchor.TopRight, -128, SideTop + 12)
                .Popping()
        );
}
