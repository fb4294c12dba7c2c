namespace Mirvex;

/// <summary>One dungeon in a list of challenges.</summary>
public sealed class ChallengeMapItem : Component
{
    public const float Height = 377;

    public static Node Build() =>
        Ui.Frame("Challenge").Sized(664, Height).Backed("kit/card").Having(new ChallengeMapItem());

    public void Init(ChallengeInfo info, int index) => Pending.Report();
}
