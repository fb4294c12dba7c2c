/*
 * Grows a flat ring from nothing and fades it out over two seconds, then destroys its node.
 * HeroDropCtrl asks for it by Path, Build assembles it, and Tick drives scale and alpha from age
 * alone.
 */
namespace Mirvex;

/// <summary>The ring of light that spreads over the floor where the hero lands.</summary>
public sealed class WaveControl : Component
{
    public const string Path = "Game/Player/wave";

    const float Speed = 5;
    const float Seconds = 2;

    SpriteRenderer plane;
    float age;

    protected override void Tick()
    {
        age += Updater.delta;
        plane.Node.LocalScale = new(age * Speed, 1, age * Speed);
        // Clamped because the last tick can pass Seconds, and a negative value cubed would give a
        // negative alpha. At age 1 the scale is 5 and the alpha 0.125.
        var left = MathF.Max(1 - age / Seconds, 0);
        plane.Color = plane.Color with { A = left * left * left };
        if (age >= Seconds)
            Node.Destroy();
    }

    [Template(Path)]
    static Node Build()
    {
        // Zero width and depth keep the ring invisible until the first Tick scales it.
        var plane = new Node("Plane") { LocalScale = Vector3.UnitY }.Add(
            new SpriteRenderer
            {
                Sprite = Assets.Require<Sprite>("effects/ring"),
                Facing = SpriteFacing.Ground,
                Size = Vector2.One,
                Color = Color.Hex(0xffe9b0),
                SortingLayer = SortingLayer.Shadow,
            }
        );
        return new Node().Having(new WaveControl { plane = plane }).With(plane.Node);
    }
}
