/*
 * Works out each particle from its birth record alone and hands it to the draw list as a quad.
 * Draw walks the births, and DrawParticle seeds dice from the serial, so a particle rolls the same
 * values in every frame without storing them. The same dice go by reference through Flight, which
 * takes start and direction from Launch and applies drag, gravity and orbit. Adding or moving a
 * roll therefore changes every roll after it.
 */
namespace Mirvex.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>2³² divided by the golden ratio: steps of this much of a turn fill a circle evenly.</summary>
    const uint GoldenStep = 2654435769;

    public override bool IsSeenIn(in View view) => births.Count > 0 && Tint.A > 0;

    public override void Draw(DrawList list)
    {
        if (births.Count == 0)
            return;
        // Births of a style that is not loose hold no pose of their own, so they take the node's
        // present one and move with it.
        var (position, rotation, scale) = (Node.Position, Node.Rotation, NodeScale);
        foreach (var birth in births)
            DrawParticle(list, Style.Loose ? birth : birth with { Position = position, Rotation = rotation }, scale);
    }

    void DrawParticle(DrawList list, in Birth birth, float scale)
    {
        var style = Style;
        var dice = new Dice(birth.Serial * GoldenStep);
        var age = (float)(now - birth.Time);
        var progress = age / dice.In(style.Life);
        // A birth stays queued for the style's longest life, so one that rolled a shorter life has
        // to be hidden here.
        if (progress >= 1 && !Lasts)
            return;
        // A lasting particle starts its curves again: age 5 with a life of 2 gives 2.5, then 0.5.
        progress %= 1;

        var (offset, velocity) = Flight(birth, age, ref dice);
        var centre = birth.Position + offset * scale;
        var width = dice.In(style.Size) * EffectStyle.Sample(style.Grow, progress) * SizeFactor * scale;
        var height = width * style.Tall * Sprite.Size.Y / Sprite.Size.X;
        var view = list.View;
        var (right, up) = (view.Right, view.Up);
        if (style.Facing == ParticleFacing.Ground)
        {
            right = Vector3.Transform(Vector3.UnitX, birth.Rotation);
            up = Vector3.Transform(Vector3.UnitZ, birth.Rotation);
        }
        else if (style.Facing == ParticleFacing.Motion && Across(velocity, view) is var across && across != default)
        {
            (right, up) = (across, Vector3.Cross(view.Forward, across));
            height *= 1 + style.Stretch * Vector3.Dot(velocity, up);
        }
        if (!view.Sees(centre, width + height))
            return;

        var (sin, cos) = MathF.SinCos((dice.In(style.Turn) + dice.In(style.Spin) * age) * Angle.ToRadians);
        (right, up) = ((right * cos + up * sin) * width, (up * cos - right * sin) * height);
        var corner = centre - right * Sprite.Pivot.X - up * Sprite.Pivot.Y;
        list.Quad(Paint, corner, right, up, Sprite.Uv, style.ColorAt(progress, birth.Serial) * Tint);
    }

    /// <summary>Where a particle is from its origin and how it moves, along the world's axes.</summary>
    (Vector3 Offset, Vector3 Velocity) Flight(in Birth birth, float age, ref Dice dice)
    {
        var style = Style;
        // Lasting particles share the circle equally: four of them get 1, 3/4, 1/2 and 1/4 of a
        // turn.
        var turns = Lasts
            ? (float)(serial - birth.Serial) / births.Count
            : birth.Serial * GoldenStep / (float)uint.MaxValue;
        var (start, direction) = Launch(turns * MathF.Tau, dice.Next());
        start += new Vector3(dice.Signed(), dice.Signed(), dice.Signed()) * style.Box / 2;

        // Under drag a push keeps this share of its speed and has covered this many seconds' worth of way.
        var kept = MathF.Exp(-style.Drag * age);
        var covered = style.Drag > 0 ? (1 - kept) / style.Drag : age;
        // The seconds covered, summed over time, as gravity builds up speed: at drag 2 and age 1,
        // covered is 0.43 and fallen 0.28.
        var fallen = style.Drag > 0 ? (age - covered) / style.Drag : age * age / 2;

        var push = direction * dice.In(style.Speed);
        var rise = dice.In(style.Rise);
        var rotation =
            birth.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, style.Orbit * age * Angle.ToRadians);
        // Rise and gravity are added after the rotation, so they act along the world's Y however
        // the emitter is tilted.
        return (
            Vector3.Transform(start + push * covered, rotation) + Vector3.UnitY * (rise * age - style.Gravity * fallen),
            Vector3.Transform(push * kept, rotation) + Vector3.UnitY * (rise - style.Gravity * covered)
        );
    }

    (Vector3 Start, Vector3 Direction) Launch(float around, float chance)
    {
        // The cosine of the angle from the shape's axis; drawing it evenly covers a sphere evenly.
        var axial = Style.Shape switch
        {
            EmitterShape.Sphere => chance * 2 - 1,
            EmitterShape.Dome => chance,
            EmitterShape.Ring or EmitterShape.Disc => 0,
            _ => float.Lerp(MathF.Cos(Style.Spread * Angle.ToRadians), 1, chance),
        };
        var (sin, cos) = MathF.SinCos(around);
        var side = new Vector2(sin, cos) * MathF.Sqrt(MathF.Max(1 - axial * axial, 0));
        var direction = Style.Shape == EmitterShape.Cone ? new Vector3(side, axial) : new(side.X, axial, side.Y);
        // The root spreads a disc's starts evenly over its area: a chance of 0.25 lands at half
        // the radius.
        return (direction * Style.Radius * (Style.Shape == EmitterShape.Disc ? MathF.Sqrt(chance) : 1), direction);
    }
}
