using Mirvex.Dev.Crash;
using static Mirvex.Dev.Crash.CrashVerb;

namespace Mirvex.Tests;

public sealed class CrashJudgeTests
{
    const string Ended = "state gold=100 wallet=10d/5k gear=A heroes=H run=none";

    /// <summary>
    /// A start, the records of a victim and a step that ended, then a level-up whose records wrote gear, then gold, as the
    /// memory held both.
    /// </summary>
    static readonly string[] Saved =
    [
        "found Save/localsave.txt=m0 Save/localequip.txt=g0 preferences.json=p0",
        "record Save/localsave.txt=m0 Save/localequip.txt=g0 preferences.json=p0",
        "record Save/localsave.txt=m1 Save/localequip.txt=g0 preferences.json=p0",
        Ended,
        "begin LevelUp gold,gear -",
        "record Save/localsave.txt=m1 Save/localequip.txt=g0 preferences.json=p1",
        "record Save/localsave.txt=m1 Save/localequip.txt=g1 preferences.json=p1",
        "moment gold=90 wallet=10d/5k gear=B heroes=H run=none",
        "record Save/localsave.txt=m2 Save/localequip.txt=g2 preferences.json=p1",
        "moment gold=90 wallet=10d/5k gear=B heroes=H run=none",
    ];

    /// <summary>A start must find every file as one record held it; an older record only after a power cut or a full disk.</summary>
    [Theory]
    [InlineData("m2 g2 p1", Mode.Steps, Verdict.Kept, false)]
    [InlineData("m1 g1 p1", Mode.Steps, Verdict.Kept, false)]
    [InlineData("m1 g0 p0", Mode.Steps, Verdict.Kept, false)]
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

    /// <summary>The files of a record, read as a profile that the memory never held at a record or at the end of a step.</summary>
    [Theory]
    [InlineData(Ended, Verdict.Kept)]
    [InlineData("state gold=90 wallet=10d/5k gear=B heroes=H run=room1/0g", Verdict.Kept)]
    [InlineData("state gold=90 wallet=10d/5k gear=A heroes=H run=none", Verdict.Torn)]
    [InlineData("state gold=80 wallet=10d/5k gear=B heroes=H run=none", Verdict.Lost)]
    public void A_start_reads_a_profile_that_the_game_had(string state, Verdict verdict) =>
        Assert.Equal(
            verdict,
            Judge(
                Saved,
                ["found Save/localsave.txt=m2 Save/localequip.txt=g2 preferences.json=p1", state, CrashSteps.Ready],
                Mode.Steps
            ).Item1
        );

    [Fact]
    public void A_victim_that_found_nothing_is_a_loss() =>
        Assert.Equal(Verdict.Lost, Judge(Saved, ["error the game ended by itself"], Mode.Full).Item1);
}
