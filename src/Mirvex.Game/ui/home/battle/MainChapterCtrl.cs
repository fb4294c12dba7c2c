/*
 * Moves the chosen chapter between 1 and the last one open to the player, and hides the arrow that
 * would lead out of that range. The choice lives in BattleData, so a press only writes it there,
 * and Init has to run afterwards to bring the arrows in line.
 */
namespace Mirvex;

/// <summary>Two arrows that step through the chapters reached.</summary>
public sealed class MainChapterCtrl : Component
{
    public ButtonCtrl Button_Left;
    public ButtonCtrl Button_Right;

    static int Chosen => GameLogic.Hold.BattleData.Level_CurrentStage;

    /// <summary>
    /// A save beyond the table, say stage 16 with 15 chapters, stops at 15. Must not fall below 1,
    /// as Math.Clamp throws when its maximum is under its minimum.
    /// </summary>
    static int Last =>
        Math.Min(LocalSave.Instance.Stage_GetStage(), LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter);

    public static Node Build(out MainChapterCtrl picker)
    {
        picker = new();
        return Ui.Frame(
                "Chapters",
                Kit.IconButton(Tone.Other, out picker.Button_Left, "left", 64).Pin(Anchor.Left),
                Kit.IconButton(Tone.Other, out picker.Button_Right, "right", 64).Pin(Anchor.Right)
            )
            .Having(picker);
    }

    public void Init()
    {
        Button_Left.Node.Active = Chosen > 1;
        Button_Right.Node.Active = Chosen < Last;
    }

    protected override void Created()
    {
        Button_Left.onClick = () => Step(-1);
        Button_Right.onClick = () => Step(1);
    }

    // The battle page hears of the change, and calls Init.
    static void Step(int by) => GameLogic.Hold.BattleData.Level_CurrentStage = Math.Clamp(Chosen + by, 1, Last);
}
