/*
 * Decides whether the battle tutorial runs, steps through its boards, and passes Init and DeInit
 * on to the three home-screen flows. Init ends the battle guide for a player who is not new;
 * otherwise GuideBattleNext swaps in one board per call until the last, which clears
 * bBattleNeedGuide. GetNeedGuide and GetFlowerAttack read that same flag.
 */
namespace Mirvex;

/// <summary>The tutorial: the guided first battle, and the flows that introduce the home screen's pages.</summary>
public sealed partial class GuideManager
{
    /// <summary>
    /// Each number from 1 to this needs a board template in GuideArrowCtrl and a text of its own.
    /// </summary>
    public const int BoardCount = 3;

    const string BattleGuideDone = "guide_battle";
    const long StartingGold = 100;
    const int ProgressPlayed = 1;
    const int ProgressNotNeeded = 2;

    public bool bBattleNeedGuide = true;

    int guideStep;
    Node? currentobj;

    public GuideCard mCard { get; } = new();
    public GuideEquip mEquip { get; } = new();
    public GuideAdventure mAdventure { get; } = new();

    public void Init()
    {
        if (bBattleNeedGuide && !IsNewcomer(LocalSave.Instance))
            EndBattleGuide(ProgressNotNeeded);
        mCard.Init();
        mEquip.Init();
        mAdventure.Init();
    }

    public void DeInit()
    {
        RemoveLastGuide();
        mCard.DeInit();
        mEquip.DeInit();
        mAdventure.DeInit();
    }

    public bool GetNeedGuide() => bBattleNeedGuide;

    /// <summary>The creatures of the tutorial's first two rooms hold their fire.</summary>
    public bool GetFlowerAttack() => !bBattleNeedGuide || GameLogic.Release.Mode.RoomGenerate.GetCurrentRoomID() > 2;

    /// <summary>Each room calls this as it is set up. The last board stays in its room.</summary>
    public void GuideBattleNext()
    {
        if (!bBattleNeedGuide)
            return;
        RemoveLastGuide();
        // Raised before use, so the first board is 1, as in the template names. It is never reset,
        // so a fourth step has no board and stops here.
        if (++guideStep > BoardCount)
            return;
        currentobj = GetGuideObj(guideStep);
        GameLogic.Release.Mode.RoomGenerate.AddGuildToMap(currentobj);
        if (guideStep < BoardCount)
            return;
        // Stored as soon as the last board is up, so that IsNewcomer is false at a later Init
        // whatever the player owns.
        PlayerPrefsEncrypt.SetBool(BattleGuideDone, true);
        EndBattleGuide(ProgressPlayed);
    }

    public Node GetGuideObj(int index)
    {
        var board = Assets.Require<Template>($"{GuideArrowCtrl.BoardPath}{index}").Instantiate();
        board.Find("text_content")!.Require<WorldLabel>().Text = GameLogic.Hold.Language.GetLanguageByTID(
            $"新手引导_{index}"
        );
        return board;
    }

    public void RemoveLastGuide()
    {
        currentobj?.Destroy();
        currentobj = null;
    }

    /// <summary>
    /// All four must hold: 101 gold, or a second item of equipment, is enough to skip the tutorial.
    /// </summary>
    static bool IsNewcomer(LocalSave profile) =>
        profile.GetNoCard()
        && profile.GetHaveEquips(true).Count <= 1
        && profile.GetGold() <= StartingGold
        && !PlayerPrefsEncrypt.GetBool(BattleGuideDone);

    void EndBattleGuide(int progress)
    {
        bBattleNeedGuide = false;
        LocalSave.Instance.SaveExtra.SetGuideBattleProcess(progress);
    }
}
