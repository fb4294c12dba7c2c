namespace Mirvex;

public enum RoomState
{
    Invalid,
    Wait,
    Runing,
    Throughing,
    Boss,
    Over,
}

/// <summary>Which side of the game is shown, the state of the room, and whether the hero can be steered.</summary>
public sealed class GameManager
{
    public enum GameState
    {
        eMain,
        eGaming,
    }

    public GameState gameState { get; private set; }
    public RoomState RoomState { get; private set; }

    public Node? MoveJoy => GameLogic.Release.Mode.MoveJoy;

    public void SetRoomState(RoomState state) => RoomState = state;

    public void SetRunning() => RoomState = RoomState.Runing;

    /// <summary>Closes the windows of the state that ends.</summary>
    public void SetGameState(GameState state)
    {
        gameState = state;
        if (state == GameState.eGaming)
            WindowUI.GameBegin();
        else
            WindowUI.GameOver();
    }

    public void ShowJoy(bool show)
    {
        if (MoveJoy.Exists)
            MoveJoy.Active = show;
    }

    public void RemoveJoy()
    {
        if (MoveJoy.Exists)
            MoveJoy.Destroy();
    }

    /// <summary>Gives the player the hero, or takes it away and stops it.</summary>
    public void JoyEnable(bool enable)
    {
        var hero = GameLogic.Self;
        if (!hero.Exists)
            return;
        if (enable)
        {
            hero.m_MoveCtrl.RegisterJoyEvent();
            hero.m_AttackCtrl.RegisterJoyEvent();
        }
        else
        {
            hero.m_MoveCtrl.RemoveJoyEvent();
            hero.m_AttackCtrl.RemoveJoyEvent();
            hero.m_MoveCtrl.OnMoveEnd();
            hero.m_AttackCtrl.OnMoveEnd();
        }
        ShowJoy(enable);
    }

    public void EndGame()
    {
        CameraControlM.Instance.CameraPositionZero();
        RemoveJoy();
    }
}
