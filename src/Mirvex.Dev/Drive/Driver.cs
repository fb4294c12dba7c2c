using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Raylib_cs;

namespace Mirvex.Dev;

/// <summary>
/// A player's hands on the real window: it sends X events through xdotool. Points are in screen units, y up. It runs on
/// a thread of its own, and may touch the game only inside <see cref="Do"/>, <see cref="Read"/> and <see cref="Expect"/>.
/// </summary>
/// <param name="patience">
/// How long either side waits for the other: the game for the script's next question, the script for a frame.
/// Generous by default, as a busy machine draws few frames a second.
/// </param>
public sealed class Driver(string pictureFolder, TimeSpan? patience = null)
{
    const string LeftButton = "1";
    const string WheelUp = "4";
    const string WheelDown = "5";

    public TimeSpan Patience { get; } = patience ?? TimeSpan.FromSeconds(60);

    readonly Queue<Task> requests = [];
    readonly object asked = new();
    bool finished;
    bool isSteering;

    /// <summary>
    /// For the game's thread to call after each drawn frame. It answers the script's question, and then waits until
    /// the script asks its next: the game does not step while the script thinks or sends its events, so those are in
    /// by the next frame's input, each question is answered one step after the one before however busy the machine,
    /// and a seed plays the same game again. The first frame waits for the first question too, however late the
    /// script starts.
    /// </summary>
    /// <exception cref="TimeoutException">The script has asked nothing for too long, and has not ended.</exception>
    public void Serve()
    {
        Task? request;
        lock (asked)
        {
            AwaitQuestion();
            requests.TryDequeue(out request);
        }
        request?.RunSynchronously();
        lock (asked)
            AwaitQuestion();
    }

    /// <summary>The game does not go on by itself: a script that stops asking has hung, and the drive fails.</summary>
    void AwaitQuestion()
    {
        while (requests.Count == 0 && !finished)
            if (!Monitor.Wait(asked, Patience))
                throw new TimeoutException($"The script asked nothing for {Patience.TotalSeconds:F0} s.");
    }

    /// <summary>
    /// Whether the script has ended; after <see cref="Serve"/>, at the same step of every replay, as it waits for this
    /// as for a question.
    /// </summary>
    public bool HasFinished
    {
        get
        {
            lock (asked)
                return finished;
        }
    }

    /// <summary>The script has ended: the game goes on without waiting for it.</summary>
    public void Finish()
    {
        lock (asked)
        {
            finished = true;
            Monitor.PulseAll(asked);
        }
    }

    /// <summary>Answers after the next frame.</summary>
    /// <exception cref="TimeoutException">
    /// No frame came to answer it; the question is taken back, so that it does not run after the script has failed.
    /// </exception>
    public T Read<T>(Func<T> question)
    {
        var request = new Task<T>(question, TaskCreationOptions.RunContinuationsAsynchronously);
        lock (asked)
        {
            requests.Enqueue(request);
            Monitor.PulseAll(asked);
        }
        var answered = ((IAsyncResult)request).AsyncWaitHandle;
        if (!answered.WaitOne(Patience) && TakeBack(request))
            throw new TimeoutException($"The game drew no frame for {Patience.TotalSeconds:F0} s.");
        // Taken by the game just now, and on its way unless the question itself hangs.
        if (!answered.WaitOne(Patience))
            throw new TimeoutException($"The game has been answering for {Patience.TotalSeconds:F0} s.");
        return request.GetAwaiter().GetResult();
    }

    /// <summary>Whether the question was still waiting, and is now gone.</summary>
    bool TakeBack(Task request)
    {
        lock (asked)
        {
            if (!requests.Contains(request))
                return false;
            var others = requests.Where(other => other != request).ToList();
            requests.Clear();
            foreach (var other in others)
                requests.Enqueue(other);
            return true;
        }
    }

    public void Do(Action action) =>
        Read(() =>
        {
            action();
            return true;
        });

