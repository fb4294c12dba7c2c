/*
 * Checks the camera's framing by turning world positions into screen positions and comparing them
 * with a band that is free of controls. Screen Y grows upward, so the band runs from ThumbTop to
 * BarBottom. Tests place the hero and foes, wait for the view to settle, and only then measure.
 * Those that need a still taller room start a host of their own beside the shared one.
 */
namespace Mirvex.Tests;

/// <summary>What the battle camera shows in a room taller than the screen, and what the hero may aim at.</summary>
public sealed class ArenaViewTests : IDisposable
{
    // Below this the top bar covers the room; above this the thumb and the stick do.
    const float BarBottom = 1280 * 0.88f;
    /// <summary>
    /// The free band runs from 200 up to 1280 × 0.88 = 1126.4.
    /// </summary>
    const float ThumbTop = 200;

    readonly GameHost game = GameHost.Start().Arena(map: "emptyroom15");

    public void Dispose() => game.Dispose();

    static Vector3 OnScreen(EntityBase actor) => GameNode.m_Camera.WorldToScreen(actor.position);

    // The top of a body, which is what the bar would hide first.
    static Vector3 HeadOnScreen(EntityBase actor) =>
        GameNode.m_Camera.WorldToScreen(actor.position + Vector3.UnitY * HeadHeight);

    const float HeadHeight = 1.5f;

    [Theory]
    [InlineData(-7, 8.4f), InlineData(-8, 6), InlineData(-2, 8.4f), InlineData(7, -7)]
    public void Foes_at_the_far_end_of_a_tall_room_stand_below_the_top_bar_and_the_hero_stays_in_view(
        float heroZ,
        float foeZ
    )
    {
        var foe = game.Spawn(3003, x: 2, z: foeZ);
        // The wait lets the view catch up with the hero's jump. Measured at once, the positions
        // could belong to a view still on the move.
        game.Place(0, heroZ).Wait(1.5f);
        Assert.InRange(OnScreen(foe).Y, ThumbTop, BarBottom);
        Assert.InRange(HeadOnScreen(foe).Y, ThumbTop, BarBottom);
        Assert.InRange(OnScreen(game.Hero).Y, ThumbTop, BarBottom);
    }

    [Fact]
    public void A_tip_of_a_skill_gained_hides_neither_the_hero_nor_the_foes_ahead()
    {
        var foe = game.Spawn(3003, x: 0, z: 8.4f);
        game.Place(0, -7).Wait(1.5f);
        TipsManager.Instance.Show("Kindle", "Your shots set foes alight, and the fire keeps biting for a while.");
        game.Wait(0.5f);
        // Single also demands that exactly one tip is showing.
        var plate = GameNode.m_Tips.Children.Single(tip => tip.Active).Find("Image_BG")!.Box.ScreenRect;
        foreach (var actor in new[] { foe, game.Hero })
        {
            Assert.False(plate.Contains(OnScreen(actor).XY), $"The tip hides {actor.Node.Name}.");
            Assert.False(plate.Contains(HeadOnScreen(actor).XY), $"The tip hides the head of {actor.Node.Name}.");
        }
    }

    /// <summary>
    /// Just within the reach the foe must be seen, and 1.3 beyond it must not. This pins
    /// RoomFraming.ReachAhead from both sides, so a change to the framing that leaves the constant
    /// behind will fail here.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, true), InlineData(1.3f, false)]
    public void Foes_as_far_ahead_as_rooms_may_put_them_are_in_view_as_a_tall_room_begins(float beyond, bool shown)
    {
        using var tall = GameHost.Start().Arena(map: "emptyroom21");
        // One unit below the lower edge of a room 21 tall: -10.5 - 1 = -11.5.
        var entry = -21 * 0.5f - 1;
        var foe = tall.Spawn(3003, x: 2, z: entry + RoomFraming.ReachAhead + beyond);
        tall.Place(0, entry).Wait(1.5f);
        // The head is tested, not the feet, because it is the first to slip behind the bar.
        Assert.Equal(shown, HeadOnScreen(foe).Y is >= ThumbTop and <= BarBottom);
        Assert.InRange(OnScreen(tall.Hero).Y, ThumbTop, BarBottom);
    }

    [Fact]
    public void The_hero_never_aims_at_a_foe_off_the_screen()
    {
        using var tall = GameHost.Start().Arena(map: "emptyroom21");
        var near = tall.Spawn(3003, x: 3, z: -4);
        var far = tall.Spawn(3003, x: -3, z: 12);
        tall.Place(0, -11).Wait(1.5f);
        // Makes sure of the setup, since a far foe within the screen would make the last assertion
        // meaningless.
        Assert.True(OnScreen(far).Y > 1280, "The far foe is meant to lie beyond the screen.");

        // With the near foe dead only the far one is left of the two, and the hero must take no
        // target at all.
        tall.Kill(near).Wait(1.5f);
        Assert.Null(tall.Hero.m_HatredTarget);
    }

    [Fact]
    public void The_view_holds_still_while_the_hero_stands_and_foes_move_and_die()
    {
        using var tall = GameHost.Start().Arena(map: "emptyroom21");
        // The hero must outlast two foes while the view is watched.
        tall.Hero.m_EntityData.Modify_Invincible(true);
        var behind = tall.Spawn(3003, x: 3, z: -7);
        var ahead = tall.Spawn(3003, x: -3, z: 8);
        tall.Place(0, 0).Wait(0.5f);
        var camera = GameNode.m_Camera.Node;
        // Starting from the opposite extremes lets the first frame set both bounds.
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 120; frame++)
        {
            // The foe ahead jumps 3 further away, and later the one behind dies. After each event
            // at least 30 frames remain in which a drift of the view would show.
            if (frame == 30)
                ahead.SetPosition(new(-3, 0, 11));
            if (frame == 60)
                tall.Kill(behind);
            tall.Step();
            (low, high) = (MathF.Min(low, camera.Position.Z), MathF.Max(high, camera.Position.Z));
        }
        // If the hero had moved, a moving view would be no fault, so its place is checked first.
        Assert.Equal(0, tall.Hero.position.Z, 0.05f);
        Assert.InRange(high - low, 0, 0.05f);

        tall.WalkTo(0, 1);
        // The hero walks only 1 forward, so a shift of more than 1.5 cannot come from following
        // the hero alone.
        Assert.True(camera.Position.Z > high + 1.5f, "The view follows the foe ahead once the hero moves.");
    }
}
