/*
 * Checks the angle helpers in Utils, where headings are compass degrees on the ground plane: 0
 * along +Z and 90 along +X. The first two tests are pure arithmetic; the rebound test needs a
 * running host and a collider.
 */
using Mirvex.Dev;

namespace Mirvex.Tests;

public class AngleTests
{
    /// <summary>
    /// The last row is about 12.349 degrees, which rounding would turn into 12.35. A zero vector
    /// gives 90, and Y is ignored.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0), InlineData(1, 0, 90), InlineData(0, -1, 180), InlineData(-1, 0, 270), InlineData(0, 0, 90)]
    [InlineData(0.213866f, 0.976863f, 12.34f)]
    public void A_direction_gives_its_compass_angle_cut_to_two_decimals(float x, float z, float angle) =>
        Assert.Equal(angle, Utils.getAngle(new Vector3(x, 5, z)));

    [Theory]
    [InlineData(0f), InlineData(-30f, 30f), InlineData(-30f, 0f, 30f)]
    public void Bullets_spread_evenly_around_the_aim(params float[] angles) =>
        Assert.Equal(angles, angles.Select((_, index) => Utils.GetBulletAngle(index, angles.Length, 60)));

    [Theory]
    [InlineData(0.45f, -0.615f, 30, 150)] // The near face, close to its end.
    [InlineData(0, 0.615f, 200, -20)] // The far face.
    [InlineData(-0.5f, -0.58f, 30, -30)] // A side, where only the room's stretch tells it from the near face.
    [InlineData(3, 0, 30, -30)] // A miss.
    public void A_heading_is_mirrored_in_the_face_that_it_meets(float x, float z, float heading, float rebound)
    {
        using var game = GameHost.Start();
        // The stretch puts the near and far faces at z = ±0.615 and the sides at x = ±0.5. Heading
        // 30 becomes 180 - 30 = 150 on the near face and -30 on a side.
        var room = new Node { LocalScale = new(1, 1, 1.23f) };
        var stone = new Node("stone", room) { Layer = LayerManager.Bullet2Map }.Add<BoxCollider>();
        var (point, direction) = (new Vector3(x, 0, z), Utils.GetDirection(heading));

        Assert.Equal(rebound, Utils.ExcuteReboundWallSkill(heading, point + direction * 0.05f, stone));
        Assert.Equal(
            rebound,
            Utils.ExcuteReboundWallRedLine(new Node { Position = point - direction, Yaw = heading }, stone)
        );
    }
}
