using System.Threading;

namespace Mirvex.Tests;

public sealed class BattleSnapshotTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public BattleSnapshotTests()
    {
        Profile.BattleIn_Init();
        Profile.BattleIn_UpdateTmxID("room");
        Profile.BattleIn_UpdateRoomID(2);
    }

    static LocalSave Profile => LocalSave.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_that_is_quit_at_once_is_offered_with_each_find_counted_once()
    {
        var stack = Profile.GetNewEquipByID(RewardId.FirstScroll, 1);
        Profile.BattleIn_AddEquip(stack);
        stack.Count += 2;
        Profile.BattleIn_AddEquip(Profile.GetNewEquipByID(RewardId.FirstScroll, 2));
        Profile.BattleIn_AddRebornUI();

        game.Quit().Restart();

        Assert.True(Profile.BattleIn_GetIn());
        Assert.Equal(
            (2, 1, 3),
            (
                Profile.BattleIn_GetRoomID(),
                Profile.BattleIn_GetRebornUI(),
                Profile.BattleIn!.equips.Sum(item => item.Count)
            )
        );
    }

    [Fact]
    public void Changes_are_written_after_a_lull_even_while_paused_and_the_end_at_once()
    {
        GameLogic.SetPause(true);
        for (var hp = 1; hp <= 5; hp++)
        {
            Profile.BattleIn_UpdateHP(hp);
            game.Step(3);
        }
        Assert.Equal(0, FileUtils.GetBattleIn().hp);
        game.Wait(0.1f);
        Assert.Equal(5, FileUtils.GetBattleIn().hp);

        // Hits come many a frame in a crowded room: they put off the one write there is, and schedule none of their own.
        Profile.BattleIn_UpdateHP(6);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var hp = 7; hp <= 200; hp++)
            Profile.BattleIn_UpdateHP(hp);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 256);
        game.Step(3);
        Profile.BattleIn_UpdateHP(201);
        game.Wait(0.05f);
        Assert.Equal(5, FileUtils.GetBattleIn().hp);
        game.Wait(0.1f);
        Assert.Equal(201, FileUtils.GetBattleIn().hp);

        Profile.BattleIn_DeInit();
        Assert.False(FileUtils.GetBattleIn().bHaveBattle);
    }

    /// <summary>
    /// A crowded room writes the snapshot twice a second: on a disk that takes its time, the frame that writes it goes on
    /// at once, and the file holds it soon after; a kill meanwhile finds the run as the last change made final left it.
    /// </summary>
    [Fact]
    public void A_frame_that_writes_the_snapshot_does_not_wait_for_a_slow_disk()
    {
        game.Wait(0.2f);
        var snapshot = game.PathOf(LocalSave.BattleInBase.GetFileName(Profile.GetServerUserID()));
        var killed = Path.Combine(Path.GetTempPath(), $"mirvex-killed-{Guid.CreateVersion7()}");
        using var slow = new ManualResetEventSlim();
        // The disk answers only once the frames are over and the folder is copied: a frame that waited for it would end
        // only as the wait gives up.
        var (entered, written) = (false, false);
        SaveFileWriter.Watchers.Writing = path =>
        {
            if (path != snapshot)
                return;
            Volatile.Write(ref entered, true);
            slow.Wait(TimeSpan.FromSeconds(60));
            Volatile.Write(ref written, true);
        };
        try
        {
            game.AwaitsWriter = false;
            Profile.BattleIn_UpdateHP(42);
            game.Step(12);
            Assert.False(Volatile.Read(ref written), "A frame waited for the disk.");
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref entered), TimeSpan.FromSeconds(60)));
            SaveJournal.AwaitWriter();
            CopyFolder(game.DataFolder, killed);
        }
        finally
        {
            slow.Set();
            SaveFileWriter.Watchers.Writing = null;
            game.AwaitsWriter = true;
        }
        game.Step();
        Assert.Equal(42, FileUtils.GetBattleIn().hp);
        try
        {
            using var after = new GameHost { DataFolder = killed }.Restart();
            var found = FileUtils.GetBattleIn();
            Assert.Equal((true, "room", 2, 0L), (found.bHaveBattle, found.TmxID, found.RoomID, found.hp));
        }
        finally
        {
            if (Path.Exists(killed))
                Directory.Delete(killed, recursive: true);
        }
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories).Prepend(from))
            Directory.CreateDirectory(folder.Replace(from, to));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }

    [Theory]
    [InlineData("dead"), InlineData("in no room"), InlineData("someone else's")]
    public void A_run_is_not_offered_when_it_is(string state)
    {
        if (state == "dead")
            Profile.BattleIn_SetHaveBattle(false);
        else if (state == "in no room")
            Profile.BattleIn_UpdateTmxID("");
        else
            Profile.BattleIn!.serveruserid = 7;

        game.Quit().Restart();

        Assert.Equal((false, 0), (Profile.BattleIn_GetIn(), Profile.BattleIn_GetRoomID()));
    }
}
