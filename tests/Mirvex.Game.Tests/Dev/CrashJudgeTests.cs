using Mirvex.Dev.Crash;
using static Mirvex.Dev.Crash.CrashVerb;

namespace Mirvex.Tests;

public sealed class CrashJudgeTests
{
    const string Earlier = "state gold=100 wallet=10d/5k gear=Z heroes=H run=none";
    const string Before = "state gold=100 wallet=10d/5k gear=A heroes=H run=none";
    const string LevelUp = "begin LevelUp gold,gear -";

    /// <summary>A victim printed an earlier state, a grant of gear, the state before a level-up, and began the level-up.</summary>
    [Theory]
    [InlineData(Before, Mode.Steps, Verdict.Kept)]
    [InlineData("state gold=90 wallet=10d/5k gear=B heroes=H run=none", Mode.Steps, Verdict.Kept)]
    [InlineData("state gold=90 wallet=10d/5k gear=A heroes=H run=none", Mode.Steps, Verdict.Torn)]
    [InlineData("state gold=90 wallet=10d/5k gear=A heroes=H run=none", Mode.Power, Verdict.Torn)]
    [InlineData("state gold=90 wallet=9d/5k gear=B heroes=H run=none", Mode.Steps, Verdict.Lost)]
    [InlineData(Earlier, Mode.Steps, Verdict.Lost)]
    [InlineData(Earlier, Mode.Power, Verdict.Kept)]
    [InlineData("error the game ended by itself", Mode.Full, Verdict.Lost)]
    public void A_start_finds_the_profile_before_or_after_the_step_under_way(string found, Mode mode, Verdict verdict)
    {
        string[] saved = [Earlier, "begin grant-gear gear -", Before, LevelUp];

        var (judged, rolledBack, _) = Judge(saved, [found, CrashSteps.Ready], mode);

        Assert.Equal((verdict, found == Earlier && mode == Mode.Power), (judged, rolledBack));
    }

    /// <summary>
    /// A run's entry was paid and its snapshot, which may come a little later, written; a level-up began. A power cut or
    /// a full disk may leave a moment between the payment and the final snapshot, but never a snapshot without the payment.
    /// </summary>
    [Theory]
    [InlineData("state gold=100 wallet=10d/5k gear=A heroes=H run=none", Mode.Full, Verdict.Kept)]
    [InlineData("state gold=100 wallet=10d/5k gear=A heroes=H run=none", Mode.Steps, Verdict.Lost)]
    [InlineData("state gold=100 wallet=10d/5k gear=A heroes=H run=room0/9g", Mode.Power, Verdict.Kept)]
    [InlineData("state gold=100 wallet=10d/6k gear=A heroes=H run=room0/0g", Mode.Full, Verdict.Torn)]
    public void A_rolled_back_profile_may_stand_within_a_step_only_where_the_step_allows(
        string found,
        Mode mode,
        Verdict verdict
    )
    {
        string[] saved =
        [
            "state gold=100 wallet=10d/6k gear=A heroes=H run=none",
            "begin EnterChapter wallet run",
            "state gold=100 wallet=10d/5k gear=A heroes=H run=room0/0g",
            LevelUp,
        ];

        var (judged, rolledBack, _) = Judge(saved, [found, CrashSteps.Ready], mode);

        Assert.Equal((verdict, verdict == Verdict.Kept), (judged, rolledBack));
    }
}
