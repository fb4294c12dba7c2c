namespace Mirvex;

/// <summary>A window's logic and widgets. It lives as long as its panel, which is kept from one opening to the next.</summary>
public abstract class MediatorCtrlBase : Component
{
    public const string NodeName = "offset";

    bool initialised;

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
        OnOpen();
    }

    public void Close()
    {
        IsOpen = false;
        OnClose();
    }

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
