namespace Mirvex.Engine;

/// <summary>Keys and the pointer. The host, a test or a bot feeds events at any time; the next frame sees them.</summary>
public static class Input
{
    static readonly Queue<Fed> queue = [];
    static readonly List<char> typed = [];
    static int keysDown;
    static int keysPressed;

    enum Kind
    {
        Key,
        Character,
        Move,
        Button,
        Wheel,
    }

    public static bool BackPressed => WasPressed(Key.Back);

    /// <summary>In screen units, origin at the bottom left. Off the screen until the pointer first moves.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public static bool PointerIsDown { get; private set; }

    /// <summary>True in the frame in which the pointer went down, whatever was under it.</summary>
    public static bool PointerWasPressed { get; private set; }

    /// <summary>The characters of this frame; <c>'\b'</c> takes one back.</summary>
    public static IReadOnlyList<char> Typed => typed;

    public static bool IsDown(Key key) => (keysDown & Bit(key)) != 0;

    /// <summary>True in the frame in which the key went down, even if it has come up again since.</summary>
    public static bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    /// <summary>Repeating a key's present state is harmless, so a host may feed every key in every frame.</summary>
    public static void FeedKey(Key key, bool down) => queue.Enqueue(new(Kind.Key, Key: key, Down: down));

    public static void FeedText(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            queue.Enqueue(new(Kind.Character, Character: character));
    }

    public static void FeedPointerMove(Vector2 position) => queue.Enqueue(new(Kind.Move, position));

    /// <summary>Presses or lifts the pointer where it was last moved to. Repeating its state is harmless.</summary>
    public static void FeedPointerButton(bool down) => queue.Enqueue(new(Kind.Button, Down: down));

    /// <summary>Positive notches scroll towards the start of a list.</summary>
    public static void FeedWheel(float notches) => queue.Enqueue(new(Kind.Wheel, new(0, notches)));

    internal static void Process()
    {
        keysPressed = 0;
        typed.Clear();
        PointerWasPressed = false;
        while (queue.TryDequeue(out var fed))
        {
            switch (fed.Kind)
            {
                case Kind.Key:
                    keysPressed |= fed.Down ? Bit(fed.Key) & ~keysDown : 0;
                    keysDown = fed.Down ? keysDown | Bit(fed.Key) : keysDown & ~Bit(fed.Key);
                    break;
                case Kind.Character:
                    typed.Add(fed.Character);
                    break;
                case Kind.Move:
                    PointerPosition = fed.Value;
                    break;
                case Kind.Button when fed.Down != PointerIsDown:
                    PointerIsDown = fed.Down;
                    PointerWasPressed |= fed.Down;
                    Pointer.MoveTo(PointerPosition);
                    if (fed.Down)
                        Pointer.Press();
                    else
                        Pointer.Release();
                    break;
                case Kind.Wheel when fed.Value.Y != 0:
                    Pointer.MoveTo(PointerPosition);
                    Pointer.Wheel(fed.Value.Y);
                    break;
            }
        }
        // Moves are sent as one, so that a drag's delta is the distance of a frame however often the mouse reports.
        Pointer.MoveTo(PointerPosition);
    }

    static int Bit(Key key) => 1 << (int)key;

    readonly record struct Fed(
        Kind Kind,
        Vector2 Value = default,
        Key Key = default,
        bool Down = false,
        char Character = default
    );
}
