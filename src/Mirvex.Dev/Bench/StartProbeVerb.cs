using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>The time from the start of a process to its first frame, and its peak memory over the seconds after.</summary>
public readonly record struct StartCost(double Milliseconds, double Megabytes);

/// <summary>Starts a bare window or the game, for <see cref="BenchVerb"/>, which needs a fresh process for each.</summary>
public sealed class StartProbeVerb : Verb
{
    const string VerbName = "start-probe";
    const int Tries = 3;

    /// <summary>Long enough for the game to get past its opening screen.</summary>
    const float StaySeconds = 2;

    readonly Option<bool> bare = new("--bare");

    public StartProbeVerb()
        : base(VerbName, "Measure one start")
    {
        Hidden = true;
        Add(bare);
    }

    /// <summary>The quickest of a few starts.</summary>
    public static StartCost Measure(bool bare) =>
        Enumerable.Range(0, Tries).Select(_ => StartOnce(bare)).MinBy(cost => cost.Milliseconds);

    protected override Outcome Run(ParseResult arguments)
    {
        var firstFrame = 0.0;
        if (arguments.GetValue(bare))
        {
            using var window = new BareWindow();
            window.Draw();
            firstFrame = AgeOfProcess();
            for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
                window.Draw();
        }
        else
        {
            using var scratch = new GameHost();
            using var game = new GameLoop(scratch.DataFolder);
            // The splash costs nothing and waits on purpose; the frame that counts is the main scene's first.
            Scene.Load(MainScene.Name);
            game.Run(() =>
            {
                if (firstFrame == 0)
                    firstFrame = AgeOfProcess();
                if (Clock.RealTime > StaySeconds)
                    App.Quit();
            });
        }
        return new(true, new StartCost(firstFrame, Process.GetCurrentProcess().PeakWorkingSet64 / 1e6));
    }

    static double AgeOfProcess() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    static StartCost StartOnce(bool bare)
    {
        using var display = new VirtualDisplay();
        using var probe = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Verb).Assembly.Location, VerbName, $"--bare={bare}"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        if (probe.ExitCode != 0)
            throw new InvalidOperationException($"The start failed with code {probe.ExitCode}. {output}");
        return JsonSerializer.Deserialize<StartCost>(output.TrimEnd().Split('\n')[^1], JsonSerializerOptions.Web);
    }
}
