/*
 * Runs an event with two wheels side by side: a free one for experience or skills, then an ad
 * wheel. Opening draws six slots and keeps the ad wheel hidden; the start button spins the first
 * wheel, which reports each prize to Name and the last result to OnTurnEnd. That shows the ad
 * wheel, slides both wheels left and then brings up the currency bar and the close button. Closing
 * undoes all this and passes the first wheel's result to TellRoom.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class GameTurnTableMediator() : MediatorBase("GameTurnTableUIPanel");

/// <summary>A free spin for experience or a skill, after which the ad wheel slides in.</summary>
public sealed class GameTurnTableUICtrl() : EventUICtrl(WindowID.WindowID_GameTurnTable)
{
    const int Redraws = 100;
    const float SlideStep = 0.5f;
    /// <summary>
    /// Used both as the ad wheel's starting offset and as the length of the slide, so 900 - 900
    /// leaves it centred. Change both together.
    /// </summary>
    const float AdWheelX = 900;

    public ButtonCtrl Button_Start;
    public Label Text_Result;
    public GameTurnTableCtrl mTurnCtrl;
    public AdTurnTableCtrl mAdTurnCtrl;

    readonly SequencePool mSeqPool = new();
    Node gameturnparent;
    TurnTableType resultType;
    /// <summary>
    /// True only once the currency bar has been opened here, so that closing early doesn't close a
    /// bar this window never showed.
    /// </summary>
    bool show_currency;

    protected override void OnInit()
    {
        mTurnCtrl.TurnEnd = OnTurnEnd;
        mTurnCtrl.Won = Name;
        mAdTurnCtrl.Init();
        mAdTurnCtrl.onClickClose = CloseWindow;
        Button_Start.onClick = () =>
        {
            Button_Start.Node.Active = false;
            mTurnCtrl.Init();
        };
    }

    protected override void OnEventOpen()
    {
        show_currency = false;
        // Undoes the slide of an earlier opening, which left the parent 900 to the left.
        gameturnparent.Box.AnchoredPosition = Vector2.Zero;
        Chime();
        Button_Start.Node.Active = true;
        Text_Result.Node.Active = false;
        mTurnCtrl.InitGood(DrawSlots());
        mAdTurnCtrl.Open();
        mAdTurnCtrl.Node.Active = false;
    }

    protected override void OnEventClose()
    {
        if (show_currency)
            WindowUI.CloseCurrency();
        mTurnCtrl.DeInit();
        mAdTurnCtrl.Deinit();
        // Drops a slide still in progress, whose last step would otherwise open the currency bar
        // after the window has closed.
        mSeqPool.Clear();
        TellRoom(resultType);
    }

    [Template("UIPanel/GameTurnTableUIPanel")]
    static Node Build() =>
        Panel<GameTurnTableUICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                Stack(
                        EventPanels.Fairground(
                            "GameTurn_Title",
                            WheelBase.Build(out ui.mTurnCtrl, "prize"),
                            Kit.Button(Tone.Main, out ui.Button_Start, "开始", ButtonSize.Large),
                            Kit.Heading(out ui.Text_Result).Colored(Theme.Gold)
                        ),
                        AdTurnTableCtrl.Build(out ui.mAdTurnCtrl).Pin(Anchor.Center, x: AdWheelX)
                    )
                    .As(out ui.gameturnparent)
            )
        );

    static List<TurnTableData> DrawSlots()
    {
        var hero = GameLogic.Self;
        // A level without a row counts as 0 experience, which makes the three experience slots
        // worth 0.
        var exp = LocalModelManager.Instance.Exp_exp.GetBeanById(hero.m_EntityData.GetLevel())?.Exp ?? 0;
        var skill = hero.GetRandomSkill();
        // Redraws while the skill is barred, at most 100 times. The limit keeps the loop finite
        // when a hero has few allowed skills left, and the last draw then stands.
        for (var i = 0; i < Redraws && GetRerandom(skill); i++)
            skill = hero.GetRandomSkill();
        // If the level's row says 200, the big slot holds about 80 to 120 and each small one about
        // 20 to 60, with fractions cut off.
        return
        [
            new(TurnTableType.ExpBig, (int)(exp * GameLogic.Random(0.4f, 0.6f))),
            new(TurnTableType.ExpSmall, (int)(exp * GameLogic.Random(0.1f, 0.3f))),
            new(TurnTableType.ExpSmall, (int)(exp * GameLogic.Random(0.1f, 0.3f))),
            new(TurnTableType.HPAdd, HealSkill),
            new(TurnTableType.PlayerSkill, skill),
            new(TurnTableType.EventSkill, Offers.GetRandomID(GameFormManager.GameTurntable)),
        ];
    }

    // Weapon skills and extra shots are too strong to be won here.
    static bool GetRerandom(int skill) =>
        LocalModelManager.Instance.Skill_slotin.IsWeaponSkillID(skill)
        || DictManager.Get<SkillskillInfo>(skill) is not { } row
        || row.Attributes.Any(ContainsArrow);

    static bool ContainsArrow(string attribute) =>
        Goods_goods.GetGoodData(attribute).goodType
            is "BulletForward"
                or "BulletBackward"
                or "BulletContinue"
                or "BulletForSide"
                or "BulletSide";

    // Experience orbs and a learnt skill show little on their own, so the line under the wheel names the prize.
    void Name(TurnTableData prize)
    {
        // Runs after every spin, so an extra turn replaces the text of the one before.
        var texts = GameLogic.Hold.Language;
        Text_Result.Text = prize.Skill is { } skill
            ? texts.GetSkillName(skill)
            : texts.NameAndCount(texts.GetLanguageByTID("m_expRevenue"), prize.value);
        // An extra spin can land on a slot already won, which now holds Get and has no prize to
        // name.
        Text_Result.Node.Active = prize.type is not TurnTableType.Get;
    }

    void OnTurnEnd(TurnTableData result)
    {
        resultType = result.type;
        SdkManager.send_event_ad(ADSource.eTurntable, "SHOW", 0, 0, "", "");
        mAdTurnCtrl.Node.Active = true;
        // Half a second of waiting, half a second of sliding and another half of waiting: the
        // currency bar and the close button come 1.5 seconds after the last spin ends.
        mSeqPool
            .Get()
            .InRealTime()
            .Wait(SlideStep)
            .Append(gameturnparent.TweenAnchoredX(-AdWheelX, SlideStep).Eased(Ease.OutBack))
            .Wait(SlideStep)
            .Call(() =>
            {
                WindowUI.ShowCurrency(WindowID.WindowID_Currency);
                show_currency = true;
                mAdTurnCtrl.show_close(true);
            });
    }
}
