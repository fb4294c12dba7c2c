/*
 * Builds the boards of the battle tutorial, each a plate, a text and an arrow on the floor, and
 * shows or hides the arrow by the hero's distance. The three templates share BuildBoard, and the
 * first alone shifts its plate and text. Tick compares the distance with two limits and plays a
 * clip on ani just when bShow flips.
 */
namespace Mirvex;

/// <summary>The arrow of a hint on the tutorial's floor. It makes way when the hero comes near.</summary>
public sealed class GuideArrowCtrl : Component
{
    public const string BoardPath = "Game/Map/Guide/Guide";

    const string ShowClip = "guidearrow_show";
    const string HideClip = "guidearrow_miss";
    const int AboveFloor = 100;
    const float HideWithin = 5;
    /// <summary>
    /// The gap between the limits keeps the arrow from flickering while the hero stands near the
    /// edge: it hides below 5 and returns only beyond 6.
    /// </summary>
    const float ShowBeyond = HideWithin + 1;

    ClipPlayer ani;
    bool bShow = true;

    protected override void Tick()
    {
        if (!GameLogic.Self.Exists)
            return;
        var distance = Vector3.Distance(GameLogic.Self.Node.Position, Node.Position);
        // At 5.5 a shown arrow stays shown and a hidden one stays hidden, so nothing plays.
        if (bShow ? distance >= HideWithin : distance <= ShowBeyond)
            return;
        bShow = !bShow;
        ani.Play(bShow ? ShowClip : HideClip);
    }

    // The hero lands in the middle of the first room, and must not stand on the words.
    [Template(BoardPath + "1")]
    static Node BuildFirstBoard() => BuildBoard(new(0, 0, -2.8f));

    [Template(BoardPath + "2"), Template(BoardPath + "3")]
    static Node BuildLaterBoard() => BuildBoard(Vector3.Zero);

    static Node BuildBoard(Vector3 place)
    {
        var ui = new GuideArrowCtrl
        {
            ani = new(
                new Clip(ShowClip, 0.25f).Key("sprite", Channel.Scale, 0, 1.15f, 1),
                new Clip(HideClip, 0.2f).Key("sprite", Channel.Scale, 1, 0)
            ),
        };
        var sprite = new Node("sprite") { Yaw = 180 }.Having(Decal("guide/arrow", new(1.5f, 1.9f), order: 2));
        var bobbing = new ClipPlayer(new Clip("Bob", 0.9f, loops: true).Key("arrow", Channel.Z, 0, 0.45f, 0))
        {
            AutoPlay = "Bob",
        };
        // The clips name the nodes they drive: bobbing moves "arrow" while ani scales "sprite"
        // below it, so neither disturbs the other. GuideManager finds "text_content" by name to
        // fill in the words. Tick measures from "arrowparent", which holds the component, not from
        // the plate.
        return new Node("Guide").With(
            new Node("plate") { LocalPosition = place }.Having(Decal("guide/board", new(8.4f, 3.4f), order: 1)),
            new Node("text_content") { LocalPosition = place }.Having(
                new WorldLabel
                {
                    Color = Theme.Text,
                    FontSize = 0.7f,
                    Size = new(7.2f, 2),
                    SortingLayer = SortingLayer.MapBG,
                    SortingOrder = AboveFloor + 2,
                }
            ),
            new Node("arrowparent") { LocalPosition = new(0, 0, 3.2f) }
                .Having(ui)
                .Having(bobbing)
                .With(new Node("arrow").Having(ui.ani).With(sprite))
        );
    }

    static SpriteRenderer Decal(string sprite, Vector2 size, int order) =>
        new()
        {
            Sprite = Assets.Load<Sprite>(sprite),
            Size = size,
            SortingLayer = SortingLayer.MapBG,
            SortingOrder = AboveFloor + order,
        };
}
