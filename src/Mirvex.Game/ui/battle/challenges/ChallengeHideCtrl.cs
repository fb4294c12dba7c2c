namespace Mirvex;

/// <summary>Darkness with a clear middle, which stays on the hero.</summary>
public sealed class ChallengeHideCtrl : Component
{
    public const string Resource = "UIPanel/BattleUI/ChallengeHide";

    // The camera glides on after the hero has stopped, so its moves alone would not do.
    protected override void LateTick()
    {
        if (GameLogic.Self is { Exists: true } hero)
            Node.Position = Utils.World2Screen(hero.position);
    }

    [Template(Resource)]
    static Node Build() =>
        Ui.Icon("battleuis/darkness").Sized(2800).Pin(Anchor.Center).Untouchable().Having(new ChallengeHideCtrl());
}
