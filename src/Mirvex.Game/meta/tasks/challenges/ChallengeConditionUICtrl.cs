using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The conditions of the current challenge, a line each; hidden when it has none.</summary>
public sealed class ChallengeConditionUICtrl : Component
{
    public Label Text_Conditions;

    public static Node Build(out ChallengeConditionUICtrl list)
    {
        list = new();
        return Column(Space.Medium, Kit.Section("Challenge_Condition"), Kit.Body(out list.Text_Conditions))
            .GrowWide()
            .Having(list);
    }

    public void Init()
    {
        var conditions = GameLogic.Hold.BattleData.Challenge_GetConditions();
        Node.Active = conditions.Count > 0;
        Text_Conditions.Text = string.Join('\n', conditions);
    }
}
