namespace Mirvex.Engine;

/// <summary>What emitters, trails and beams have in common. Each starts afresh whenever its node is activated.</summary>
public abstract class EffectPart : Renderer
{
    public required EffectStyle Style { get; set; }
    public required Sprite Sprite { get; set; }

    /// <summary>Multiplies the style's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Multiplies the size of particles and the width of trails and beams.</summary>
    public float SizeFactor { get; set; } = 1;

    private protected Paint Paint => new(Sprite.Texture, Style.Blend);

    /// <summary>Sizes follow the node's scale on x, so that a stretched parent does not distort them.</summary>
    private protected float NodeScale => Node.WorldMatrix.X.Length();

    /// <summary>Starts from the beginning. What is already showing stays.</summary>
    public virtual void Play() { }

    /// <summary>Makes nothing new; what is showing lives out its life.</summary>
    public virtual void Stop() { }

    /// <summary>Removes what is showing.</summary>
    public abstract void Clear();

    /// <summary>Moves on by hand, in addition to what each frame does.</summary>
    public abstract void Advance(float seconds);

    protected override void LateTick()
    {
        if ((RealTime ? Clock.RealDelta : Clock.Delta) is > 0 and var seconds)
            Advance(seconds);
    }

    /// <summary>The unit vector across a direction, as the viewer sees it.</summary>
    private protected Vector3 Across(Vector3 direction, in View view) =>
        Vector3.Cross(direction, Style.Facing == ParticleFacing.Ground ? -Vector3.UnitY : view.Forward).Normalized;

    /// <summary>One piece of a ribbon. The sprite runs along it from left to right.</summary>
    private protected void DrawPiece(DrawList list, in Rung from, in Rung to)
    {
        // The outermost pixels blend with the atlas's padding and would show as seams.
        var inset = 4 / Sprite.Region.Width;
        var (start, end) = (float.Lerp(inset, 1 - inset, from.Along), float.Lerp(inset, 1 - inset, to.Along));
        list.Quad(
            Paint,
            new Vertex(from.Middle - from.HalfWidth, Sprite.UvAt(new(start, 0)), from.Color),
            new Vertex(from.Middle + from.HalfWidth, Sprite.UvAt(new(start, 1)), from.Color),
            new Vertex(to.Middle + to.HalfWidth, Sprite.UvAt(new(end, 1)), to.Color),
            new Vertex(to.Middle - to.HalfWidth, Sprite.UvAt(new(end, 0)), to.Color)
        );
    }

    private protected readonly record struct Rung(Vector3 Middle, Vector3 HalfWidth, float Along, Color Color);

    /// <summary>Numbers that depend on a seed alone, so that drawing twice gives the same picture.</summary>
    private protected struct Dice(uint seed)
    {
        public float Next()
        {
            seed = seed * 747796405 + 2891336453;
            var mixed = (seed >> (int)((seed >> 28) + 4) ^ seed) * 277803737;
            return ((mixed >> 22 ^ mixed) >> 8) / (float)(1 << 24);
        }

        public float In(Vector2 range) => float.Lerp(range.X, range.Y, Next());

        public float Signed() => Next() * 2 - 1;
    }
}
