/*
 * Feeds pointer and key input to the movement stick and checks the events it raises and the way
 * the hero walks. The constructor subscribes to the stick's static events after the game has
 * started, and the handlers record kind and data in one list, in order of arrival. Tests compare
 * that list or the hero's position.
 */
namespace Mirvex.Tests;

public sealed class StickTests : IDisposable
{
    static readonly Vector2 Spot = new(200, 400);

    readonly GameHost game = GameHost.Start().Arena();
    readonly List<(string Kind, JoyData Data)> events = [];

    public StickTests()
    {
        ScrollCircle.On_JoyTouchStart += data => events.Add(("start", data));
        ScrollCircle.On_JoyTouching += data => events.Add(("drag", data));
        ScrollCircle.On_JoyTouchEnd += data => events.Add(("end", data));
    }

    IEnumerable<string> Kinds => events.Select(e => e.Kind);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The angle is 90 along positive x and 0 along positive y. A pull of 500 is capped at a length
    /// of 100, while one of 40 is reported as it is.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 1, 0, 90, 100), InlineData(0, 40, 0, 1.23f, 0, 40)]
    public void A_drag_reports_direction_angle_and_capped_length(
        float dx,
        float dy,
        float x,
        float z,
        float angle,
        float length
    )
    {
        game.PointerDown(Spot).PointerMove(Spot + new Vector2(dx, dy)).PointerUp();
        Assert.Equal(["start", "drag", "end"], Kinds.Distinct());
        Assert.Equal(Vector3.Zero, events[0].Data.direction);
        var sample = events[^1].Data;
        Assert.Equal((new Vector3(x, 0, z), angle, length), (sample.direction, sample.angle, sample.length));
    }

    [Fact]
    public void Held_keys_walk_the_hero_and_take_hold_again_when_the_stick_comes_back()
    {
        Input.FeedKey(Key.D, true);
        game.Step(10);
        Assert.Equal(["start", .. Enumerable.Repeat("drag", 10)], Kinds);
        Assert.True(game.Hero.position.X > 0.3f);

        events.Clear();
        GameLogic.Release.Game.JoyEnable(false);
        game.Step(5);
        GameLogic.Release.Game.JoyEnable(true);
        game.Step();
        Input.FeedKey(Key.D, false);
        game.Step(5);
        // Disabling the stick ends the walk, and the five steps without it add nothing. Enabling
        // it starts the walk again because the key is still down, and releasing the key ends it.
        Assert.Equal(["end", "start", "drag", "end"], Kinds);
    }

    [Fact]
    public void A_drag_held_through_a_doorway_goes_on_steering()
    {
        game.PointerDown(Spot).PointerMove(Spot + new Vector2(50, 0));
        GameLogic.Release.Game.JoyEnable(false);
        game.Step(5);
        GameLogic.Release.Game.JoyEnable(true);
        var before = game.Hero.position.X;
        // The pointer was never lifted, so these moves continue the old drag, now to the left of
        // where it began.
        game.PointerMove(Spot + new Vector2(40, 0)).PointerMove(Spot - new Vector2(50, 0)).Step(20);
        Assert.True(game.Hero.position.X < before - 0.3f);
    }

    [Fact]
    public void With_a_super_skill_every_second_quick_tap_uses_it_and_only_a_drag_steers()
    {
        var uses = 0;
        ScrollCircle.OnDoubleClick = () => uses++;
        for (var tap = 0; tap < 3; tap++)
            game.PointerDown(Spot).PointerUp();
        // The first two taps make a pair and use the skill; the third only begins a new pair.
        Assert.Equal(1, uses);
        Assert.DoesNotContain("start", Kinds);

        // The wait lets the third tap lapse. The press after the drag would raise the count to 2
        // if the drag passed for a tap.
        game.Wait(1).PointerDown(Spot).PointerMove(Spot + new Vector2(50, 0)).PointerUp().PointerDown(Spot);
        Assert.Contains("start", Kinds);
        Assert.Equal(1, uses);
    }
}
