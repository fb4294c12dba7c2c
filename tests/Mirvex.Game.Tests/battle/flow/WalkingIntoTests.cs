/*
 * Drives the hero by the stick towards something that should react on contact, and checks that it
 * does. Each test places the hero a short way off, steers until the reaction comes or the time
 * limit passes, and lets go. The assertion comes after the loop, so a failure can report where the
 * hero got stuck.
 */
namespace Mirvex.Tests;

/// <summary>A player who walks at a visitor or at the open door meets it, from wherever the walk began.</summary>
public sealed class WalkingIntoTests
{
    /// <summary>
    /// Measured on Clock.RealTime, this ends the steering loops when the contact does not come.
    /// </summary>
    const float Patience = 5;

    /// <summary>
    /// The first two numbers give the side the walk starts from, and the last how long the angel
    /// has been there: 0 tries it before it has woken.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0f), InlineData(0, -1, 2f), InlineData(1, 0, 0f), InlineData(0, 1, 0f)]
    public void Walking_at_the_angel_opens_its_window_even_before_it_has_woken(int fromX, int fromZ, float wait)
    {
        using var game = GameHost.Start().Arena(map: "Level_E_1_15");
        var angel = GameNode
            .m_Battle.GetAllInChildren<EventWindowCtrl>()
            .Single(visitor => visitor.windowID == WindowID.WindowID_EventAngel)
            .Node.Position;
        game.Place(angel.X + 3 * fromX, angel.Z + 3 * fromZ).Wait(wait);
        var deadline = Clock.RealTime + Patience;
        while (!WindowUI.IsWindowOpened(WindowID.WindowID_EventAngel) && Clock.RealTime < deadline)
            game.Steer(new Vector2(-fromX, -fromZ));
        game.LetGo();
        Assert.True(WindowUI.IsWindowOpened(WindowID.WindowID_EventAngel), $"The hero got to {game.Hero.position}.");
    }

    /// <summary>
    /// The offsets to either side check that the door takes a hero who walks up away from its
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(0f), InlineData(1.3f), InlineData(-1.8f)]
    public void Walking_up_at_the_lit_door_goes_through_it(float x)
    {
        using var game = GameHost.Start().Arena(map: "Level_M_1_01");
        game.KillAll().StepUntil(() => game.Rooms.IsDoorOpen());
        // The room is kept for comparison, since passing the door shows as CurrentRoom becoming
        // another object.
        var room = game.Rooms.CurrentRoom;
        game.Place(x, -room.playery - 3);
        var deadline = Clock.RealTime + Patience;
        while (game.Rooms.CurrentRoom == room && Clock.RealTime < deadline)
            game.Steer(Vector2.UnitY);
        game.LetGo();
        Assert.True(game.Rooms.CurrentRoom != room, $"The hero stopped at {game.Hero.position}.");
    }
}
