namespace Mirvex;

/// <summary>A window's logic and widgets. It lives as long as its panel, which is kept from one opening to the next.</summary>
public abstract class MediatorCtrlBase : Component
{
    public const string NodeName = "offset";

    bool initialised;
    WindowID[] covers = [];
    FadeGroup? box;

    public bool IsOpen { get; private set; }

    /// <summary>For a window's template: a screen-sized panel with a new controller, whose fields the content binds.</summary>
    public static Node Panel<T>(Func<T, Node> content)
        where T : MediatorCtrlBase, new()
    {
        var ui = new T();
        var offset = Ui.Make(NodeName, ui).Fill();
        return Ui.Frame("Panel", offset.With(content(ui))).Fill();
    }

    public void Init()
    {
        if (initialised)
            return;
        initialised = true;
        Node.Add(new BackKeyListener(this));
        OnInitBefore();
        OnInit();
    }

    public void Open()
    {
        Init();
        IsOpen = true;
        if (covers.Length > 0)
        {
            WindowUI.OnInGameWindowOpen += Restack;
            WindowUI.OnInGameWindowClose += Restack;
            Restack(default, [.. WindowUI.OpenWindows]);
        }
        OnOpen();
    }

    public void Close()
    {
        IsOpen = false;
        if (covers.Length > 0)
        {
            WindowUI.OnInGameWindowOpen -= Restack;
            WindowUI.OnInGameWindowClose -= Restack;
            Box.Alpha = 1;
        }
        OnClose();
    }

    /// <summary>
    /// Windows whose dialog is about as large as this one's, so that opened over it they would leave its title and close
    /// button showing around their edges: while any of them is open, this window's dialog box is hidden.
    /// </summary>
    protected void HiddenUnder(params WindowID[] windows) => covers = windows;

    FadeGroup Box =>
        box ??= Node.GetAllInChildren<Image>(includeInactive: true)
            .First(image => image.Node.Name == "Dialog")
            .Node.GetOrAdd<FadeGroup>();

    void Restack(WindowID _, List<WindowID> open) => Box.Alpha = open.Any(covers.Contains) ? 0 : 1;

    public void SetArgs(object? args) => OnSetArgs(args);

    public void HandleNotification(Notification notification) => OnHandleNotification(notification);

    public void ChangeLanguage() => OnLanguageChange();

    public object? GetEvent(string eventName) => OnGetEvent(eventName);

    /// <summary>The arguments that the opener left. Their absence is reported.</summary>
    protected T? Retrieve<T>()
        where T : Proxy
    {
        var proxy = AppFacade.Instance.RetrieveProxy<T>();
        if (proxy == null)
            SdkManager.Bugly_Report(GetType().Name, $"OnOpen {typeof(T).Name} is null");
        return proxy;
    }

    protected virtual void OnInitBefore() { }

    /// <summary>Once for each panel, before its first opening.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnSetArgs(object? args) { }

    /// <summary>The back key. Every open window hears the same press.</summary>
    protected virtual void OnEsc() { }

    protected virtual void OnOpen() { }

    /// <summary>At once, while a pop-up is still fading.</summary>
    protected virtual void OnClose() { }

    protected virtual void OnHandleNotification(Notification notification) { }

    /// <summary>After every <see cref="OnOpen"/>, and at every change of language.</summary>
    protected virtual void OnLanguageChange() { }

    protected virtual object? OnGetEvent(string eventName) => null;

    // A component of its own, so that a controller's Tick is free.
    sealed class BackKeyListener(MediatorCtrlBase window) : Component
    {
        protected override void Tick()
        {
            if (Input.BackPressed && window.IsOpen)
                window.OnEsc();
        }
    }
}
