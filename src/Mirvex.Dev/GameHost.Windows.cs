namespace Mirvex.Dev;

public sealed partial class GameHost
{
    /// <summary>Long enough for a window to finish its entrance.</summary>
    const float SettleSeconds = 0.5f;

    /// <summary>Opens a window and lets it settle. Fails if it stays shut.</summary>
    public GameHost Open(WindowID id, Proxy? arguments = null)
    {
        if (arguments != null)
            AppFacade.Instance.RegisterProxy(arguments);
        return InStep(() => Show(id)).Settle();
    }

    /// <summary>Opens a window, as the game does within a step. Fails if it stays shut.</summary>
    static void Show(WindowID id)
    {
        WindowUI.ShowWindow(id);
        if (!WindowUI.IsWindowOpened(id))
            throw new InvalidOperationException($"{id} did not open.");
    }

    public GameHost Settle() => Wait(SettleSeconds);

    /// <summary>Closes the intro or the login, and whatever else is open.</summary>
    public GameHost CloseWindows()
    {
        foreach (var id in UIResourceDefine.windowClass.Keys)
            WindowUI.CloseWindow(id);
        return this;
    }

    /// <summary>The controller of an open window.</summary>
    public T Window<T>()
        where T : MediatorCtrlBase =>
        Opened<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open.");

    internal static T? Opened<T>()
        where T : MediatorCtrlBase =>
        AppFacade
            .Instance.Mediators.OfType<MediatorBase>()
            .Select(mediator => mediator.ctrl)
            .OfType<T>()
            .FirstOrDefault();
}
