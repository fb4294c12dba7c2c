namespace Mirvex;

/// <summary>One opening of a window: shows its panel, new or from the cache, and hears notifications until it closes.</summary>
/// <param name="path">The panel's template, below "UIPanel/".</param>
/// <param name="interests">The notifications that it hears beside those that reach every window.</param>
public abstract class WindowMediator(string path, params string[] interests)
{
    static readonly Dictionary<string, WindowCacheData> mCacheUIPanel = [];

    WindowCacheData? panel;

    public enum LayerType
    {
        eRoot,
        eInGame,
        eFront,
        eFrontEvent,
        eFront2,
        eFront3,
        eFrontMask,
        eFrontNet,
    }

    /// <summary>What it is registered and cached under: its class's name, unless the window table gives another.</summary>
    public string Name
    {
        get => field ??= GetType().Name;
        internal set;
    }

    public string[] Interests { get; } =
    [
        .. interests.Union([
            NotifyConst.PUB_LANGUAGE_UPDATE,
            NotifyConst.PUB_UI_UPDATE_CURRENCY,
            NotifyConst.PUB_NETCONNECT_UPDATE,
            NotifyConst.PUB_UI_UPDATE_PING,
        ]),
    ];

    /// <summary>The panel.</summary>
    public Node MonoView => panel?.View ?? throw new InvalidOperationException($"{Name} has not opened.");

    bool IsOpen => AppFacade.Instance.RetrieveMediator(Name) == this;

    public static Node GetParent(string name) =>
        UIResourceDefine.GetWindowLayerType(name) switch
        {
            LayerType.eInGame => GameNode.m_InGame,
            LayerType.eFront => GameNode.m_Front,
            LayerType.eFrontEvent => GameNode.m_FrontEvent,
            LayerType.eFront2 => GameNode.m_Front2,
            LayerType.eFront3 => GameNode.m_Front3,
            LayerType.eFrontMask => GameNode.m_FrontMask,
            LayerType.eFrontNet => GameNode.m_FrontNet,
            _ => GameNode.m_UIMain,
        };

    public static void RemoveCache(string name)
    {
        if (mCacheUIPanel.Remove(name, out var cached))
            cached.Root.Destroy();
    }

    /// <summary>Answers a question from outside, such as where the gold counter is.</summary>
    public virtual object? GetEvent(string eventName) => null;

    /// <summary>Destroys one panel whose window is closed and was last opened before that real time.</summary>
    internal static void RemoveOneCacheOlderThan(float time)
    {
        var idle = mCacheUIPanel.FirstOrDefault(entry =>
            entry.Value.LastOpened < time && AppFacade.Instance.RetrieveMediator(entry.Key) == null
        );
        if (idle.Key != null)
            RemoveCache(idle.Key);
    }

    internal void OnRegister()
    {
        var layer = ChooseLayer();
        var isNew = !mCacheUIPanel.TryGetValue(Name, out panel) || !panel.View.Exists;
        panel = mCacheUIPanel[Name] = isNew ? Load(layer) : panel!;
        panel.LastOpened = Clock.RealTime;
        panel.Root.SetParent(layer, keepWorldPose: false);
        panel.Root.MoveToLast();
        panel.View.Active = true;
        panel.PopUp?.Play(show: true);
        if (isNew)
            OnRegisterOnce();
        OnRegisterEvery();
        // Some windows find nothing to show and close themselves at once.
        if (IsOpen)
            OnLanguageChange();
    }

    internal void OnRemove()
    {
        if (panel is not { View.Exists: true })
            return;
        if (panel.PopUp != null)
            panel.PopUp.Play(show: false);
        else
            panel.View.Active = false;
        OnRemoveAfter();
    }

    internal void HandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.PUB_LANGUAGE_UPDATE)
            OnLanguageChange();
        OnHandleNotification(notification);
    }

    /// <summary>The panel was built for this opening. A mediator lasts one opening, so keep no widget in it from here.</summary>
    protected virtual void OnRegisterOnce() { }

    protected virtual void OnRegisterEvery() { }

    protected virtual void OnRemoveAfter() { }

    protected virtual void OnHandleNotification(Notification notification) { }

    /// <summary>At every opening, and at every change of language.</summary>
    protected virtual void OnLanguageChange() { }

    // Windows of these two layers open one another in both directions, so the later one goes on top.
    Node ChooseLayer()
    {
        var layer = GetParent(Name);
        var wouldBeCovered =
            layer == GameNode.m_Front2
            && Name != UIResourceDefine.CurrencyBar
            && AppFacade.Instance.Mediators.Any(open => open.panel?.Root.Parent == GameNode.m_FrontEvent);
        return wouldBeCovered ? GameNode.m_FrontEvent : layer;
    }

    WindowCacheData Load(Node layer)
    {
        var template = Assets.Require<Template>(UIResourceDefine.PanelFolder + path);
        var popUp = UIResourceDefine.GetWindowPop(Name) ? FrontEventCtrl.Create(Name, layer) : null;
        return new(template.Instantiate(popUp?.Node ?? layer).Named(path), popUp);
    }

    sealed record WindowCacheData(Node View, FrontEventCtrl? PopUp)
    {
        public float LastOpened { get; set; }
        public Node Root => PopUp?.Node ?? View;
    }
}
