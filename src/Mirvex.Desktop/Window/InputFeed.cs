/*
 * Each poll first replays the left-button changes still waiting in the X11 queue, then lets raylib
 * drain that queue and feeds the pointer, wheel, keys and text from its state. Peeking must come
 * before polling, which would leave nothing to peek at. Pointer positions are scaled from the
 * window to the screen on the way.
 */
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>Passes the mouse and the keyboard on to the engine. Make it once the window is open.</summary>
sealed class InputFeed
{
    static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.G, Key.G),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
    ];

    /// <summary>
    /// Reads the window's X11 display as it is built, so the window must be open by then.
    /// </summary>
    readonly X11Clicks? clicks = OperatingSystem.IsLinux() ? new() : null;

    static Vector2 WindowSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Poll()
    {
        if (clicks != null)
        {
            foreach (var (position, down) in clicks.Peek())
                FeedPointer(position, down);
        }
        Raylib.PollInputEvents();
        // Nothing takes events from the engine's queue while the game is in the background.
        if (Raylib.IsWindowMinimized())
            return;
        FeedPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.FeedWheel(Raylib.GetMouseWheelMoveV().Y);
        FeedKeys();
        // Zero means the queue is empty; a code point above 0xFFFF becomes a surrogate pair.
        while (Raylib.GetCharPressed() is > 0 and var codePoint)
            Input.FeedText(char.ConvertFromUtf32(codePoint));
    }

    static void FeedPointer(Vector2 position, bool down)
    {
        Input.FeedPointerMove(GameWindow.ToScreen(position, WindowSize));
        Input.FeedPointerButton(down);
    }

    static void FeedKeys()
    {
        // The queue of presses also holds keys that are up again already.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // Backspace goes in as text, since Keys has no entry for it.
            if (pressed == KeyboardKey.Backspace)
                Input.FeedText("\b");
            else if (pressed == KeyboardKey.KpEnter)
                Input.FeedKey(Key.Enter, down: true);
            foreach (var (physical, key) in Keys)
            {
                if (physical == pressed)
                    Input.FeedKey(key, down: true);
            }
        }
        // Runs after the presses, so Space tapped between two polls is fed down above and up here.
        foreach (var (physical, key) in Keys)
            Input.FeedKey(key, Raylib.IsKeyDown(physical));
    }
}
