using System.Diagnostics;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>Times drawn frames in a real window of the screen's size.</summary>
static class FrameBench
{
    const int Frames = 180;

    public static double BareMilliseconds()
    {
        using var display = new VirtualDisplay();
        using var window = new BareWindow();
        return Median(() => { }, () => window.Draw());
    }

    /// <summary>
    /// The median time that drawing each scene holds up the game's thread as it plays on; its logic is left out. Where
    /// frames are painted on a thread of their own, one is painted while the game steps and composes the next, and
    /// only what is left of its painting then counts, as in a loop that runs as fast as it can.
    /// </summary>
    public static Dictionary<string, double> Milliseconds(IEnumerable<Picture> scenes)
    {
        using var display = new VirtualDisplay();
        using var window = new GameWindow(new(App.ScreenWidth, App.ScreenHeight), waitsForDisplay: false);
        return scenes.ToDictionary(
            scene => scene.Name,
            scene =>
            {
                using var game = GameHost.Start();
                scene.Stage(game);
                var median = Median(() => game.Step(), () => window.Draw(inTurn: true));
                window.AwaitShown();
                return median;
            }
        );
    }

    static double Median(Action untimed, Action timed)
    {
        var warming = Settling.Warm(() =>
        {
            untimed();
            timed();
        });
        Console.WriteLine($"  {warming} frames for the code to settle");
        var times = new double[Frames];
        foreach (ref var time in times.AsSpan())
        {
            untimed();
            var start = Stopwatch.GetTimestamp();
            timed();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times.Order().ElementAt(Frames / 2);
    }
}
