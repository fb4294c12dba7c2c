namespace Mirvex.Dev;

// The joystick, worked with the pointer as a player works it.
public sealed partial class GameHost
{
    const float StickThrow = 100;
    const float ArrivalDistance = 0.15f;

    internal static readonly Vector2 StickOrigin = new(360, 300);

    /// <summary>Holds the stick in a direction of the floor, (x, z), until <see cref="LetGo"/>. Takes a frame or two.</summary>
    public GameHost Steer(Vector2 direction)
    {
        if (!Input.PointerIsDown)
            PointerDown(StickOrigin);
        return PointerMove(StickPoint(direction));
    }

    internal static Vector2 StickPoint(Vector2 direction) =>
        StickOrigin + Vector2.Normalize(direction with { Y = direction.Y / GameLogic.RoomScaleZ }) * StickThrow;

    public GameHost LetGo() => Input.PointerIsDown ? PointerUp() : this;

    /// <summary>Walks in a straight line, and fails if something stands in the way.</summary>
    public GameHost WalkTo(float x, float z, float limitSeconds = 15)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (new Vector2(x - Hero.position.X, z - Hero.position.Z) is var way && way.Length() > ArrivalDistance)
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"The hero got as far as {Hero.position} on its way to ({x}, {z}).");
            Steer(way);
        }
        return LetGo();
    }
}
