namespace Mirvex.Dev;

// Plays through the same input queue as the window does.
public sealed partial class GameHost
{
    /// <summary>Buttons run their action a little after the release.</summary>
    const int FramesAfterClick = 4;

    static readonly Vector2[] ClickSpots =
    [
        Anchor.Center,
        new(0.2f, 0.2f),
        new(0.8f, 0.2f),
        new(0.2f, 0.8f),
        new(0.8f, 0.8f),
        new(0.02f, 0.02f),
    ];

    /// <summary>Every node that a click could reach just now.</summary>
    public static List<Node> Clickables() =>
        [.. InterfaceInspections.Pressables().Where(node => PointOn(node) != null)];

    public static bool CanClick(Node node) => PointOn(node) != null;

    public GameHost Click(Component target) => Click(target.Node);

    /// <summary>Fails, as a player would, if the node is hidden, off the screen, scrolled away or covered.</summary>
    public GameHost Click(Node node) => Click(PointOn(node) ?? throw new InvalidOperationException(WhyNot(node)));

    public GameHost Click(Vector2 point) => PointerDown(point).PointerUp().Step(FramesAfterClick);

    /// <summary>Ends in motion, as a flick does, unless the pointer rests before it lifts.</summary>
    public GameHost Drag(Vector2 from, Vector2 to, int frames = 10, int restFrames = 0)
    {
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
            PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        return Step(restFrames).PointerUp();
    }

    public GameHost Drag(Node node, Vector2 by, int frames = 10, int restFrames = 0) =>
        Drag(node.Box.ScreenRect.Center, node.Box.ScreenRect.Center + by, frames, restFrames);

    /// <summary>Negative notches scroll down a list.</summary>
    public GameHost Wheel(Node over, float notches)
    {
        Input.FeedPointerMove(over.Box.ScreenRect.Center);
        Input.FeedWheel(notches);
        return Step();
    }

    public GameHost Press(Key key)
    {
        Input.FeedKey(key, down: true);
        Input.FeedKey(key, down: false);
        return Step();
    }

    public GameHost Type(string text)
    {
        Input.FeedText(text);
        return Step();
    }

    public GameHost PointerDown(Vector2 point)
    {
        Input.FeedPointerMove(point);
        Input.FeedPointerButton(down: true);
        return Step();
    }

    public GameHost PointerMove(Vector2 point)
    {
        Input.FeedPointerMove(point);
        return Step();
    }

    public GameHost PointerUp()
    {
        Input.FeedPointerButton(down: false);
        return Step();
    }

    static Vector2? PointOn(Node node)
    {
        if (!node.Exists || !node.IsActiveInScene || node.BoxOrNull == null)
            return null;
        var area = node.Box.ScreenRect;
        foreach (var spot in ClickSpots)
        {
            var point = area.Min + area.Size * spot;
            if (Pointer.TargetAt(point) is { } target && Answers(target, node))
                return point;
        }
        return null;
    }

    /// <summary>A node that is not pressable itself stands for the button around it, or for one inside it.</summary>
    static bool Answers(Node target, Node node) =>
        target == node
        || (
            !Pointer.IsPressable(node)
            && Pointer.IsPressable(target)
            && (target.IsWithin(node) || node.IsWithin(target))
        );

    static string WhyNot(Node node) =>
        $"{node} cannot be clicked: "
        + (
            !node.Exists ? "it is destroyed."
            : !node.IsActiveInScene ? "it is hidden."
            : $"at {node.Box.ScreenRect.Center} the pointer finds {Pointer.TargetAt(node.Box.ScreenRect.Center)?.Path ?? "nothing"}."
        );
}
