/*
 * Draws the shade as four strips round a hole and lets points over the target through. SetTarget
 * stores the control and a local copy of its rectangle: Paint uses the copy, while Contains asks
 * the control's present box, so the drawn hole moves only with another SetTarget.
 */
namespace Mirvex;

/// <summary>Darkens and blocks its whole box except a hole over one control.</summary>
public sealed class HighLightMask : Graphic
{
    Node? target;
    Rect hole;

    /// <summary>The hole is cut where the control is now.</summary>
    public void SetTarget(Node? control)
    {
        target = control;
        hole = control?.Box.ScreenRect is { } area
            ? Rect.Between(Box.ToLocal(area.Min), Box.ToLocal(area.Max))
            : default;
    }

    /// <summary>
    /// Without an existing target, every point counts as inside.
    /// </summary>
    public override bool Contains(Vector2 point) =>
        !target.Exists || !target.Box.Contains(Vector3.Transform(new(point, 0), Node.WorldMatrix).XY);

    protected override void Paint(Painter painter)
    {
        // In a box of 0 to 100 with a hole of 40 to 60, the first two strips span the full width
        // at Y 0 to 40 and 60 to 100; the others fill the sides between.
        var all = Box.Rect;
        Shade(painter, all.Min, all.Max with { Y = hole.Min.Y });
        Shade(painter, all.Min with { Y = hole.Max.Y }, all.Max);
        Shade(painter, all.Min with { Y = hole.Min.Y }, hole.Min with { Y = hole.Max.Y });
        Shade(painter, hole.Max with { Y = hole.Min.Y }, all.Max with { Y = hole.Max.Y });
    }

    static void Shade(in Painter painter, Vector2 min, Vector2 max)
    {
        if (Rect.Between(min, max) is { IsEmpty: false } area)
            painter.Quad(new(null), area, default, Color.White);
    }
}
