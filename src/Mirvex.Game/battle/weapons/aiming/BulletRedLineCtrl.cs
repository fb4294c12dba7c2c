/*
 * Shows a stretch of aiming line as one of two sliced sprites, one for a last piece and one for a
 * piece that ends in a bounce. Build makes both under one root for the three templates, and
 * SetLine then picks one and sets its length. UpdateLine measures that length itself, for a line
 * without bounces.
 */
namespace Mirvex;

/// <summary>One straight piece of a warning line, reaching forward from its node.</summary>
public sealed class BulletRedLineCtrl : Component
{
    public const string ThinPath = "Game/Bullet/Bullet1007_RedLine";
    public const string BroadPath = "Game/Bullet/Bullet1066_RedLine";
    public const string CrossPath = "Game/Bullet/Bullet1102_RedLine";

    /// <summary>The look of a last piece, and of one that ends in a bounce.</summary>
    SpriteRenderer line1;
    SpriteRenderer line2;

    public float Length { get; private set; }

    public void SetLine(bool islast, float length)
    {
        Length = length;
        (line1.Node.Active, line2.Node.Active) = (islast, !islast);
        var line = islast ? line1 : line2;
        // Only X, the length, changes; Y keeps the width given in Build, which also makes sure
        // that Size is not null.
        line.Size = line.Size!.Value with { X = length };
    }

    public void UpdateLine(bool throughinsidewall, float width) =>
        SetLine(true, RayCastManager.LaneLength(Node.Position, Node.Yaw, width, throughinsidewall));

    /// <summary>Lets the line grow out from its start.</summary>
    public void PlayLineWidth(float start = 0, float end = 1, float time = 0.3f)
    {
        foreach (var line in (ReadOnlySpan<Node>)[line1.Node, line2.Node])
        {
            // A tween still running from an earlier call would go on changing the scale. Both
            // pieces are scaled, so the line keeps its growth when SetLine switches between them.
            line.KillTweens();
            line.LocalScale = new(start, 1, 1);
            line.TweenScaleX(end, time).Eased(Ease.Linear);
        }
    }

    [Template(ThinPath)]
    static Node Thin() => Build(0.2f, "aim-thin", "aim-bounce");

    [Template(BroadPath)]
    static Node Broad() => Build(0.9f, "aim-broad", "aim-broad");

    [Template(CrossPath)]
    static Node Cross() => Build(0.5f, "aim-broad", "aim-broad");

    static Node Build(float width, string last, string bouncing)
    {
        var root = new Node();
        root.Add(new BulletRedLineCtrl { line1 = Piece("line1", last), line2 = Piece("line2", bouncing) });
        return root;

        // Turned by -90 degrees so that the sprite's X axis, along which SetLine stretches it,
        // runs forward from the root.
        SpriteRenderer Piece(string name, string sprite) =>
            new Node(name, root) { LocalAngles = new(0, -90, 0) }.Add(
                new SpriteRenderer
                {
                    Sprite = Assets.Require<Sprite>($"bullets/{sprite}"),
                    Fill = SpriteFill.Sliced,
                    Size = new(0, width),
                    SortingLayer = SortingLayer.Shadow,
                }
            );
    }
}
