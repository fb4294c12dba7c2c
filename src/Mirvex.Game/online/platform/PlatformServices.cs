namespace Mirvex;

/// <summary>What the game uses of the world outside it, handed in at the start. No default touches the network.</summary>
public sealed record PlatformServices
{
    static PlatformServices? current;

    public static PlatformServices Current
    {
        get => current ??= new();
        internal set => current = value;
    }

    public Setting Setting { get; init; } = new();
    public ServerSettings Server { get; init; } = new();
    public INetwork Network { get; init; } = new SystemNetwork();
    public IGamesService Games { get; init; } = new LocalGamesService();
    public IStore Store { get; init; } = new LocalStore();
    public IAdService Ads { get; init; } = new LocalAdService();
    public INotificationService Notifications { get; init; } = new LoggedNotifications();
    public IAnalytics Analytics { get; init; } = new LoggedAnalytics();
}
