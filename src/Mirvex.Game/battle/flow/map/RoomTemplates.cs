namespace Mirvex;

/// <summary>
/// The empty room of any style and height. All of its look comes from the style's atlas, as a few flat pictures.
/// Lengths are in cells; the room's root gets the depth scale.
/// </summary>
static class RoomTemplates
{
    const float HalfWidth = 5.5f;
    const float PictureWidth = 12;
    const float WallThickness = 4;
    const float DoorHalfWidth = 1;

    /// <summary>How far into the gate the hero's front must come; a resumed hero stands just short of it.</summary>
    const float DoorStep = 0.6f;

    /// <summary>
    /// The gate's pillars, beside the way through: a hero who walks into them, or stops against the wall just under
    /// them, has met the door too. The middle stays as deep as it is, for the resumed hero stands there.
    /// </summary>
    const float DoorShoulder = 1.2f;
    const float ShoulderReach = 0.1f;

    /// <summary>In the lowest room the hero enters less than its radius from the edge.</summary>
    const float EntrySlack = 0.2f;

    // Over water, traps and warnings.
    const int EdgeOrder = 100;

    /// <summary>The rest of the path is the style and the row of <see cref="Room_room"/>: "010103".</summary>
    [TemplateFamily("Game/Map/Map")]
    static Func<Node>? Find(string rest) =>
        rest.Length == 6
        && Assets.Load<Atlas>($"Atlas/map{rest[..4]}") is { } style
        && LocalModelManager.Instance.Room_room.GetBeanById(rest[^1] - '0') is { } row
            ? () => Build(style, end: row.GoodsOffset[1] + 0.5f)
            : null;

    [TemplateFamily("Game/Map/DoorEffect/dooreffect")]
    static Func<Node>? FindDoorEffect(string style) => BuildDoorEffect;

    /// <param name="end">From the middle of the floor to its far edge.</param>
    static Node Build(Atlas style, float end)
    {
        var gate = Picture("gate", "gateclose", 0, end, SortingLayer.Ground, EdgeOrder + 2);
        gate.Add(new RoomGateCtrl { gata1 = gate.Require<SpriteRenderer>() });
        var number = new Node("Number") { LocalPosition = new(0, 0, end + 2.58f) };
        number.Add(new WorldLabel { FontSize = 0.52f, Style = TextStyle.Outlined });
        return new Node("Room")
            .Having(new RoomControl())
            .With(
                Colliders(end),
                Strip(Picture("Floor", "floor", 0, 0, SortingLayer.MapBG), PictureWidth),
                Picture("Beyond", "beyond", 0, end, SortingLayer.MapBG),
                Picture("Before", "before", 0, -end, SortingLayer.MapBG),
                Side("WallLeft", -HalfWidth),
                Side("WallRight", HalfWidth),
                Picture("WallDown", "wallnear", 0, -end, SortingLayer.Ground, EdgeOrder + 1),
                new Node("WallUp").With(
                    Picture("wall", "wallfar", 0, end, SortingLayer.Ground, EdgeOrder + 1),
                    gate,
                    new Node("Layer").With(
                        number,
                        Picture("BossParent", "bossmark", 0, end + 3.6f, SortingLayer.Ground, EdgeOrder + 3)
                    )
                )
            );

        Node Picture(string name, string sprite, float x, float z, SortingLayer layer, int order = 0) =>
            new Node(name) { LocalPosition = new(x, 0, z) }.Having(
                new SpriteRenderer
                {
                    Sprite = style.Find(sprite),
                    SortingLayer = layer,
                    SortingOrder = order,
                }
            );

        Node Side(string name, float x)
        {
            var side = Picture(name, "side", x, 0, SortingLayer.Ground, EdgeOrder);
            side.Require<SpriteRenderer>().FlipX = x > 0;
            return Strip(side, width: 1.5f);
        }

        Node Strip(Node node, float width)
        {
            var picture = node.Require<SpriteRenderer>();
            (picture.Fill, picture.Size) = (SpriteFill.Tiled, new(width, 2 * end));
            return node;
        }
    }

    static Node Colliders(float end)
    {
        var (outside, far, near) = (HalfWidth + WallThickness, end + WallThickness, -end - WallThickness);
        var door = Wall("door", -DoorHalfWidth, DoorHalfWidth, end + DoorStep, far);
        (door.Layer, door.Tag) = (LayerManager.Map, RoomControlBase.DoorTag);
        door.Require<BoxCollider>().IsTrigger = true;
        var (doorDepth, shoulderNear) = (end + DoorStep, end - ShoulderReach);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            door.Having(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(DoorShoulder, 40, far - shoulderNear),
                    Center = new(side * (DoorHalfWidth + DoorShoulder / 2), 0, (shoulderNear - doorDepth) / 2),
                }
            );
        }
        door.Active = false;
        return new Node("Collider").With(
            door,
            Wall("up", -outside, outside, end, far),
            new Node("upside") { Active = false }.With(
                Wall("left", -outside, -DoorHalfWidth, end, far),
                Wall("right", DoorHalfWidth, outside, end, far),
                Wall("back", -outside, outside, end + 2 * DoorStep, far)
            ),
            Wall("left", -outside, -HalfWidth, near, far),
            Wall("right", HalfWidth, outside, near, far),
            Wall("down", -outside, outside, near, -end - EntrySlack)
        );
    }

    static Node Wall(string name, float left, float right, float near, float far) =>
        new Node(name)
        {
            Layer = LayerManager.MapOutWall,
            LocalPosition = new((left + right) / 2, 0, (near + far) / 2),
        }.Having(new BoxCollider { Size = new(right - left, 40, far - near) });

    static Node BuildDoorEffect()
    {
        var light = new Node("light").Having(
            new SpriteRenderer
            {
                Sprite = SpriteManager.GetMap("gatelight"),
                SortingLayer = SortingLayer.Ground,
                SortingOrder = EdgeOrder + 4,
            }
        );
        return new Node("DoorEffect").With(light, Effect.Build("gate-motes"));
    }
}
