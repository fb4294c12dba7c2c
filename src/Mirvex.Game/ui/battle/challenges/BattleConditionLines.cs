/*
 * Draws HUD lines that set a running figure from the battle against the limit of an achievement
 * condition. The base class refreshes the line: it colours the text by the condition's verdict,
 * and asks Describe for new text only when Value has changed. A subclass supplies the figure, its
 * wording and a template.
 */
namespace Mirvex;

/// <summary>A value beside its limit: green while the achievement's condition holds, else red.</summary>
public abstract class BattleConditionLine : BattleConditionUIBase
{
    public Label Text_Content;

    /// <summary>
    /// Null until the first text is written, so that a value of 0 is drawn too.
    /// </summary>
    int? shown;

    protected abstract int Value { get; }

    protected static Node Build(BattleConditionLine line, string glyph) =>
        Kit.Pill(Ui.Stack(Kit.Glyph(glyph, 36)), Kit.Small(out line.Text_Content)).Untouchable().Having(line);

    protected abstract string Describe(string limit);

    protected override void OnRefresh()
    {
        if (mData.mCondition is not { } condition)
            return;
        // Set before the early return, so the colour follows the condition even while the number
        // stands still.
        Text_Content.Color = Color.Hex(condition.IsFinish() ? 0x00ff00u : 0xff0000u);
        if (shown == Value)
            return;
        shown = Value;
        Text_Content.Text = Describe(condition.GetBattleMaxString());
    }
}

/// <summary>Hits taken.</summary>
public sealed class BattleConditionUI1001 : BattleConditionLine
{
    protected override int Value => GameLogic.Hold.BattleData.GetHittedCount();

    protected override string Describe(string limit) =>
        GameLogic.Hold.Language.LabelledClose(
            GameLogic.Hold.Language.GetLanguageByTID("成就_受伤次数"),
            $"{Value}/{limit}"
        );

    [Template("UIPanel/BattleUI/condition/condition1001")]
    static Node Build() => Build(new BattleConditionUI1001(), "heart");
}

/// <summary>Time spent.</summary>
public sealed class BattleConditionUI1002 : BattleConditionLine
{
    /// <summary>
    /// The cast drops the fraction: 65.9 counts as 65, so the text changes only with whole seconds.
    /// </summary>
    protected override int Value => (int)GameLogic.Hold.BattleData.GetGameTime();

    protected override string Describe(string limit) => $"{Utils.GetSecond2String(Value)}/{limit}";

    [Template("UIPanel/BattleUI/condition/condition1002")]
    static Node Build() => Build(new BattleConditionUI1002(), "clock");
}
