using System.Threading;
using Mirvex.Desktop;

namespace Mirvex.Tests;

/// <summary>The bench's frames in a real window, timed as a player's loop shows them.</summary>
public sealed class PacedFramesTests
{
    const double StepMs = 1000.0 / Clock.FramesPerSecond;
    const int PressMs = 30;

    /// <summary>
    /// The frame left out after the host's own work is shown on its own, and the press's step comes a step after its
    /// beat, as in a player's loop: so the press's frame is timed from a frame shown on time, and holds all its work.
    /// </summary>
    [X11Fact]
    public void A_press_after_the_host_s_own_work_comes_a_step_after_a_frame_shown_on_its_beat()
    {
        using var display = new VirtualDisplay();
        using var window = new GameWindow(new(180, 320));
        var frames = new PacedFrames(window, () => true);
        using var game = GameHost.Start();
        game.Pace = frames;
        game.Wait(1);

        frames.Skip();
        Thread.Sleep(200);
        game.StepUntil(() => !frames.Skipping);
        var lead = window.BeatLeadMs ?? 0;
        game.InStep(() => Thread.Sleep(PressMs)).Step(3);

        var press = Assert.Single(frames.Frames, frame => frame.LogicMs >= PressMs);
        Assert.Single(frames.SkippedAt);
        // Shown at once with no step between, it would have come as little as its own work after the frame before.
        Assert.InRange(press.IntervalMs, PressMs + StepMs - lead - 1, 1000);
        Assert.True(press.AsleepMs >= StepMs - lead - 1, $"asleep {press.AsleepMs:0.0} ms before the press");
    }
}
