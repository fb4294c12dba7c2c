/*
 * Pauses the battle and lets the player take one of three skills. OnOpen reads the reason from the
 * proxy, and InitUI gets the offer and spins the columns beneath a layer that takes the clicks.
 * Two notifications drive the rest: the end of the spin removes that layer and may show the
 * re-roll button, and a chosen skill goes to the hero and closes the window. OnClose lifts the
 * pause and, after a level gained, runs the level-up steps.
 */
using static Mirvex.ChooseSkillProxy;
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>
/// Both notifications are sent by the columns, and the panel tells them apart in
/// OnHandleNotification.
/// </summary>
public sealed class ChooseSkillModuleMediator()
    : MediatorBase(
        "ChooseSkillUIPanel",
        NotifyConst.BATTLE_CHOOSESKILL_ACTION_END,
        NotifyConst.BATTLE_CHOOSESKILL_SKILL_CHOOSE
    );

/// <summary>Stops the battle and offers three skills on reels.</summary>
public sealed class ChooseSkillUICtrl : MediatorCtrlBase
{
    public const int Columns = 3;

    /// <summary>
    /// Nine: three cells for each of three columns. InitUI cuts its ranges from a list of at least
    /// this length, which Pad makes out of any shorter offer but an empty one.
    /// </summary>
    const int OfferSize = Columns * ChooseSkillColumnCtrl.Cells;

    public readonly ChooseSkillColumnCtrl[] columns = new ChooseSkillColumnCtrl[Columns];
    public readonly ButtonCtrl[] skillbutton = new ButtonCtrl[Columns];
    public Node cantclickObj;
    public Label Text_Level;
    public Label Text_Content;
    public ButtonCtrl ChangeBatchBtn;

    Node reroll;
    Transfer? mTransfer;
    /// <summary>
    /// True once this opening has used its re-roll, so there is at most one.
    /// </summary>
    bool change;
    int level;

    /// <summary>Fills all cells from a short offer, so that different skills stop in view as far as there are any.</summary>
    public static List<int> Pad(List<int> skills) =>
        skills.Count is 0 or >= OfferSize
            ? skills
            :
            [
                .. Enumerable
                    .Range(0, OfferSize)
                    .Select(slot => skills[(slot % Columns * Columns + slot / Columns) % skills.Count]),
            ];

    protected override void OnInit()
    {
        ChangeBatchBtn.onClick = OnClickChangeBtn;
        for (var c = 0; c < Columns; c++)
            skillbutton[c].onClick = columns[c].OnClick;
    }

    protected override void OnOpen()
    {
        change = false;
        reroll.Active = false;
        // Without a proxy mTransfer stays null, and OnClose then leaves the pause and the controls
        // alone.
        if (Retrieve<ChooseSkillProxy>() is not { } proxy)
            return;
        mTransfer = proxy.Data;
        GameLogic.SetPause(true);
        InitUI(mTransfer.type);
    }

