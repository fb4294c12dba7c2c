using System.CommandLine;
using System.Diagnostics;

namespace Mirvex.Dev.Crash;

/// <summary>
/// Times what a gear level-up writes, as one change with its wait for the disk, against one bare write of a file as
/// large that waits once, taken in turns in the same folder so that the load of the machine falls on both alike.
/// </summary>
public sealed class SaveTimeVerb : Verb
{
    const int FreshArmour = 1020101;

    readonly Option<int> count = new("--count") { Description = "Level-ups to time", DefaultValueFactory = _ => 200 };
    readonly Option<string?> data = new("--data") { Description = "Data folder, on the disk to measure" };

    public SaveTimeVerb()
        : base("save-time", "Times the writes of a gear level-up against a bare write that waits for the disk")
    {
        Options.Add(count);
        Options.Add(data);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var rounds = arguments.GetValue(count);
        var folder = arguments.GetValue(data);
        using var game = (folder == null ? new GameHost() : new GameHost { DataFolder = folder }).Restart().MidGame();
        game.Grant(gold: 1_000_000_000).Step();
        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        var bare = Path.Combine(game.DataFolder, "Save", "bare.tmpfile");
        var size = (int)new FileInfo(game.PathOf(FileUtils.File_Equip)).Length;
        List<double> levelUps = [];
        List<double> fsyncs = [];
        var clock = new Stopwatch();
        for (var round = 0; round < rounds; round++)
        {
            var item = Levellable(game);
            var price = item.NeedGold;
            clock.Restart();
            // What the level-up of the gear window changes, in one change as its frame makes it.
            FileUtils.AsOneChange(() =>
            {
                game.Profile.Modify_Gold(-price);
                game.Profile.GetPropByID(item.NeedMatID)?.Count -= item.NeedMatCount;
                game.Profile.EquipLevelUp(item);
            });
            levelUps.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
            AtomicFile.Write(bare, new byte[size], flushToDisk: true);
            fsyncs.Add(clock.Elapsed.TotalMilliseconds);
        }
        File.Delete(bare);
        var errors = game.TakeErrors();
        errors.ForEach(Console.WriteLine);
        var (levelUp, bareWrite) = (Median(levelUps), Median(fsyncs));
        Console.WriteLine(
            $"level-up {levelUp:F2} ms (p90 {Percentile(levelUps, 0.9):F2}), bare waited write {bareWrite:F2} ms "
                + $"(p90 {Percentile(fsyncs, 0.9):F2}), {size} bytes, load {load}"
        );
        return new(
            errors.Count == 0,
            new
            {
                Rounds = rounds,
                LevelUpMs = Math.Round(levelUp, 2),
                LevelUpP90Ms = Math.Round(Percentile(levelUps, 0.9), 2),
                BareWriteMs = Math.Round(bareWrite, 2),
                BareWriteP90Ms = Math.Round(Percentile(fsyncs, 0.9), 2),
                Load = load,
                Errors = errors.Count,
            }
        );
    }

    /// <summary>A piece of gear that can rise a level now, with the materials for it.</summary>
    static LocalSave.EquipOne Levellable(GameHost game)
    {
        var item = game.Profile.mEquip.Items.FirstOrDefault(item => item.EquipID == FreshArmour && !item.IsMax);
        if (item == null)
        {
            game.Grant(new Reward(FreshArmour, 1));
            return Levellable(game);
        }
        if (!item.CountEnough)
            game.Grant(new Reward(item.NeedMatID, item.NeedMatCount * 50));
        return item;
    }

    static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)];
    }
}
