/*
 * Shows a progress row for the active achievement, built from a template chosen by its condition
 * type. Show(true) replaces the row, and Tick refreshes it while the child node is active.
 */
namespace Mirvex;

/// <summary>Shows the progress of the achievement that this run is played for.</summary>
public sealed class BattleLevelAchieveCtrl : Component
{
    public Node child;

    BattleConditionUIBase? mCondition;

    public static Node Build(out BattleLevelAchieveCtrl counter)
    {
        counter = new() { child = Ui.Stack().Named("child") };
        return Ui.Stack(counter.child).Named("Achieve").Having(counter);
    }

    public void Show(bool show)
    {
        child.Active = show;
        if (!show)
            return;
        // The old row goes before the lookup, so a failed one leaves no row of an earlier
        // achievement on screen.
        mCondition?.Node.Destroy();
        mCondition = null;
        var id = GameLogic.Hold.BattleData.ActiveID;
        // Needs both the saved entry and its data row.
        if (LocalSave.Instance.Achieve_Get(id) is not { mData: { } row } achievement)
        {
            SdkManager.Bugly_Report(nameof(BattleLevelAchieveCtrl), $"Achieveid[{id}]  dont in achievelist!!!");
            return;
        }
        mCondition = Assets
            .Require<Template>($"UIPanel/BattleUI/condition/condition{row.CondType}")
            .Instantiate(child)
            .Require<BattleConditionUIBase>();
        mCondition.Init(achievement);
    }

    protected override void Tick()
    {
        if (child.Active)
            mCondition?.Refresh();
    }
}
