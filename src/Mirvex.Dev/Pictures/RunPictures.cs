namespace Mirvex.Dev;

/// <summary>The moments of a run, as sequences.</summary>
static class RunPictures
{
    [Picture("run/drop-in", Frames = 6, Every = 7)]
    static void DropIn(GameHost game)
    {
        game.CloseWindows();
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        GameLogic.PlayBattle_Main();
        game.StepUntil(() => GameLogic.InGame && game.Hero.position.Y < 15);
    }

    [Picture("run/fight", Frames = 6, Every = 25)]
    static void Fight(GameHost game) => game.PlayChapter().LeaveByDoor().Steer(Vector2.UnitY).Wait(0.5f).LetGo();

    [Picture("run/door", Frames = 6, Every = 25)]
    static void Door(GameHost game) => game.PlayChapter().LeaveByDoor().Place(0, 2).KillAll();
}
