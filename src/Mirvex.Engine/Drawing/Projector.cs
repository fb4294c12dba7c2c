namespace Mirvex.Engine;

/// <summary>Casts the picture of a camera with a target onto the floor, along the way that camera looks.</summary>
public sealed class Projector : Renderer
{
    public Projector() => SortingLayer = SortingLayer.Shadow;

    public Camera? Source { get; set; }

    /// <summary>Multiplies the picture; a dark one leaves only its shapes.</summary>
    public Color Color { get; set; } = Color.Hex(0x14122b, 0.38f);

    public override bool IsSeenIn(in View view) => Source is { Target: not null, Node.Forward.Y: < 0 };

    public override void Draw(DrawList list)
    {
        var light = Source!.View;
        var (right, up) = (OnFloor(light.Right * light.HalfSize.X), OnFloor(light.Up * light.HalfSize.Y));
        list.Quad(new(Source.Target), OnFloor(light.Position) - right - up, 2 * right, 2 * up, new(0, 1, 1, -1), Color);

        Vector3 OnFloor(Vector3 point) => point - light.Forward * (point.Y / light.Forward.Y);
    }
}