    protected override void OnClose()
    {
        if (mTransfer is not { type: var type })
            return;
        // The notification may open the next choice at once.
        var reached = level;
        // Cleared, like the pause below, before the notification goes out: an OnOpen that runs
        // inside it sets both anew, and clearing them later would undo that. InitUI would also
        // overwrite `level`, hence the copy in `reached`.
        mTransfer = null;
        GameLogic.SetPause(false);
        GameLogic.Release.Game.JoyEnable(true);
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE);
        if (type != ChooseSkillType.eLevel || !GameLogic.Self.Exists)
            return;
        GameLogic.Self.OnLevelUp?.Invoke(reached);
        GameLogic.Release.Mode.RoomGenerate?.EventClose(new(WindowID.WindowID_ChooseSkill));
        GameLogic.Release.Entity.BabyRandomSkill();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.BATTLE_CHOOSESKILL_ACTION_END)
            OnReelsStopped();
        else if (notification is { Name: NotifyConst.BATTLE_CHOOSESKILL_SKILL_CHOOSE, Body: int skill })
            OnChosen(skill);
    }

    protected override void OnLanguageChange()
    {
        var language = GameLogic.Hold.Language;
        Text_Level.Text =
            mTransfer?.type == ChooseSkillType.eFirst ? language.GetLanguageByTID("LevelUpSkill_初始")
            : GameLogic.Self.Exists && GameLogic.Self.m_EntityData.IsMaxLevel()
                ? language.GetLanguageByTID("LevelUpSkill_MaxLevel")
            : language.GetLanguageByTID("LevelUpSkill_升到了", level);
        Text_Content.Text = language.GetLanguageByTID("LevelUpSkill_选择");
    }

    [Template("UIPanel/ChooseSkillUIPanel")]
    static Node Build() =>
        Panel<ChooseSkillUICtrl>(ui =>
        {
            var cards = Enumerable
                .Range(0, Columns)
                .Select(c => ChooseSkillColumnCtrl.Build(c, out ui.columns[c], out ui.skillbutton[c]));
            var heading = Kit.Rays(Kit.Display(out ui.Text_Level).AtMost(640), 520).Popping();
            var box = Kit.DialogBox(Kit.Ribbon(out ui.Text_Content), null, Row(Space.Small, [.. cards]))
                .Padded(new Edges(20, 80, 20, 36))
                .Wide(688);
            var reroll = Stack(Kit.AdButton(out ui.ChangeBatchBtn, out _).Says("m_reroll")).As(out ui.reroll);
            return Kit.Layers(
                Kit.Dim(),
                Column(Space.Huge, Stack(heading).Tall(180), box, Stack(reroll).Tall(96)).Padded(new Edges(Bottom: 80)),
                Make("CantClick", new HitArea()).Fill().As(out ui.cantclickObj)
            );
        });

    static void OnChosen(int skill)
    {
        // The saved offer is spent. Left in place, it could be handed out again by GetSkill9 at
        // the next choice.
        LocalSave.Instance.BattleIn_UpdateLevelUpSkills(0, null);
        GameLogic.Self.AddSkill(skill);
        TipsManager.Instance.ShowSkill(skill);
        WindowUI.CloseWindow(WindowID.WindowID_ChooseSkill);
    }

    static List<int> GetSkill9(ChooseSkillType type)
    {
        var profile = LocalSave.Instance;
        if (profile.BattleIn_GetIn() && profile.BattleIn_GetLevelUpSkills() is { } stored)
            return Pad(stored);
        var skills = Pad(type == ChooseSkillType.eFirst ? GameLogic.Self.GetFirstSkill9() : GameLogic.Self.GetSkill9());
        // Saved after padding, so a stored offer puts the same skills into the same cells again.
        profile.BattleIn_UpdateLevelUpSkills((int)type, skills);
        return skills;
    }

    void InitUI(ChooseSkillType type)
    {
        if (!GameLogic.Self.Exists)
            return;
        // With no skill learnt the heading names level 2, and with three learnt it names level 5.
        level = GameLogic.Self.GetLearnSkillCount() + 2;
        GameLogic.Release.Game.JoyEnable(false);
        var skills = GetSkill9(type);
        // With nothing to offer the window closes at once. mTransfer is set by now, so OnClose
        // still lifts the pause and gives the controls back.
        if (skills.Count == 0)
        {
            WindowUI.CloseWindow(WindowID.WindowID_ChooseSkill);
            return;
        }
        // Each column takes three skills in a row, so entries 0, 3 and 6 are the ones that stop in
        // view. Pad puts skills 0, 1 and 2 there, wrapping round: an offer of only a and b stops
        // on a, b, a.
        for (var c = 0; c < Columns; c++)
            columns[c].Spin(skills.GetRange(c * ChooseSkillColumnCtrl.Cells, ChooseSkillColumnCtrl.Cells));
        // Lies over the cards as the last layer of Build until OnReelsStopped hides it.
        cantclickObj.Active = true;
    }

    void OnReelsStopped()
    {
        cantclickObj.Active = false;
        if (change)
            return;
        reroll.Active = true;
        reroll.LocalScale = Vector3.Zero;
        reroll.TweenScale(1, 0.2f).InRealTime();
    }

    void OnClickChangeBtn() =>
        GoogleMobileAdsDemoScript.instance.ShowRewardVedio(
            ADRewardType.ChangeSkillBatch,
            watched =>
            {
                // The answer comes later, when the window may have closed or the re-roll may have
                // been used, so both are checked at that time.
                if (!watched)
                    TipsUIManager.Instance.Show(GameLogic.Hold.Language.GetLanguageByTID("ad_is_not_ready"));
                else if (mTransfer != null && !change)
                {
                    change = true;
                    reroll.Active = false;
                    InitUI(mTransfer.type);
                }
            }
        );
}
