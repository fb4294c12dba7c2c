using Mirvex.Dev.Crash;
using static Mirvex.Dev.Crash.CrashVerb;

namespace Mirvex.Tests;

public sealed class CrashJudgeTests
{
    /// <summary>A start, and the records of a victim: five moments, the last two of a level-up that wrote gear, then gold.</summary>
    static readonly string[] Saved =
    [
        "found Save/localsave.txt=m0 Save/localequip.txt=g0 preferences.json=p0",
        "record Save/localsave.txt=m0 Save/localequip.txt=g0 preferences.json=p0",
        "record Save/localsave.txt=m1 Save/localequip.txt=g0 preferences.json=p0",
        "record Save/localsave.txt=m1 Save/localequip.txt=g0 preferences.json=p1",
        "record Save/localsave.txt=m1 Save/localequip.txt=g1 preferences.json=p1",
        "record Save/localsave.txt=m2 Save/localequip.txt=g2 preferences.json=p1",
    ];

    /// <summary>A start must find every file as one record held it; an older record only after a power cut or a full disk.</summary>
    [Theory]
    [InlineData("m2 g2 p1", Mode.Steps, Verdict.Kept, false)]
    [InlineData("m1 g1 p1", Mode.Steps, Verdict.Kept, false)]
    [InlineData("m2 g1 p1", Mode.Steps, Verdict.Torn, false)]
    [InlineData("m2 g2 p0", Mode.Power, Verdict.Torn, false)]
    [InlineData("m1 g2 p1", Mode.Full, Verdict.Torn, false)]
    [InlineData("m0 g0 p0", Mode.Steps, Verdict.Lost, false)]
    [InlineData("m0 g0 p0", Mode.Power, Verdict.Kept, true)]
    [InlineData("m3 g2 p1", Mode.Steps, Verdict.Lost, false)]
    [InlineData("m2 g2 none", Mode.Steps, Verdict.Torn, false)]
    public void A_start_finds_the_files_of_one_record_whole(string found, Mode mode, Verdict verdict, bool rolledBack)
    {
        var files = found.Split(' ');
        string[] next =
        [
            $"found Save/localsave.txt={files[0]} Save/localequip.txt={files[1]}"
                + (files[2] == "none" ? "" : $" preferences.json={files[2]}"),
            CrashSteps.Ready,
        ];

        var (judged, judgedRolledBack, _) = Judge(Saved, next, mode);

        Assert.Equal((verdict, rolledBack), (judged, judgedRolledBack));
    }

    [Fact]
    public void A_victim_that_found_nothing_is_a_loss() =>
        Assert.Equal(Verdict.Lost, Judge(Saved, ["error the game ended by itself"], Mode.Full).Item1);
}
