using System.CommandLine;

namespace Mirvex.Dev.Crash;

/// <summary>
/// Writes the save sets that the tests keep, so that a later change of the stored form can be checked against the files
/// of today: a new profile, and one some evenings in with heroes, talents and a run left in its third room.
/// </summary>
public sealed class SaveSetVerb : Verb
{
    public const string Fresh = "new";
    public const string MidRun = "mid-run";
    const int SecondHero = 2;
    const int SecondHeroSkin = 2000101;

    readonly Option<string> output = new("--out")
    {
        Description = "Folder that receives one folder a set",
        Required = true,
    };

    public SaveSetVerb()
        : base("save-set", "Writes a new profile and one in the middle of a run, as files to keep beside the tests")
    {
        Options.Add(output);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var folder = arguments.GetValue(output)!;
        Keep(GameHost.Start(), Path.Combine(folder, Fresh));
        var game = GameHost.Start().MidGame();
        game.Profile.mHero.UnlockHero(SecondHeroSkin);
        game.Profile.mHero.UpgradeLevel(SecondHero);
        for (var draw = 0; draw < 6; draw++)
        {
            game.Profile.Card_GetRandom();
            game.Profile.GetCardSucceed();
        }
        game.EnterChapter();
        GameLogic.Hold.BattleData.AddGold(85);
        game.LeaveByDoor().StepUntil(() => game.KillAll().Rooms.IsDoorOpen()).Wait(0.5f);
        game.LeaveByDoor().StepUntil(() => game.KillAll().Rooms.IsDoorOpen()).Wait(0.5f);
        Keep(game, Path.Combine(folder, MidRun));
        return new(true, new { Sets = 2 });
    }

    /// <summary>The files as a player's disk holds them after a quit, without their good copies.</summary>
    static void Keep(GameHost game, string folder)
    {
        using (game)
        {
            var profile = game.Profile;
            Console.WriteLine(
                $"{Path.GetFileName(folder)}: gold {profile.GetGold()}, diamonds {profile.GetDiamond()}, "
                    + $"level {profile.GetLevel()}, gear {profile.mEquip.Items.Count()}, "
                    + $"run {(profile.BattleIn is { TmxID.Length: > 0 } run ? $"room {run.RoomID}, gold {run.gold}" : "none")}"
            );
            game.Quit();
            Directory.CreateDirectory(folder);
            var save = Path.Combine(game.DataFolder, "Save");
            foreach (var file in Directory.GetFiles(save, "*.txt").Append(game.PathOf(Preferences.FileName)))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
            game.TakeErrors().ForEach(Console.WriteLine);
        }
    }
}
