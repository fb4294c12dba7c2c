/*
 * Checks that the shadow light fits itself around a box collider and that low quality turns it
 * off.
 */
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class ShadowTests
{
    [Fact]
    public void The_light_frames_the_box_with_its_margin_unless_the_quality_is_low()
    {
        using var game = GameHost.Start();
        var box = new Node { Position = new(10, 0, 0) }.Add(new BoxCollider { Size = new(4, 6, 8) });
        var shadows = new Node { Angles = new(90, 0, 0) }.Add(new NewShadowProjector { bc = box });
        game.Step(2);
        var light = shadows.Node.Require<Camera>();
        // Looking straight down, it sees 4 x 8 of the box. Half of that plus a margin of 1 gives 3
        // and 5, and the height is 6 / 2 + 1 = 4.
        Assert.True(Vector2.Distance(new(3, 5), light.View.HalfSize) < 0.01f);
        Assert.True(Vector3.Distance(new(10, 4, 0), light.Node.Position) < 0.01f);

        GameLogic.QualityID = GameLogic.LowQuality;
        shadows.OnSetProjector();
        // Both the camera and the projector have to be off.
        Assert.False(light.Enabled || shadows.Node.Require<Projector>().Enabled);
    }
}
