namespace Mirvex.Engine;

/// <summary>Something drawn in a <see cref="Box"/>, in the order of the tree, which the pointer may hit.</summary>
public abstract class Graphic : Component
{
    public Box Box => Node.Box;

    /// <summary>Multiplies everything that the graphic paints.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Drains the colour, as for something locked.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether the pointer stops here, rather than passing to what lies behind. Opacity plays no part.</summary>
    public bool HitTarget { get; set; } = true;

    /// <summary>How far the paint may reach beyond the box; further outside the clip than this, it is skipped.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>For a point in the node's own space.</summary>
    public virtual bool Contains(Vector2 point) => Box.Rect.Contains(point);

    /// <summary>Called for each drawn frame, so it must not allocate.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>Sets a property that the graphic's wanted size depends on, and answers whether it changed.</summary>
    protected bool ChangeContent<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Node?.Box.ContentChanged();
        return true;
    }

    private protected override void Attached() => Box.ContentChanged();
}
