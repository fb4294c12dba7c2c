namespace Mirvex.Engine;

/// <summary>A line between two points along which a sprite repeats and runs. The style's curves go from start to end.</summary>
public sealed class Beam : EffectPart
{
    const float JagsPerUnit = 1.8f;
    const float JagsPerSecond = 18;
    const int MaxPieces = 96;

    (Vector3 Start, Vector3 End)? ends;
    bool cleared;
    float age;

    /// <summary>How often the sprite fits along the beam; null keeps the sprite's proportions.</summary>
    public float? Repeats { get; set; }

    /// <summary>Shifts the sprite, in repeats. Lowering it makes the sprite run towards the end.</summary>
    public float Offset { get; set; }

    public Vector3 Start => ends?.Start ?? Node.Position;
    public Vector3 End => ends?.End ?? Node.ToWorldPoint(Vector3.UnitZ * Style.Length);

    /// <summary>Points in the world.</summary>
    public void SetEnds(Vector3 start, Vector3 end) => (ends, cleared) = ((start, end), false);

    public override void Play() => (cleared, age) = (false, 0);

    public override void Stop() => Clear();

    /// <summary>Hides the beam until it is given ends or played again.</summary>
    public override void Clear() => cleared = true;

    public override void Advance(float seconds)
    {
        age += seconds;
        Offset = (Offset - Style.Scroll * seconds) % 1;
    }

    public override void Draw(DrawList list)
    {
        var (start, end) = (Start, End);
        var length = Vector3.Distance(start, end);
        var width = Style.Size.X * NodeScale;
        if (cleared || length == 0 || width * SizeFactor <= 0)
            return;
        var across = Across(end - start, list.View);
        var halfWidth = across * width * SizeFactor / 2;
        if (Style.Jag > 0)
            DrawJagged(list, start, end, across * Style.Jag * NodeScale, halfWidth);
        else
            DrawStraight(list, start, end, Repeats ?? length / (width * Sprite.Size.X / Sprite.Size.Y), halfWidth);
    }

    protected override void Activated() => Play();

    void DrawStraight(DrawList list, Vector3 start, Vector3 end, float repeats, Vector3 halfWidth)
    {
        // An atlas cannot wrap, so each repeat is a quad of its own.
        repeats = Math.Clamp(repeats, 0.001f, MaxPieces);
        var first = Offset - MathF.Floor(Offset);
        for (var tile = 0; tile < first + repeats; tile++)
            DrawPiece(list, At(MathF.Max(tile, first), tile), At(MathF.Min(tile + 1, first + repeats), tile));

        Rung At(float place, int tile)
        {
            var progress = (place - first) / repeats;
            return RungAt(Vector3.Lerp(start, end, progress), halfWidth, progress, place - tile);
        }
    }

    /// <summary>The zigzag depends on the node's parent, so that the glow and the core of one bolt stay together.</summary>
    void DrawJagged(DrawList list, Vector3 start, Vector3 end, Vector3 swing, Vector3 halfWidth)
    {
        var pieces = Math.Clamp((int)(Vector3.Distance(start, end) / NodeScale * JagsPerUnit), 3, MaxPieces);
        var dice = new Dice((uint)((Node.Parent ?? Node).Id * 7919 + (int)(age * JagsPerSecond)));
        var previous = RungAt(start, halfWidth, 0, 0.5f);
        for (var i = 1; i <= pieces; i++)
        {
            var inner = i < pieces ? 1 : 0;
            var progress = (i + inner * dice.Signed() * 0.3f) / pieces;
            var aside = inner * (i % 2 * 2 - 1) * dice.Next();
            var rung = RungAt(Vector3.Lerp(start, end, progress) + swing * aside, halfWidth, progress, 0.5f);
            DrawPiece(list, previous, rung);
            previous = rung;
        }
    }

    Rung RungAt(Vector3 point, Vector3 halfWidth, float progress, float along) =>
        new(point, halfWidth * EffectStyle.Sample(Style.Grow, progress), along, Style.ColorAt(progress) * Tint);
}
