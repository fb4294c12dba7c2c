/*
 * Shows one difficulty of an activity as a card and starts its battle when tapped. Build wires the
 * button, and Init stores the row and sets the texts and the play or lock sign. Init has to run
 * before a tap, since OnClickButton works from the stored row.
 */
namespace Mirvex;

/// <summary>One difficulty of an activity. A tap starts it, unless it is locked.</summary>
public sealed class ActiveDiffCtrl : Component
{
    public Label Text_Diff;
    public Label Text_Unlock;
    public Node unlockobj;
    public Node lockobj;
    public ButtonCtrl mButton;

    public Stage_Level_activity mData { get; private set; }

    public static Node Build()
    {
        var cell = new ActiveDiffCtrl();
        var face = Kit.Card(
            Kit.Heading(out cell.Text_Diff),
            Kit.Glyph("play", 80).Tinted(Theme.Gold).As(out cell.unlockobj),
            Kit.Glyph("lock", 80).As(out cell.lockobj),
            Kit.Small(out cell.Text_Unlock).Colored(Theme.Quiet).AtMost(124)
        );
        var node = Kit.Tappable(out cell.mButton, face).Wide(156);
        cell.mButton.onClick = cell.OnClickButton;
        return node.Having(cell);
    }

    public void Init(Stage_Level_activity row)
    {
        mData = row;
        unlockobj.Active = row.Unlock;
        lockobj.Active = !row.Unlock;
        Text_Diff.Text = GameLogic.Hold.Language.GetLanguageByTID("activity_difficulty", row.Difficult);
        Text_Unlock.Text = GameLogic.Hold.Language.GetLanguageByTID("activity_opens_at", row.LevelCondition);
    }

    void OnClickButton()
    {
        // Asks the row again rather than the sign drawn by Init. A second tap after the window has
        // closed is ignored, so the battle is not started twice.
        if (!mData.Unlock || !WindowUI.IsWindowOpened(WindowID.WindowID_Active))
            return;
        WindowUI.CloseWindow(WindowID.WindowID_Active);
        // The activity and the mode are set before the battle window opens.
        GameLogic.Hold.BattleData.ActiveID = mData.ID;
        GameLogic.Hold.BattleData.SetMode(mData.GetMode(), BattleSource.eActivity);
        GameLogic.Hold.Sound.PlayUI(SoundId.RunStart);
        WindowUI.ShowWindow(WindowID.WindowID_Battle);
    }
}
