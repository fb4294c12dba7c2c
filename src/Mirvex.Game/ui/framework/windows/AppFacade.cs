namespace Mirvex;

/// <summary>The registry of mediators and proxies, and the bus for notifications.</summary>
public sealed partial class AppFacade
{
    public static AppFacade Instance { get; } = new();

    /// <summary>The last step of the start: opens the first window.</summary>
    public void InitializeView() => Pending.Report();

    public void SendNotification(string name, object? body = null) => Pending.Report();
}
