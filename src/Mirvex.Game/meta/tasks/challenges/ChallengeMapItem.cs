/*
 * Draws a dungeon card and takes the player from its button into the dungeon. Build makes the
 * empty card, and Init fills it from a ChallengeInfo and can run again on the same card. A click
 * checks level, runs and keys in that order; if they suffice, it raises the mask and waits a
 * moment. Enter then lowers the mask, writes the dungeon into BattleData and starts the run.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One dungeon in a list of challenges.</summary>
public sealed class ChallengeMapItem : Component
{
    public const float Height = 377;

    const int StageIdOffset = 100;
    public const int Maps = 6;
    const float GuideDelay = 0.9f;
    const float KeyFlightSeconds = 0.4f;
    const int EnterStep = 1;
    const string Easiest = "m_challengeDiff1";

    // The player level that each map needs; the deeper ones open along chapters 7, 8 to 9, 9 to 10, 11 to 12, 13 and
    // 14 to 15.
    static readonly int[] needLevels = [5, 10, 30, 31, 34, 38, 42, 47, 52];

    public Image bg;
    public Label title;
    public Label diff;
    public Label left;
    public Label level;
    public GoldTextCtrl cost;
    public RewardStrip rewardP;
    public ButtonCtrl enterBtn;

    ChallengeInfo challengeInfo;
    Tween? guide;
    /// <summary>
    /// Set from an accepted click until Enter, so a second click during the 0.4 seconds cannot
    /// start another run.
    /// </summary>
    bool entering;

    static LocalSave Profile => LocalSave.Instance;

    /// <summary>
    /// A dungeon with no entry in DungeonCount counts as having no runs left.
    /// </summary>
    int RunsLeft => Profile.PlayerPrefsData.DungeonCount.GetValueOrDefault(challengeInfo.id);

    public static Node Build()
    {
        var item = new ChallengeMapItem();
        var banner = Column(
                Space.Tiny,
                Kit.Title(out item.title).FontSized(36).AtMost(400),
                Kit.Heading(out item.diff),
                Spacer(),
                Kit.Small(out item.level)
            )
            .Aligned(Align.Start)
            .Padded(Space.Large, 20)
            .Sized(640, 200)
            .Backed("tasks/dungeon1")
            .As(out item.bg);
        var enter = Kit.PriceButton(
            Tone.Main,
            out item.enterBtn,
            out item.cost,
            Kit.Heading("dungeon_enter"),
            ButtonSize.Small
        );
        var offer = Row(
            Space.Small,
            Kit.Lines(Kit.Small("m_note").Colored(Theme.Quiet), RewardStrip.Build(out item.rewardP, 76)),
            Column(Space.Tiny, Kit.Small(out item.left).Colored(Theme.Quiet), enter.Sized(192, 100))
        );
        item.enterBtn.onClick = item.OnClickEnter;
        return Column(Space.Small, banner, offer.Padded(12, 0).GrowWide())
            .Named("Challenge")
            .Justified(Justify.Start)
            .Padded(12)
            .Sized(664, Height)
            .Backed("kit/card")
            .Having(item);
    }

    /// <summary>
    /// The index is the position from 0: it picks the picture, so index 0 shows dungeon1, and the
    /// entry in needLevels, so it has to stay below 9.
    /// </summary>
    public void Init(ChallengeInfo info, int index)
    {
        challengeInfo = info;
        bg.Sprite = Assets.Require<Sprite>($"tasks/dungeon{index + 1}");
        title.Text = Text(info.title);
        diff.Text = Text(info.difficulty);
        diff.Color = Color.Hex(
            info.difficulty switch
            {
                Easiest => 0x40fd37u,
                "m_challengeDiff2" => 0x24c9ffu,
                _ => 0xff0000u,
            }
        );
        level.Text = $"{Text("m_needLevel")} {needLevels[index]}";
        level.Color = Color.Hex(Profile.GetLevel() >= needLevels[index] ? 0x00ff00u : 0xff0000u);
        rewardP.Show(info.rewards);
        cost.SetCurrencyType(CurrencyType.Key);
        cost.SetValue(info.key);
        left.Text = Utils.FormatString(Text("m_leftCount"), RunsLeft);
        // Only the look changes: the button still takes clicks, and the click explains with a tip
        // why it leads nowhere.
        Kit.Retone(enterBtn, RunsLeft < 1 ? Tone.Muted : Tone.Main, ButtonSize.Small);
        // A reused card may still have a guide step pending from its last dungeon.
        guide?.Kill();
        if (info.difficulty == Easiest)
            guide = Tween.After(GuideDelay, () => GameLogic.Hold.Guide.mAdventure.GoNext(EnterStep, enterBtn.Node));
    }

    protected override void Deactivated() => guide?.Kill();

    protected override void Destroyed() => guide?.Kill();

    static string Text(string id) => DictManager.GetLanaguageByID(id);

    void OnClickEnter()
    {
        if (entering)
            return;
        // mapIndex counts from 1: map 3 needs needLevels[2], level 30. It has to equal the index
        // given to Init plus 1, or the card would show another level than the one checked.
        var needed = needLevels[challengeInfo.mapIndex - 1];
        if (Profile.GetLevel() < needed)
            TipsUIManager.Instance.Show(Utils.FormatString(Text("m_needLevelWarning"), needed));
        else if (RunsLeft < 1)
            TipsUIManager.Instance.Show(Text("m_tomorrowReset2"));
        else if (Profile.GetKey() < challengeInfo.key)
        {
            KeyBuyUICtrl.SetSource(KeyBuySource.EMAIN_BATTLE);
            WindowUI.ShowWindow(WindowID.WindowID_KeyBuy);
        }
        else
        {
            entering = true;
            // Keeps the dungeon that was clicked, since Init may give the card another one before
            // the delay ends.
            var dungeon = challengeInfo;
            GameLogic.Hold.Guide.mAdventure.CurrentOver(EnterStep);
            AppFacade.Instance.SendNotification(NotifyConst.UI_Currency.UseCurrencyKey);
            WindowUI.ShowMask(true);
            Tween.After(KeyFlightSeconds, () => Enter(dungeon));
        }
    }

    void Enter(ChallengeInfo dungeon)
    {
        entering = false;
        WindowUI.ShowMask(false);
        WindowUI.CloseWindow(WindowID.WindowID_ChallengeNew);
        var battle = GameLogic.Hold.BattleData;
        // The stage number is what stageId has above 100, so 103 is stage 3.
        battle.Dungeon_CurrentStage = dungeon.stageId - StageIdOffset;
        // The upper bound is exclusive, as the array index on the next line needs, so the map is 1
        // to 6.
        battle.Dungeon_RandomMap = GameLogic.Random(1, Maps + 1);
        battle.Dungeon_RandomStage = dungeon.randMonster[GameLogic.Random(0, dungeon.randMonster.Length)];
        GameLogic.PlayDungeon();
        Profile.PlayerPrefsData.SetDungeonCount(dungeon.id);
    }
}
