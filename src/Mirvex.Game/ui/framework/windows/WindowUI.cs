using static Mirvex.UIResourceDefine;

namespace Mirvex;

/// <summary>Opens and closes every window.</summary>
public static partial class WindowUI
{
    const float SweepSeconds = 34.5f;
    const float WindowCheckTime = 180;

    // In the order of opening.
    static readonly List<WindowID> mAllList = [];
    static bool sweeping;

    /// <summary>The window, and all that are open now.</summary>
    public static event Action<WindowID, List<WindowID>>? OnInGameWindowOpen;

    /// <inheritdoc cref="OnInGameWindowOpen"/>
    public static event Action<WindowID, List<WindowID>>? OnInGameWindowClose;

    public static IReadOnlyList<WindowID> OpenWindows => mAllList;

    /// <summary>Starts the sweep of idle panels.</summary>
    public static void Init()
    {
        if (sweeping)
            return;
        sweeping = true;
        Tween
            .After(SweepSeconds, () => WindowMediator.RemoveOneCacheOlderThan(Clock.RealTime - WindowCheckTime))
            .InRealTime()
            .Looped();
    }

    /// <summary>
    /// A window that is open already, or does not belong to the state of the game, is left as it is. An id that names no
    /// window is reported, and nothing opens.
    /// </summary>
    public static void ShowWindow(WindowID id)
    {
        if (id == WindowID.WindowID_Invaild)
            return;
        if (!windowClass.TryGetValue(id, out var row))
        {
            SdkManager.Bugly_Report(nameof(WindowUI), $"ShowWindow {id} is no window.");
            return;
        }
        if (id == WindowID.WindowID_Battle)
            GameLogic.Release.Game.SetGameState(GameManager.GameState.eGaming);
        else if (id == WindowID.WindowID_Main)
            GameLogic.Release.Game.SetGameState(GameManager.GameState.eMain);
        if (!MayOpen(row.State) || IsWindowOpened(id))
            return;
        if (CreateMediator(row) is not { } mediator)
            return;
        if (row.State != StateClass.Untracked)
        {
            mAllList.Add(id);
            OnInGameWindowOpen?.Invoke(id, mAllList);
        }
        AppFacade.Instance.RegisterMediator(mediator);
    }

    /// <summary>Opens a window with its arguments.</summary>
    public static void ShowWindow(WindowID id, Proxy arguments)
    {
        AppFacade.Instance.RegisterProxy(arguments);
        ShowWindow(id);
    }

    public static void CloseWindow(WindowID id)
    {
        if (!windowClass.TryGetValue(id, out var row))
            return;
        AppFacade.Instance.RemoveMediator(row.MediatorName);
        if (mAllList.Remove(id))
            OnInGameWindowClose?.Invoke(id, mAllList);
    }

    public static bool IsWindowOpened(WindowID id) => MediatorOf(id) != null;

    /// <summary>Null while the window is closed.</summary>
    public static WindowMediator? MediatorOf(WindowID id) =>
        windowClass.TryGetValue(id, out var row) ? AppFacade.Instance.RetrieveMediator(row.MediatorName) : null;

    public static bool GetAllOnlyMain() => mAllList is [WindowID.WindowID_Main];

    /// <summary>Closes the windows that do not belong in a battle.</summary>
    public static void GameBegin() => CloseAll(StateClass.OutOfBattle);

    /// <summary>
    /// Ends the run and closes its windows, as opening the home screen does first: behind a cover, a few frames before
    /// the home screen is built (<see cref="ShowLoading"/>'s leaving).
    /// </summary>
    public static void LeaveBattle() => GameLogic.Release.Game.SetGameState(GameManager.GameState.eMain);

    /// <summary>Closes the windows of a battle.</summary>
    public static void GameOver() => CloseAll(StateClass.InBattle);

    public static void CloseAllWindows()
    {
        GameBegin();
        GameOver();
    }

    /// <summary>Returns to a fresh home screen behind the loading screen.</summary>
    public static void ReOpenMain() =>
        ShowLoading(() =>
        {
            foreach (var id in windowClass.Keys)
            {
                if (id is not (WindowID.WindowID_Mask or WindowID.WindowID_BattleLoad or WindowID.WindowID_NetDoing))
                    CloseWindow(id);
            }
            mAllList.Clear();
            ShowWindow(WindowID.WindowID_Main);
        });

    static void CloseAll(StateClass state)
    {
        foreach (var id in mAllList.FindAll(id => windowClass[id].State == state))
            CloseWindow(id);
    }

    static bool MayOpen(StateClass state) =>
        state switch
        {
            StateClass.OutOfBattle => GameLogic.Release.Game.gameState == GameManager.GameState.eMain,
            StateClass.InBattle => GameLogic.Release.Game.gameState == GameManager.GameState.eGaming,
            _ => true,
        };

    static WindowMediator? CreateMediator(WindowData row)
    {
        var type = typeof(WindowUI).Assembly.GetType($"{nameof(Mirvex)}.{row.ClassName}");
        if (type == null || !type.IsAssignableTo(typeof(WindowMediator)))
        {
            SdkManager.Bugly_Report(nameof(WindowUI), $"ShowWindow {row.ClassName} is not built.");
            return null;
        }
        var mediator = (WindowMediator)Activator.CreateInstance(type)!;
        mediator.Name = row.MediatorName;
        return mediator;
    }
}
