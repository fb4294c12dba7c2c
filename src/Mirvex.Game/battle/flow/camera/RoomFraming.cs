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

    // How far the hero may be nudged, by a crowd or a wall, and still count as standing.
    const float Still = 0.25f;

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

    /// <summary>Where the picture was centred and the camera's depth in the world, while the picture holds still.</summary>
    (float Centre, float Depth)? held;

    /// <summary>Where the hero stood and how large the view was when the picture last chose its centre, and that centre.</summary>
    (Vector3 Hero, float Size)? placed;
    float? aim;

    public void Reset()
    {
        camera.Node.LocalPosition = rest;
        offset = null;
        held = null;
        placed = null;
        aim = null;
    }

    /// <param name="snap">Places the picture at once, as when a room begins, instead of gliding there.</param>
    public void Frame(float rigZ, int rows, bool snap = false)
    {
        // While the hero stands and fires, the picture keeps the place it chose when the hero last moved, whatever the
        // foes do: a view that followed them then would swim under the player's eyes.
        var self = GameLogic.Self;
        var hero = self.Exists ? self.position : new(0, 0, rigZ);
        var standing =
            !snap
            && aim != null
            && self is not { m_MoveCtrl.bMoveing: true }
            && placed is var (stood, size)
            && Vector3.DistanceSquared(stood, hero) < Still * Still
            && size == camera.Size;
        if (!standing)
            (aim, placed) = (Centre(rigZ, rows, hero.Z), (hero, camera.Size));
        var centre = aim!.Value;
        var wanted = centre - rigZ;
        offset =
            snap || offset is not { } now ? wanted
            : MathF.Abs(wanted - now) <= Glide * Clock.Step ? wanted
            : now + MathF.Sign(wanted - now) * Glide * Clock.Step;
        camera.Node.LocalPosition = rest + Vector3.UnitZ * offset.Value;
        if (offset != wanted)
        {
            held = null;
            return;
        }
        // The picture holds still while the rig moves under it, as when the hero walks at a room's end. The sum of the
        // two places would then wobble in its last bit from frame to frame, and the whole floor be drawn anew each time.
        if (held is { } last && last.Centre == centre)
        {
            for (var nudges = 0; nudges < 8 && camera.Node.Position.Z is var depth && depth != last.Depth; nudges++)
            {
                var local = camera.Node.LocalPosition;
                camera.Node.LocalPosition = local with
                {
                    Z = depth < last.Depth ? MathF.BitIncrement(local.Z) : MathF.BitDecrement(local.Z),
                };
            }
        }
        held = (centre, camera.Node.Position.Z);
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
