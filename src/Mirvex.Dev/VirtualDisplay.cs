using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirvex.Dev;

/// <summary>An X server of our own, for one window of this process or of a child. Other systems use their desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process? server;

    /// <param name="width">Of the whole screen, which must hold the window.</param>
    public VirtualDisplay(int width = 1280, int height = 1456)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // It picks a free number, and ends with its last client even if we crash. A key held down stays one press: the
        // server would otherwise repeat it by the wall clock, and a drive would not play the same game again.
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -terminate -r")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var number =
            server.StandardOutput.ReadLine()
            ?? throw new IOException($"Xvfb did not start: {server.StandardError.ReadToEnd()}");
        Environment.SetEnvironmentVariable("DISPLAY", ":" + number);
        // Native libraries do not see the runtime's copy of the environment.
        SetNativeVariable("DISPLAY", ":" + number, overwrite: 1);
    }

    public void Dispose()
    {
        if (server?.WaitForExit(TimeSpan.FromSeconds(1)) == false)
            server.Kill();
        server?.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
