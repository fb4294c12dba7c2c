namespace Mirvex;

/// <summary>Obstacles and water, one cell each. They start in the first style and are dressed when they are placed.</summary>
static class TerrainTemplates
{
    const string FirstStyle = "map0101";

    // Under traps and warnings.
    const int WaterOrder = -100;

    [Template("Game/Goods/1001")]
    static Node Stone() => Obstacle(new MapGood1001(), element: 1);

    [Template("Game/Goods/1007")]
    static Node Grass() => Obstacle(new MapGood1007(), element: 2);

    [Template("Game/Goods/1009")]
    static Node Wood() => Obstacle(new MapGood1009(), element: 3);

    [Template("Game/Goods/1008")]
    static Node Fence() => Obstacle(new MapGood1008(), element: 4);

    [Template("Game/Goods/1006")]
    static Node Water() =>
        new Node(nameof(Water)).With(
            new Node("child").With(
                Picture("good", FirstStyle + "/water1501", SpriteFacing.Ground, SortingLayer.Ground, WaterOrder)
            ),
            Block(LayerManager.Waters)
        );

    /// <summary>The pictures of each element and of its shadow, named once: a room places many obstacles.</summary>
    static readonly string[] Goods =
    [
        .. Enumerable.Range(0, 5).Select(element => $"{FirstStyle}/element{element:D2}01"),
    ];

    static readonly string[] Shadows =
    [
        .. Enumerable.Range(0, 5).Select(element => $"{FirstStyle}/elementshadow{element:D2}"),
    ];

    static Node Obstacle(MapGoodBase look, int element) =>
        new Node(nameof(Obstacle))
            .Having(look)
            .With(
                new Node("child").With(
                    Picture("good", Goods[element], SpriteFacing.Upright, SortingLayer.Player),
                    Picture("shadow", Shadows[element], SpriteFacing.Ground, SortingLayer.Shadow)
                ),
                Block(LayerManager.Stone),
                Block(LayerManager.Bullet2Map)
            );

    /// <param name="sprite">Its path, in the first style.</param>
    static Node Picture(string name, string sprite, SpriteFacing facing, SortingLayer layer, int order = 0) =>
        new Node(name).Having(
            new SpriteRenderer
            {
                Sprite = Assets.Require<Sprite>(sprite),
                Facing = facing,
                SortingLayer = layer,
                SortingOrder = order,
            }
        );

    static Node Block(int layer) =>
        new Node(nameof(Block)) { Layer = layer }.Having(new BoxCollider { Size = new(1, 6, 1) });
}
