namespace Mirvex;

/// <summary>Pauses the battle for three turns of cups and dice. Nothing in the game opens it.</summary>
public sealed class GameThreeMediator() : WindowMediator("GameThreeUIPanel")
{
    const int Tries = 3;

    GameThreeUICtrl Table => MonoView.Require<GameThreeUICtrl>();

    protected override void OnRegisterEvery()
    {
        GameLogic.SetPause(true);
        Table.SetCount(Tries);
        Table.SetEndCallback(() => WindowUI.CloseWindow(WindowID.WindowID_GameThree));
        Table.DoAllActions();
    }

    protected override void OnRemoveAfter()
    {
        Table.RemoveAction();
        GameLogic.SetPause(false);
    }
}
