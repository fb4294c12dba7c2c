using Process = System.Diagnostics.Process;
using ProcessStartInfo = System.Diagnostics.ProcessStartInfo;

namespace Mirvex;

/// <summary>The store pages that the game links to. The game is in no store, so both are empty and open nothing.</summary>
public static class RateUrlManager
{
    public static string getAppUrl() => "";

    public static string getAdUrl() => "";

    public static void OpenAppUrl() => Open(getAppUrl());

    public static void OpenAdUrl() => Open(getAdUrl());

    static void Open(string url)
    {
        if (url != "")
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
    }
}
