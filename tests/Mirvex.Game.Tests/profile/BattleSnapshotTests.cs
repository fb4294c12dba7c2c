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
