namespace Mirvex;

/// <summary>Slides the camera on its rig, so that at a room's ends the picture shows the foes and not the land outside.</summary>
public sealed class RoomFraming(Camera camera)
{
    // What stays in view beyond the floor: the door under the top bar, and ground for the stick to lie on.
    const float TopMargin = 6;
    const float BottomMargin = 5;

    readonly Vector3 rest = camera.Node.LocalPosition;

    public void Reset() => camera.Node.LocalPosition = rest;

    public void Frame(float rigZ, int rows)
    {
        var halfView = camera.Size / MathF.Abs(camera.Node.Forward.Y);
        var halfRoom = rows * GameLogic.RoomScaleZ / 2;
        var (lowest, highest) = (halfView - halfRoom - BottomMargin, halfRoom + TopMargin - halfView);
        var centre = lowest < highest ? Math.Clamp(rigZ, lowest, highest) : (lowest + highest) / 2;
        camera.Node.LocalPosition = rest + Vector3.UnitZ * (centre - rigZ);
    }
}
