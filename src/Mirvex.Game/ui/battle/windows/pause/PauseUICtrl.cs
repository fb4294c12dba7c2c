/*
 * Pauses the battle and offers sound, continue and home. OnOpen lays out the learned skills
 * through InitSkills, which queues one Reveal per skill on a real-time sequence, and OnClose kills
 * that sequence and lifts the pause. The home button asks first; only the confirmed popup runs
 * GoHome, which reports the run as lost, clears the battle state and loads the main window.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class PauseModuleMediator() : MediatorBase("PauseUIPanel");

/// <summary>Stops the battle, shows the skills learned, and lets the player give the run up.</summary>
public sealed class PauseUICtrl : MediatorCtrlBase
{
    const int SkillsPerRow = 5;
    /// <summary>
    /// Two rows of five, so 10 skills fit without scrolling and the eleventh starts a third row.
    /// </summary>
    const int SkillsInView = 2 * SkillsPerRow;

    public ButtonCtrl Button_Sound;
    public ButtonCtrl Button_Continue;
    public ButtonCtrl Button_Home;
    public Image SoundIcon;
    public ScrollView mScrollRect;
    public Node mScrollContent;

    Node noSkills;
    Sequence? seq;
    LocalVantaObjctPool mPool;

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<PauseUISkillIconCtrl>(
            Assets.Require<Template>(PauseUISkillIconCtrl.Resource).Instantiate(mPool.Node)
        );
        Button_Sound.onClick = ToggleSound;
        Button_Continue.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Pause);
        // Giving up cannot be undone, so GoHome is handed to the popup and not called here.
        Button_Home.onClick = () =>
            WindowUI.ShowPopWindowUI(
                GameLogic.Hold.Language.GetLanguageByTID("popwindow_returnhome_title"),
                GameLogic.Hold.Language.GetLanguageByTID("popwindow_returnhome_content"),
                GoHome
            );
    }

    protected override void OnOpen()
    {
        GameLogic.SetPause(true);
        ShowSound();
        InitSkills();
    }

    protected override void OnClose()
    {
        // Skills not yet revealed would otherwise still be added after the window has closed.
        seq?.Kill();
        GameLogic.SetPause(false);
    }

    [Template("UIPanel/PauseUIPanel")]
    static Node Build() =>
        Panel<PauseUICtrl>(ui =>
        {
            var grid = Grid(SkillsPerRow, 0).Aligned(Align.Start).As(out ui.mScrollContent);
            var hint = Kit.Quiet("pause_no_skills").Wide(440).Pin(Anchor.Center).As(out ui.noSkills);
            var sound = Row(Space.Small, Kit.Heading("m_sound"), Icon("uicommon/Setting_On1").As(out ui.SoundIcon));
            var box = Kit.DialogBox(
                Kit.Ribbon("暂停_标题"),
                null,
                Kit.Section("暂停_技能学习"),
                Kit.List(out ui.mScrollRect, grid).Tall(300).With(hint),
                Kit.Tappable(out ui.Button_Sound, sound),
                Row(
                    Space.Large,
                    Kit.Button(Tone.Danger, out ui.Button_Home, Captioned("home", "m_home")),
                    Kit.Button(Tone.Main, out ui.Button_Continue, Captioned("play", "pause_continue"))
                )
            );
            return Kit.Layers(Kit.Dim(), box.Wide(688));
        });

    static Node Captioned(string glyph, string textId) =>
        Row(Space.Small, Kit.Glyph(glyph), Kit.ButtonText(out _).Says(textId));

    static void GoHome()
    {
        var battle = GameLogic.Hold.BattleData;
        // Taken before SetMode below, because Stage depends on the mode: a run in dungeon 7 gives
        // 2007, but after the switch it would give the chapter number.
        var stage = RunReport.Stage(battle);
        FirebaseManager.Instance.SendStageFail(stage, battle.layer, FailType.BackHome);
        FirebaseManager.Instance.SendLevelEndEvent(stage, success: false);
        // Leaving counts as a loss, whatever the run had reached.
        battle.SetWin(false);
        battle.SetMode(GameMode.eLevel, BattleSource.eWorld);
        SdkManager.send_event_game_end(
            survive_times: 0,
            BattleSource.eWorld,
            BattleEndType.EPAUSE,
            (long)battle.gold,
            battle.mEquips.Count,
            battle.Level_CurrentStage,
            GameLogic.Release.Mode.GetCurrentRoomID(),
            newbest: 0,
            exp: 0,
            levelupcount: 0,
            level: 0
        );
        LocalSave.Instance.BattleIn_DeInit();
        // The battle is taken down in the leaving callback and not at once, so the loading screen
        // is asked for before the battle goes.
        WindowUI.ShowLoading(
            () => WindowUI.ShowWindow(WindowID.WindowID_Main),
            leaving: () =>
            {
                // Or the activity's rules would hold for the next run too.
                battle.ActiveID = 0;
                battle.Challenge_DeInit();
                WindowUI.LeaveBattle();
            }
        );
    }

    /// <summary>
    /// A filter that also reports: a skill with no row in the table and one whose icon is 0 are
    /// both logged and left out of the grid.
    /// </summary>
    static bool LacksIcon(int skill)
    {
        if (DictManager.Get<SkillskillInfo>(skill) is { SkillIcon: not 0 })
            return false;
        SdkManager.Bugly_Report(nameof(PauseUICtrl), $"Player Skill Have a error SkillID:::{skill}");
        return true;
    }

    void ToggleSound()
    {
        // Sound and music are switched together by one button, while the icon follows bSound
        // alone. ShowSound must come after the switch to show the new state.
        GameLogic.Hold.Sound.ChangeSound();
        GameLogic.Hold.Sound.ChangeMusic();
        ShowSound();
    }

    void ShowSound() =>
        SoundIcon.Sprite = SpriteManager.GetUICommon(GameLogic.Hold.Sound.bSound ? "Setting_On1" : "Setting_Off1");

    void InitSkills()
    {
        // Without a hero there is no skill list to ask for.
        if (!GameLogic.Self.Exists)
            return;
        mPool.Collect<PauseUISkillIconCtrl>();
        var skills = GameLogic.Self.GetSkillList();
        // Done before the count, so that the hint and the scrolling go by the icons that can be
        // drawn. If no skill has one, the hint appears.
        skills.RemoveAll(LacksIcon);
        noSkills.Active = skills.Count == 0;
        mScrollRect.Elastic = skills.Count > SkillsInView;
        // One icon every 0.1 seconds, in real time because the game is paused. With 12 skills the
        // last one appears after 1.1 seconds.
        seq = new Sequence().InRealTime();
        foreach (var skill in skills)
            seq.Call(() => Reveal(skill)).Wait(0.1f);
    }

    void Reveal(int skill)
    {
        // The cell is taken when its turn comes, not when the sequence is built, so a killed
        // sequence leaves no unused cells out of the pool.
        var item = mPool.DeQueue<PauseUISkillIconCtrl>();
        item.Init(skill);
        item.Node.SetParent(mScrollContent, keepWorldPose: false);
    }
}
