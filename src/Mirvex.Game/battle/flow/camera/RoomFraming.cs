namespace Mirvex;

/// <summary>
/// Slides the camera on its rig, so that at a room's ends the picture shows the foes and not the land outside,
/// and so that in a tall room the foes ahead stay below the top bar while the hero keeps ground under it.
/// </summary>
public sealed class RoomFraming(Camera camera)
{
    // What stays in view beyond the floor: the door under the top bar, and ground for the stick to lie on.
    const float TopMargin = 6;
    const float BottomMargin = 5;

    // The share of the screen's height that the top bar and its notices cover.
    const float TopBarShare = 0.12f;

    // A foe's body rises above the point it stands on; the hero needs room for its bar and the stick below.
    const float FoeHeight = 2;
    const float HeroFloor = 4.5f;

    // How fast the picture follows foes that move or fall, in units a second.
    const float Glide = 12;

    /// <summary>
    /// How far ahead of the hero a foe may stand and still be shown whole beside it, as a depth on the floor, once
    /// the battle's zoom has settled. Rooms keep their foes within it as they begin.
    /// </summary>
    public static float ReachAhead
    {
        get
        {
            var halfView =
                CameraControlM.CameraEndSize
                * CameraControlM.SizeRatio
                / MathF.Sin(GameNode.CameraPitch * MathF.PI / 180);
            return 2 * halfView * (1 - TopBarShare) - FoeHeight - HeroFloor;
        }
    }

    readonly Vector3 rest = camera.Node.LocalPosition;
    float? offset;

    public void Reset()
    {
        camera.Node.LocalPosition = rest;
        offset = null;
    }

    /// <param name="snap">Places the picture at once, as when a room begins, instead of gliding there.</param>
    public void Frame(float rigZ, int rows, bool snap = false)
    {
        var centre = Centre(rigZ, rows, GameLogic.Self.Exists ? GameLogic.Self.position.Z : rigZ);
        var wanted = centre - rigZ;
        offset =
            snap || offset is not { } now ? wanted
            : MathF.Abs(wanted - now) <= Glide * Clock.Step ? wanted
            : now + MathF.Sign(wanted - now) * Glide * Clock.Step;
        camera.Node.LocalPosition = rest + Vector3.UnitZ * offset.Value;
    }

    /// <summary>Where along the room the picture is centred, as a depth on the floor.</summary>
    public float Centre(float rigZ, int rows, float heroZ)
    {
        var halfView = camera.Size / MathF.Abs(camera.Node.Forward.Y);
        var halfRoom = rows * GameLogic.RoomScaleZ / 2;
        var (lowest, highest) = (halfView - halfRoom - BottomMargin, halfRoom + TopMargin - halfView);
        var centre = lowest < highest ? Math.Clamp(rigZ, lowest, highest) : (lowest + highest) / 2;

        var topBand = 2 * halfView * TopBarShare + FoeHeight;
        if (FoeSpan() is var (near, far))
        {
            // Foes ahead lift the picture and foes behind lower it; when both cannot be seen, those ahead win.
            centre = MathF.Min(centre, near + halfView - HeroFloor);
            centre = MathF.Max(centre, far - halfView + topBand);
        }
        // The hero itself is never left under the bar or under the thumb.
        return Math.Clamp(
            centre,
            heroZ - halfView + topBand,
            MathF.Max(heroZ - halfView + topBand, heroZ + halfView - HeroFloor)
        );
    }

    // The nearest and farthest depth of the living foes that can hurt the hero.
    static (float Near, float Far)? FoeSpan()
    {
        if (GameLogic.Release.Entity is not { } entities)
            return null;
        var (near, far, any) = (float.MaxValue, float.MinValue, false);
        foreach (var foe in entities.GetEntities())
        {
            if (!foe.Exists || foe.GetIsDead() || foe.IsSelf)
                continue;
            var z = foe.position.Z;
            (near, far, any) = (MathF.Min(near, z), MathF.Max(far, z), true);
        }
        return any ? (near, far) : null;
    }
}
