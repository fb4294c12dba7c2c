namespace Mirvex;

/// <summary>A named event on its way to the open windows that listen for it.</summary>
public readonly record struct Notification(string Name, object? Body = null);

/// <summary>The registry of open windows and of their arguments, and the bus for notifications.</summary>
public sealed class AppFacade
{
    const string StartedBefore = "first_cg";

    readonly Dictionary<string, WindowMediator> mediators = [];
    readonly Dictionary<Type, Proxy> proxies = [];

    // Replaced, never changed in place: listeners open and close windows while a notification goes round.
    readonly Dictionary<string, WindowMediator[]> listeners = [];

    public static AppFacade Instance { get; } = new();

    public IReadOnlyCollection<WindowMediator> Mediators => mediators.Values;

    /// <summary>The last step of the start: opens the intro on the very first, and the login on all others.</summary>
    public void InitializeView()
    {
        if (PlayerPrefsEncrypt.HasKey(StartedBefore))
        {
            LocalSave.Instance.DoLogin_Start();
            WindowUI.ShowWindow(WindowID.WindowID_Login);
            return;
        }
        PlayerPrefsEncrypt.SetInt(StartedBefore, 0);
        GameLogic.Hold.Sound.StopBackgroundMusic();
        WindowUI.ShowWindow(WindowID.WindowID_VideoPlay);
    }

    /// <summary>Delivers before it returns. One window's failure is logged, and keeps the news from no other.</summary>
    public void SendNotification(string name, object? body = null)
    {
        foreach (var mediator in listeners.GetValueOrDefault(name, []))
        {
            if (RetrieveMediator(mediator.Name) == mediator)
                Log.Guard(
                    static sent => sent.mediator.HandleNotification(new(sent.name, sent.body)),
                    (mediator, name, body)
                );
        }
    }

    /// <summary>A second mediator of one name is ignored.</summary>
    public void RegisterMediator(WindowMediator mediator)
    {
        if (!mediators.TryAdd(mediator.Name, mediator))
            return;
        foreach (var name in mediator.Interests)
            listeners[name] = [.. listeners.GetValueOrDefault(name, []), mediator];
        mediator.OnRegister();
    }

    public void RemoveMediator(string mediatorName)
    {
        if (!mediators.Remove(mediatorName, out var mediator))
            return;
        foreach (var name in mediator.Interests)
            listeners[name] = Array.FindAll(listeners[name], listener => listener != mediator);
        mediator.OnRemove();
    }

    public WindowMediator? RetrieveMediator(string name) => mediators.GetValueOrDefault(name);

    /// <summary>It stays until the next proxy of its class replaces it.</summary>
    public void RegisterProxy(Proxy proxy) => proxies[proxy.GetType()] = proxy;

    public T? RetrieveProxy<T>()
        where T : Proxy => (T?)proxies.GetValueOrDefault(typeof(T));
}
