namespace Mirvex;

/// <summary>The signs on the floor that tell hero, pets and elites from the crowd.</summary>
static class GroundMarkers
{
    const float SpriteSide = 128;

    /// <summary>A sprite of the atlas "markers" that lies over the shadows and under the bodies.</summary>
    public static Node Decal(string name, float radius) =>
        new Node(name).Having(
            new SpriteRenderer
            {
                Sprite = Assets.Load<Sprite>($"markers/{name}"),
                Facing = SpriteFacing.Ground,
                Density = SpriteSide / (2 * radius),
                SortingLayer = SortingLayer.Shadow,
                SortingOrder = 1,
            }
        );

    [Template("Game/Player/FootDirection")]
    static Node FootDirection() =>
        new Node("FootDirection").With(Decal("hero", 0.85f), Decal("arrow", 0.36f).Named("Direction"));

    [Template("Game/Player/FootCircle")]
    static Node FootCircle() => Decal("hero", 0.55f).Named("FootCircle");

    [Template("Game/Player/Lootbeam_Demonic")]
    static Node EliteCircle() => Effect.Build("elite-circle");

    [Template("Game/UI/Head_Pet")]
    static Node PetPointer() => Ui.Icon("markers/friend").Sized(24);
}
