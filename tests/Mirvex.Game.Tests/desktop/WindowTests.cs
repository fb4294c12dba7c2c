/*
 * Checks the desktop window from pure arithmetic up to a whole running game. The first tests call
 * FramePacer and GameWindow.ToScreen directly. The tap and focus tests open a hidden window on a
 * virtual X server, send it hand-built X events over a second connection, and compare what
 * X11Clicks.Peek reads with the state raylib reaches afterwards. The last tests start the game as
 * a child process through StartGame and judge it by its logs, standard error, window title and
 * exit code. The server has to be up before a window or a game is started.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Mirvex.Desktop;
using Mirvex.Dev;
using Raylib_cs;

namespace Mirvex.Tests;

public class WindowTests
{
    /// <summary>
    /// At 5 frames a second ten seconds are 50 frames with 12 steps due in each, more than the
    /// pacer hands out at once, so the total expected there is 50 times MaxSteps instead of 600.
    /// </summary>
    [Theory]
    [InlineData(30, 600), InlineData(60, 600), InlineData(144, 600), InlineData(5, 50 * FramePacer.MaxSteps)]
    public void Ten_seconds_are_600_steps_on_any_display_unless_the_machine_is_far_too_slow(int hertz, int expected)
    {
        // TakeSteps is given the time since the start, not the length of a frame, and the pacer
        // remembers what it has handed out, so one instance must serve the whole run.
        var pacer = new FramePacer();
        var steps = Enumerable
            .Range(0, hertz * 10)
            .Sum(frame => pacer.TakeSteps(TimeSpan.FromSeconds((double)frame / hertz)));
        // The last frame falls one frame short of ten seconds: at 30 Hz it is at about 9.97 s,
        // some 598 steps in. The lower bound leaves room for that.
        Assert.InRange(steps, expected - FramePacer.MaxSteps, expected + 1);
    }

    [Fact]
    public void Waiting_for_the_next_step_never_ends_before_it_is_due()
    {
        var (pacer, clock) = (new FramePacer(), Stopwatch.StartNew());
        for (var frame = 0; frame < 10; frame++)
        {
            // The pacer and the test read the same clock. Had the wait ended early, TakeSteps
            // would find no step due and return 0.
            pacer.AwaitStep(clock);
            Assert.True(pacer.TakeSteps(clock.Elapsed) >= 1);
        }
    }

    /// <summary>
    /// The picture is 720 by 1280 with y counted upwards. In a 360 by 1000 window it is drawn at
    /// half size, 640 high, with bars of 180 above and below, so y 340 is 160 into the picture, 320
    /// at full size, and 1280 - 320 = 960.
    /// </summary>
    [Theory]
    [
        InlineData(1000, 640, 320, 0, 0, 1280),
        InlineData(1000, 640, 680, 640, 720, 0),
        InlineData(360, 1000, 180, 340, 360, 960)
    ]
    public void The_mouse_is_measured_within_the_bars(int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new(screenX, screenY), GameWindow.ToScreen(new(x, y), new(width, height)));

    /// <summary>
    /// Presses and releases that come between two frames are read where they wait, in order and where each was, and
    /// left there in their order: raylib, which reads them next, ends on the state of the last.
    /// </summary>
    [X11Fact]
    public void Taps_between_two_frames_are_read_in_order_and_left_in_order_for_raylib()
    {
        using var display = new VirtualDisplay();
        GameWindow.OpenHidden();
        // A null name opens the server that DISPLAY names. This second connection plays another
        // client, so the events reach the window's connection by way of the server.
        var sender = XOpenDisplay(0);
        try
        {
            var shared = PaintingThread.CurrentDisplay();
            // Declared inside the try, so it is disposed before the finally block closes the
            // window it watches.
            using var watch = PaintingThread.WatchCurrentWindow();
            (int X, int Y, int Button, bool Down)[] sent =
            [
                (10, 20, 1, true),
                (5, 5, 3, true),
                (10, 20, 1, false),
                (30, 40, 1, true),
                (31, 41, 1, false),
            ];
            foreach (var (x, y, button, down) in sent)
            {
                // An XEvent is 192 bytes on 64-bit Linux. The offsets follow XButtonEvent: type at
                // 0, window at 32, x and y at 64 and 68, button at 84, same_screen at 88. Type 4
                // is a press and 5 a release.
                var pressed = new byte[192];
                BinaryPrimitives.WriteInt32LittleEndian(pressed, down ? 4 : 5);
                BinaryPrimitives.WriteInt64LittleEndian(pressed.AsSpan(32), watch!.Window);
                BinaryPrimitives.WriteInt32LittleEndian(pressed.AsSpan(64), x);
                BinaryPrimitives.WriteInt32LittleEndian(pressed.AsSpan(68), y);
                BinaryPrimitives.WriteInt32LittleEndian(pressed.AsSpan(84), button);
                BinaryPrimitives.WriteInt32LittleEndian(pressed.AsSpan(88), 1);
                // The mask must fit the type, bit 2 for a press and bit 3 for a release, since the
                // server delivers the event to clients that selected that mask on the window.
                XSendEvent(sender, watch.Window, 0, down ? 1L << 2 : 1L << 3, pressed);
            }
            // The order matters: the first sync makes the server handle what was sent, the second
            // brings the resulting events into the window's own queue. Without both, Peek could
            // look before they arrive. Zero keeps the queued events.
            XSync(sender, 0);
            XSync(shared, 0);
            var clicks = new X11Clicks(shared);

            (Vector2, bool)[] left =
            [
                .. sent.Where(click => click.Button == 1).Select(click => (new Vector2(click.X, click.Y), click.Down)),
            ];
            Assert.Equal(left, clicks.Peek());
            // The second reading must equal the first, which shows that Peek leaves the events in
            // the queue.
            Assert.Equal(left, clicks.Peek());
            Raylib.PollInputEvents();
            // Button 1 was released last and button 3 was pressed without a release, so left ends
            // up and right stays down. A changed order or a lost event would show here.
            Assert.False(Raylib.IsMouseButtonDown(MouseButton.Left));
            Assert.True(Raylib.IsMouseButtonDown(MouseButton.Right));
            Assert.Empty(clicks.Peek());
        }
        finally
        {
            // The raw handle has no using to close it, and it goes while the virtual server is
            // still there: display is disposed after this block.
            XCloseDisplay(sender);
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// A fast turn of the wheel between two frames is many presses and releases of its own buttons; a tap that comes
    /// after them in the same frame is read all the same, since raylib takes the whole queue that frame.
    /// </summary>
    [X11Fact]
    public void A_tap_after_a_fast_turn_of_the_wheel_between_two_frames_is_read()
    {
        using var display = new VirtualDisplay();
        GameWindow.OpenHidden();
        var sender = XOpenDisplay(0);
        try
        {
            var shared = PaintingThread.CurrentDisplay();
            using var watch = PaintingThread.WatchCurrentWindow();
            // Button 5 is the wheel turning down in X. Even i is a press and odd i a release, so
            // 20 notches make 40 events ahead of the tap.
            var sent = Enumerable
                .Range(0, 40)
                .Select(i => (X: 50, Y: 60, Button: 5, Down: i % 2 == 0))
                .Concat([(70, 80, 1, true), (70, 80, 1, false)]);
            foreach (var (x, y, button, down) in sent)
                Send(sender, watch!.Window, x, y, button, down);
            XSync(sender, 0);
            XSync(shared, 0);

            // The wheel events must be absent from the result, yet must not keep Peek from
            // reaching the two events behind them.
            Assert.Equal([(new Vector2(70, 80), true), (new Vector2(70, 80), false)], new X11Clicks(shared).Peek());
        }
        finally
        {
            XCloseDisplay(sender);
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// A window that loses the focus lets go of what is held: a press after the focus came back is still held once the
    /// taps are read, and a key pressed before the focus went is let go, as raylib alone would have it.
    /// </summary>
    [X11Fact]
    public void What_is_held_across_a_loss_of_focus_between_two_frames_is_as_raylib_alone_would_have_it()
    {
        const int FocusIn = 9,
            FocusOut = 10;
        (string Case, int[] Events, bool ButtonHeld, bool KeyHeld)[] cases =
        [
            ("a press once the focus is back", [FocusOut, FocusIn, -1], true, false),
            ("a key pressed before the focus went", [-2, FocusOut, FocusIn], false, false),
            ("a key and a press after the focus came back", [FocusOut, FocusIn, -2, -1], true, true),
        ];
        foreach (var (name, events, buttonHeld, keyHeld) in cases)
        {
            // Each case gets its own server and window, so nothing held in one carries over to the
            // next.
            using var display = new VirtualDisplay();
            GameWindow.OpenHidden();
            var sender = XOpenDisplay(0);
            try
            {
                var shared = PaintingThread.CurrentDisplay();
                using var watch = PaintingThread.WatchCurrentWindow();
                var window = watch!.Window;
                // Takes in what opening the window has queued, so that the case begins with the
                // events sent below.
                Raylib.PollInputEvents();
                foreach (var sent in events)
                {
                    if (sent == -1)
                        Send(sender, window, 10, 10, 1, down: true);
                    else
                    {
                        // Focus events need just the type and the window; the rest stays zero. A
                        // key press, type 2, shares the button event's layout, with the keycode at
                        // 84 where the button would be.
                        var happened = new byte[192];
                        BinaryPrimitives.WriteInt32LittleEndian(happened, sent == -2 ? 2 : sent);
                        BinaryPrimitives.WriteInt64LittleEndian(happened.AsSpan(32), window);
                        if (sent == -2)
                        {
                            // Keycodes depend on the server's keyboard map, so it is asked. The
                            // keysym of a Latin letter equals its character code.
                            BinaryPrimitives.WriteInt32LittleEndian(happened.AsSpan(84), XKeysymToKeycode(sender, 'w'));
                            BinaryPrimitives.WriteInt32LittleEndian(happened.AsSpan(88), 1);
                        }
                        // Bit 0 selects key presses, bit 21 changes of focus.
                        XSendEvent(sender, window, 0, sent == -2 ? 1L << 0 : 1L << 21, happened);
                    }
                }
                XSync(sender, 0);
                XSync(shared, 0);

                // The result is dropped because what counts is the queue Peek leaves behind. If a
                // press made after the focus came back were put ahead of the loss, raylib would
                // let it go and the first case would fail.
                new X11Clicks(shared).Peek();
                Raylib.PollInputEvents();
                // The message carries the case's name, since a loop gives no other sign of which
                // one failed.
                Assert.True(buttonHeld == Raylib.IsMouseButtonDown(MouseButton.Left), $"{name}: the button");
                Assert.True(keyHeld == Raylib.IsKeyDown(KeyboardKey.W), $"{name}: the key");
            }
            finally
            {
                XCloseDisplay(sender);
                Raylib.CloseWindow();
            }
        }
    }

    /// <summary>
    /// Sends one press or release of a button to the window through the sender's connection. It
    /// does not sync, so callers must do that before they read the queue.
    /// </summary>
    static void Send(nint sender, nint window, int x, int y, int button, bool down)
    {
        var pressed = new byte[192];
        BinaryPrimitives.WriteInt32LittleEndian(pressed, down ? 4 : 5);
        BinaryPrimitives.WriteInt64LittleEndian(pressed.AsSpan(32), window);
        BinaryPrimitives.WriteInt32LittleEndian(pressed.AsSpan(64), x);
        BinaryPrimitives.WriteInt32LittleEndian(pressed.AsSpan(68), y);
        BinaryPrimitives.WriteInt32LittleEndian(pressed.AsSpan(84), button);
        BinaryPrimitives.WriteInt32LittleEndian(pressed.AsSpan(88), 1);
        XSendEvent(sender, window, 0, down ? 1L << 2 : 1L << 3, pressed);
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    /// <summary>
    /// Xlib reads a full XEvent from the array, so it must be 192 bytes long even where the event
    /// uses fewer.
    /// </summary>
    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, long mask, byte[] sent);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    static extern byte XKeysymToKeycode(nint display, nint keysym);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [X11Fact]
    public void The_game_opens_its_window_and_a_request_to_end_is_a_clean_quit()
    {
        using var scratch = new GameHost();
        using var display = new VirtualDisplay();
        using var game = StartGame(scratch.DataFolder);
        try
        {
            var patience = Stopwatch.StartNew();
            // WaitForExit(50) is both the pause between two looks at the logs and the way out if
            // the game ends early.
            while (!Logs().Contains("First frame drawn") && patience.Elapsed.TotalSeconds < 60 && !game.WaitForExit(50))
            { }
            Assert.Contains("First frame drawn", Logs());
            // Long enough to get past the splash, into the main scene.
            Assert.False(game.WaitForExit(TimeSpan.FromSeconds(5)), Logs());
            // Process.Kill would end the game at once with SIGKILL, so the shell sends SIGTERM,
            // which a program can answer by closing down and returning 0.
            Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain(" Error: ", Logs());
        }
        finally
        {
            // Disposing a Process does not stop it, so a failed assertion would leave the game
            // running. After a normal exit this does nothing.
            game.Kill();
        }

        string Logs() =>
            string.Concat(
                Directory.GetFiles(scratch.DataFolder, "*.log", SearchOption.AllDirectories).Select(File.ReadAllText)
            );
    }

    [X11Fact]
    public void Without_a_display_or_with_an_old_driver_the_game_says_so_in_one_line()
    {
        using var scratch = new GameHost();
        using var display = new VirtualDisplay();
        // A null value takes the variable out of the child's environment. In the next case the
        // override makes Mesa report OpenGL 2.1, below the 3.3 that is needed.
        Assert.Contains("needs a display", LastWords(("DISPLAY", null)));
        Assert.Contains("needs OpenGL 3.3", LastWords(("MESA_GL_VERSION_OVERRIDE", "2.1")));

        string LastWords((string, string?) variable)
        {
            using var game = StartGame(scratch.DataFolder, variable);
            game.WaitForExit(TimeSpan.FromSeconds(60));
            // Ends a game that is still up after the minute; its exit code is then not 1, so the
            // test fails. The second wait is needed because Kill returns before the process is
            // gone, and ExitCode throws until then.
            game.Kill();
            game.WaitForExit();
            Assert.Equal(1, game.ExitCode);
            return Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n'));
        }
    }

    [X11Fact]
    public void Without_any_font_the_window_its_title_and_the_log_say_so()
    {
        using var scratch = new GameHost();
        using var display = new VirtualDisplay();
        var noFonts = Path.Combine(scratch.DataFolder, "no-fonts.conf");
        // A configuration that names no font folder leaves fontconfig with nothing to find.
        File.WriteAllText(noFonts, "<?xml version=\"1.0\"?><fontconfig></fontconfig>");
        using var game = StartGame(scratch.DataFolder, ("FONTCONFIG_FILE", noFonts));
        try
        {
            var patience = Stopwatch.StartNew();
            while (
                !Logs(scratch).Contains("First frame drawn")
                && patience.Elapsed.TotalSeconds < 60
                && !game.WaitForExit(50)
            ) { }
            Assert.Contains(FontNotice.Sentence, Logs(scratch));
            // xdotool prints the ids of windows whose title matches, so output that is not empty
            // proves the title. The game must still be running here, which is why the request to
            // end comes after.
            using var search = Process.Start(
                new ProcessStartInfo("xdotool", ["search", "--name", FontNotice.Sentence])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            search.WaitForExit();
            Assert.NotEmpty(search.StandardOutput.ReadToEnd().Trim());
            Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }
    }

    [X11Fact]
    public void Where_only_latin_fonts_are_found_a_start_in_japanese_says_so_in_english_and_the_picker_reads()
    {
        using var scratch = new GameHost();
        using var display = new VirtualDisplay();
        var fonts = LatinFonts(scratch.DataFolder);
        // The three variables that can outrank LANG are removed, or the language of the machine
        // running the tests could win over Japanese.
        using var game = StartGame(
            scratch.DataFolder,
            ("FONTCONFIG_FILE", fonts),
            ("LC_ALL", null),
            ("LC_MESSAGES", null),
            ("LANGUAGE", null),
            ("LANG", "ja_JP.UTF-8")
        );
        try
        {
            var (patience, sentence) = (Stopwatch.StartNew(), LanguageNotice.Sentence(LanguageManager.JP));
            while (!Logs(scratch).Contains(sentence) && patience.Elapsed.TotalSeconds < 60 && !game.WaitForExit(50)) { }
            Assert.Contains(sentence, Logs(scratch));
        }
        finally
        {
            game.Kill();
        }

        // The picker, photographed with the same fonts: every name draws, and nothing else is wrong with it.
        var shot = new ProcessStartInfo(
            "dotnet",
            [
                typeof(ShotVerb).Assembly.Location,
                "shot",
                "window/settings-language",
                "--language",
                "JP",
                "--out",
                Path.Combine(scratch.DataFolder, "shots"),
            ]
        )
        {
            RedirectStandardOutput = true,
            Environment = { ["FONTCONFIG_FILE"] = fonts },
        };
        using var photographer = Process.Start(shot)!;
        // Read to the end before waiting: a child that fills the pipe would block, and waiting
        // first would then hang both.
        var report = photographer.StandardOutput.ReadToEnd();
        photographer.WaitForExit();
        Assert.Contains("\"problems\":0", report);
        Assert.Equal(0, photographer.ExitCode);
    }

    /// <summary>A font configuration that knows only the folder of the Latin font that the game prefers.</summary>
    static string LatinFonts(string folder)
    {
        // The format has no line break, so the output is the bare path of the font file that
        // fontconfig matches best to Inter.
        using var match = Process.Start(
            new ProcessStartInfo("fc-match", ["-f", "%{file}", "Inter"]) { RedirectStandardOutput = true }
        )!;
        var inter = match.StandardOutput.ReadToEnd();
        match.WaitForExit();
        var path = Path.Combine(folder, "latin-fonts.conf");
        // The cache goes into the same scratch folder, apart from the user's own font cache.
        File.WriteAllText(
            path,
            $"<?xml version=\"1.0\"?><fontconfig><dir>{Path.GetDirectoryName(inter)}</dir>"
                + $"<cachedir>{Path.Combine(folder, "font-cache")}</cachedir></fontconfig>"
        );
        return path;
    }

    static string Logs(GameHost scratch) =>
        string.Concat(
            Directory.GetFiles(scratch.DataFolder, "*.log", SearchOption.AllDirectories).Select(File.ReadAllText)
        );

    /// <summary>
    /// Runs the game's assembly with dotnet, its data folder set to the one Logs reads. The given
    /// variables are applied last, so they can replace the defaults, and null removes one. The
    /// caller must kill and dispose the process.
    /// </summary>
    static Process StartGame(string dataFolder, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment = { ["MIRVEX_DATA"] = dataFolder, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

/// <summary>A test that needs a virtual X server, which only Linux has.</summary>
sealed class X11FactAttribute : FactAttribute
{
    /// <summary>
    /// xunit runs the test while Skip is null and otherwise reports it as skipped with this text.
    /// </summary>
    public X11FactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A table of tests that need a virtual X server.</summary>
sealed class X11TheoryAttribute : TheoryAttribute
{
    public X11TheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
