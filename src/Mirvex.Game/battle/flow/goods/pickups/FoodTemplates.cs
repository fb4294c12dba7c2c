/*
 * Builds the node trees for the pickups that DeadGoodCtrl requests as "Game/Food/" plus an id.
 * Named maps the id to a builder, and the builders share Build, which makes a root with collider,
 * leap, pickup logic and shadow, and under it child, rotate and sprite. The leap plays on child
 * and the idle clip on rotate, so the two move separate nodes. Special builders then wire in the
 * parts that only their pickup needs.
 */
namespace Mirvex;

/// <summary>The pickups' looks: a sprite that leaps, bobs or spins, over a shadow.</summary>
static class FoodTemplates
{
    const float Hover = 0.42f;

    /// <summary>
    /// Height only; GoodsDrop moves the root across the floor meanwhile. The arc peaks at 2.3,
    /// meets the floor at 0.5 seconds, bounces to 0.35 and rests at 0.67, which has to agree with
    /// JumpTime.
    /// </summary>
    static readonly Clip Jump = new Clip(GoodsDrop.JumpAnimation, GoodsDrop.JumpTime)
        .Key(
            "",
            Channel.Y,
            (0, 0.4f),
            (0.1f, 1.7f),
            (0.24f, 2.3f),
            (0.38f, 1.7f),
            (0.5f, 0),
            (0.58f, 0.35f),
            (0.67f, 0)
        )
        .Key("", Channel.Scale, (0, 0.4f), (0.15f, 1), (0.67f, 1));

    static readonly Clip Bob = new Clip("Bob", 1.4f, loops: true).Key("", Channel.Y, 0, 0.2f, 0);
    /// <summary>
    /// Squeezing the width to 0.15 and back makes a flat sprite seem to turn.
    /// </summary>
    static readonly Clip Spin = new Clip("Spin", 0.5f, loops: true).Key("", Channel.ScaleX, 1, 0.15f, 1);

    /// <summary>
    /// The names must match the FoodOneType values and FoodEquipBase.TemplateId. A new id without
    /// an arm here gets null.
    /// </summary>
    [TemplateFamily("Game/Food/")]
    static Func<Node>? Named(string name) =>
        name switch
        {
            "1001" => () => Build(new Food1001(), 1001, "potion", Bob, "pickup-trail-life"),
            "2001" => () => Build(new Food2001(), 2001, "coin_small", Spin),
            "2002" => () => LargeCoin(2002, "coin_large"),
            "2003" => () => LargeCoin(2003, "coin_stack"),
            "2004" => Hoard,
            "3001" => () => Build(new Food3001(), 3001, "orb_small", Bob),
            "3002" => () => Build(new Food3001(), 3002, "orb_large", Bob),
            "1010101" => Item,
            _ => null,
        };

    static Node LargeCoin(int id, string sprite)
    {
        var coin = new Food2002();
        var node = Build(coin, id, sprite, Spin);
        // The path repeats the node names given in Build, so renaming them there breaks this
        // lookup. Food2002 uses the player as early as OnInit.
        coin.Ani_Rotate = node.Find("child/rotate")!.Require<ClipPlayer>();
        return node;
    }

    static Node Hoard()
    {
        var hoard = new Food2004 { flash = Effect.Build("pickup").Hidden() };
        // The flash hangs on the root, so it does not follow the leap of child.
        return Build(hoard, 2004, "coin_hoard", Bob).With(hoard.flash);
    }

    static Node Item()
    {
        var item = new FoodEquipBase();
        // The orb is only a first picture; FoodEquipBase.OnInit replaces it with the item's icon.
        var node = Build(item, FoodEquipBase.TemplateId, "orb_large", Bob);
        item.sprite = node.Find("child/rotate/sprite")!.Require<SpriteRenderer>();
        return node;
    }

    static Node Build(FoodBase food, int id, string sprite, Clip idle, string trail = "pickup-trail")
    {
        var art = Assets.Require<Sprite>($"pickups/{sprite}");
        var look = new Node("sprite").Having(
            new SpriteRenderer
            {
                Sprite = art,
                Facing = SpriteFacing.Camera,
                Density = 54,
            }
        );
        var rotate = new Node("rotate") { LocalPosition = new(0, Hover, 0) }
            .Having(new ClipPlayer(idle) { AutoPlay = idle.Name, PosesOnlyForDrawing = true })
            .With(look);
        food.FoodID = id;
        food.trail = Effect.Build(trail).Named("trail").Hidden();
        // Filled in before the pickup joins a node, because FoodBase.Created hooks onto it. The
        // box and the leap both start disabled, and DropInitLast sets the leap going.
        food.m_GoodsDrop = new()
        {
            m_Box = new BoxCollider
            {
                IsTrigger = true,
                Size = new(0.5f, 1, 0.5f),
                Center = new(0, 0.5f, 0),
                Enabled = false,
            },
            Drop_ani = new(Jump) { PosesOnlyForDrawing = true },
            Enabled = false,
        };
        return new Node("Food") { Layer = LayerManager.Goods }
            .Having(food.m_GoodsDrop.m_Box)
            .Having(food.m_GoodsDrop)
            .Having(food)
            .Having(new BlobShadow { Radius = id == (int)FoodOneType.eExp01 ? 0.16f : 0.26f })
            .With(new Node("child").Having(food.m_GoodsDrop.Drop_ani).With(rotate), food.trail);
    }
}
