/*
 * Builds the node trees of traps and devices, each found by the resource path in its attribute.
 * Trap assembles those whose own node holds the trigger; the spikes and the blade are put together
 * by hand, because a child node notices the hero for them. Trigger, Prop and Decal supply the
 * boxes, models and ground sprites.
 */
namespace Mirvex;

/// <summary>The looks and triggers of traps and devices. Their parent is stretched along z, so a cell is 1 by 1 here.</summary>
static class TrapTemplates
{
    /// <summary>
    /// The last key, 360, is the same pose as the first, so the loop closes without a jump.
    /// </summary>
    static readonly Clip Whirl = new Clip("Whirl", 0.5f, loops: true).Drive("", Turn, 0, 90, 180, 270, 360);

    [Template("Game/Goods/1002")]
    static Node Mire() => Trap(new Goods1002(), Trigger(0.7f), Decal("mire"), Effect.Build("mire-bubbles"));

    [Template("Game/Goods/1003")]
    static Node Vent()
    {
        var glow = Decal("vent_glow", order: 2);
        var vent = new Goods1003 { box = Trigger(0.6f), glow = glow.Require<SpriteRenderer>() };
        // A fresh vent has its trigger off and its glow invisible, so it touches no one until the
        // box is enabled.
        vent.box.Enabled = false;
        vent.glow.Color = Color.Clear;
        return Trap(vent, vent.box, Decal("vent"), glow);
    }

    [Template("Game/Goods/1004")]
    static Node Spikes()
    {
        var spikes = new Goods1004();
        // Stands in for a trigger: it passes on whoever is in the box at each update, so a hero
        // who stays is reported repeatedly, and it sends no exit.
        var tester = new GoodsColliderBase { m_Goods = spikes, Size = new(0.45f, 2, 0.55f) };
        var look = new Node("child").With(new Node("spike").With(new Node("spikes").With(Decal("spikes"))));
        return new Node("Spikes")
            .Having(spikes)
            .Having(new MapGood1004())
            .With(look, new Node("tester").Having(tester));
    }

    [Template("Game/Goods/1005")]
    static Node Blade()
    {
        var trap = new Goods1005();
        // Centred on the post, so the edge reaches 1.45 to either side.
        var edge = new BoxCollider
        {
            IsTrigger = true,
            Size = new(0.2f, 1, 2.9f),
            Center = new(0, 0.5f, 0),
        };
        // The collider must turn with the blade, so it sits on this node and Goods1005EffectCtrl
        // passes its touches to the trap on the parent.
        trap.blade = new Node("Goods1005") { Layer = LayerManager.Goods }
            .Having(edge)
            .Having(new Goods1005EffectCtrl(trap))
            .With(Prop("blade"));
        return new Node("Blade").Having(trap).With(Decal("socket"), trap.blade);
    }

    [Template("Game/Goods/1101")]
    static Node Button()
    {
        var plate = new Goods1101 { button = new("button") { LocalPosition = new(0, Goods1101.y_up, 0) } };
        return Trap(plate, Trigger(0.6f), Decal("socket"), plate.button.With(Prop("button")));
    }

    [Template("Game/Goods/1151")]
    static Node Teleport() => Trap(new Goods1151(), Trigger(0.3f), Decal("teleport"), Effect.Build("teleport-ring"));

    /// <summary>
    /// The ending of the path picks the builder: 2003 gets the same saw as 2001, 2011 gets a rail
    /// cap, and 2002 gets null.
    /// </summary>
    [TemplateFamily("Game/Goods/20")]
    static Func<Node>? Rail(string number) =>
        number switch
        {
            "01" or "03" or "05" or "07" => Saw,
            "11" or "12" or "13" or "14" => () => new Node("RailCap").With(Decal("rail_cap", order: 2, size: 0.6f)),
            _ => null,
        };

    static Node Saw()
    {
        // The clip turns the model while Goods2001 turns trapEntity above it, so neither rotation
        // overwrites the other.
        var disc = Prop("saw").Having(new ClipPlayer(Whirl) { AutoPlay = Whirl.Name, PosesOnlyForDrawing = true });
        // The rail has size 0 until SetEndPosition stretches it between the two ends.
        var saw = new Goods2001
        {
            child = new Node("trapEntity").Having(new BlobShadow()).With(new Node("disc").With(disc)),
            rail = Decal("rail", size: 0).Require<SpriteRenderer>(),
        };
        return Trap(saw, Trigger(0.55f), saw.child, saw.rail.Node);
    }

    static void Turn(Node node, float yaw) => node.LocalAngles = new(0, yaw, 0);

    static Node Trap(GoodsBase trap, Collider trigger, params ReadOnlySpan<Node> looks) =>
        new Node(trap.GetType().Name) { Layer = LayerManager.Goods }
            .Having(trigger)
            .Having(trap)
            .With(looks);

    /// <summary>
    /// Raised by half its height, so the box stands on the floor, from 0 to 1.
    /// </summary>
    static BoxCollider Trigger(float side) =>
        new()
        {
            IsTrigger = true,
            Size = new(side, 1, side),
            Center = new(0, 0.5f, 0),
        };

    static Node Prop(string name)
    {
        var node = new Node(name);
        Assets.Require<Model>($"Models/traps/{name}").Instantiate(node);
        return node;
    }

    /// <summary>
    /// Order 1 sorts at 11 and order 2 at 12, which puts the vent's glow above the vent.
    /// </summary>
    static Node Decal(string sprite, int order = 1, float size = 1) =>
        new Node("sprite").Having(
            new SpriteRenderer
            {
                Sprite = Assets.Require<Sprite>($"traps/{sprite}"),
                Facing = SpriteFacing.Ground,
                SortingLayer = SortingLayer.Ground,
                SortingOrder = 10 + order,
                Size = new(size),
            }
        );
}
