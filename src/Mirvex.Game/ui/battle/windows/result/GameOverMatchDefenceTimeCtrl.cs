namespace Mirvex;

/// <summary>The result of a timed defence match.</summary>
public sealed class GameOverMatchDefenceTimeCtrl : GameOverModeCtrlBase
{
    protected override void OnOpen() => Pending.Report();

    [Template("UIPanel/GameOverUI/GameOverMatchDefenceTime")]
    static Node Build() => Panel<GameOverMatchDefenceTimeCtrl>(_ => Kit.Dim());
}
