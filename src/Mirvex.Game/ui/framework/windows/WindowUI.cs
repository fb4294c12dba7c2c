namespace Mirvex;

/// <summary>Opens and closes every window.</summary>
public static partial class WindowUI
{
    /// <summary>The window, and all that are open now.</summary>
    public static Action<WindowID, List<WindowID>>? OnInGameWindowOpen;

    /// <inheritdoc cref="OnInGameWindowOpen"/>
    public static Action<WindowID, List<WindowID>>? OnInGameWindowClose;

    public static void Init() => Pending.Report();

    public static void ShowWindow(WindowID id) => Pending.Report();

    public static bool IsWindowOpened(WindowID id) => Pending.Report(false);

    public static bool GetAllOnlyMain() => Pending.Report(true);

    public static void ShowMask(bool show) => Pending.Report();

    public static void TryLogin() => Pending.Report();
}
