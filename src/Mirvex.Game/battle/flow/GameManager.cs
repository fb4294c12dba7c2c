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

/// <summary>The state of the current game and of its room.</summary>
public sealed partial class GameManager
{
    public enum GameState
    {
        eMain,
        eGaming,
    }

    public GameState gameState { get; private set; }
    public RoomState RoomState { get; private set; }

    public void SetRoomState(RoomState state) => RoomState = state;

    /// <summary>Closes the windows of the state that ends.</summary>
    public void SetGameState(GameState state)
    {
        gameState = state;
        if (state == GameState.eGaming)
            WindowUI.GameBegin();
        else
            WindowUI.GameOver();
    }
}