    /// <summary>Waits for something to come true, and fails the script if it does not.</summary>
    public void Expect(string what, Func<bool> condition, float limitSeconds = 10)
    {
        var end = Read(() => Clock.RealTime) + limitSeconds;
        while (!Read(condition))
        {
            if (Read(() => Clock.RealTime) > end)
                throw new TimeoutException($"Expected in vain: {what}");
        }
        Console.WriteLine($"  {what}");
    }

    /// <summary>Seconds as the game counts them.</summary>
    public void Wait(float seconds)
    {
        var end = Read(() => Clock.RealTime) + seconds;
        while (Read(() => Clock.RealTime) < end) { }
    }

    public Vector2 CentreOf(Node node) => Read(() => node.Box.ScreenRect.Center);

    public void Click(Node node) => Click(CentreOf(node));

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Send("click", LeftButton);
    }

    /// <summary>Waits until a button is there and nothing covers it.</summary>
    public void ClickWhenReady(string what, Func<Component?> button)
    {
        Expect($"{what} can be clicked", () => button() is { } found && GameHost.CanClick(found.Node));
        Click(Read(button)!.Node);
    }

    /// <summary>Holds the stick in a direction of the floor; zero lets go.</summary>
    public void Steer(Vector2 direction)
    {
        var wasSteering = isSteering;
        isSteering = direction != Vector2.Zero;
        if (isSteering && !wasSteering)
        {
            MoveTo(GameHost.StickOrigin);
            Send("mousedown", LeftButton);
        }
        if (isSteering)
            MoveTo(GameHost.StickPoint(direction));
        else if (wasSteering)
            Send("mouseup", LeftButton);
    }

    /// <summary>Ends in a flick, unless the pointer is held at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        const int Steps = 8;
        MoveTo(from);
        Send("mousedown", LeftButton);
        for (var i = 1; i <= Steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / Steps));
        if (holdSeconds > 0)
            Wait(holdSeconds);
        Send("mouseup", LeftButton);
    }

    /// <summary>Negative notches scroll down a list.</summary>
    public void Wheel(Vector2 point, int notches)
    {
        MoveTo(point);
        for (var i = 0; i < Math.Abs(notches); i++)
            Send("click", notches > 0 ? WheelUp : WheelDown);
    }

    /// <param name="key">X's name for it, such as "Escape", "Left" or "w"; "w+a" holds two.</param>
    /// <exception cref="ArgumentException">X knows no such key, and would ignore it.</exception>
    public void Hold(string key, float seconds = 0)
    {
        if (!X11Keys.AreKnown(key))
            throw new ArgumentException($"X has no key named \"{key}\".", nameof(key));
        // With no window manager, keys go to the window under the pointer; the X server starts with it in the middle.
        Send("keydown", key);
        Wait(seconds);
        Send("keyup", key);
    }

    /// <summary>Saves what the X server shows of the window.</summary>
    public void Screenshot(string name)
    {
        var path = Path.Combine(pictureFolder, $"{name}.png");
        using var picture = Read(() =>
            X11Screen.Grab(Raylib.GetWindowPosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
        );
        ContactSheet.Save(picture, path);
        Console.WriteLine($"  {path}");
    }

    void MoveTo(Vector2 point)
    {
        var pixel = Read(() =>
            Raylib.GetWindowPosition()
            + new Vector2(point.X / App.ScreenWidth, 1 - point.Y / App.ScreenHeight)
                * new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
        );
        Send("mousemove", Whole(pixel.X), Whole(pixel.Y));

        // X keeps the pointer on its screen, and xdotool would read a minus sign as an option.
        static string Whole(float number) => Math.Max(0, number).ToString("F0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns a frame later, so that no two events are taken for one. The tool says nothing when all is well: what it
    /// says of an event it could not send, even as it ends without a fault, fails the script.
    /// </summary>
    void Send(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true };
        using var tool = Process.Start(start)!;
        var complaint = tool.StandardError.ReadToEnd().Trim();
        tool.WaitForExit();
        if (tool.ExitCode != 0 || complaint.Length > 0)
            throw new IOException($"xdotool {string.Join(' ', arguments)} failed: {complaint}");
        Do(() => { });
    }
}
