namespace Mirvex.Tests;

/// <summary>The tools' jump to a room by name, which skips the rooms between.</summary>
public sealed class JumpTests
{
    const string Map = "Level_M_1_14";

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_jump_lands_in_the_room_named_even_as_the_hero_meets_the_door(bool atTheDoor)
    {
        using var game = GameHost.Start().EnterChapter();
        game.KillAll().StepUntil(() => GameHost.SkipWindows() && game.Rooms.IsDoorOpen());
        var from = game.Rooms.currentRoomID;
        if (atTheDoor)
            // The cover opens at once, and the room is left behind it some steps later.
            GameLogic.Self.TriggerDoor();

        game.JumpTo(Map);
        game.Wait(2);

        Assert.Equal(Map, game.Rooms.CurrentRoom.TMXID);
        Assert.Equal(from + (atTheDoor ? 2 : 1), game.Rooms.currentRoomID);
        Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
    }
}
