/*
 * Plays each id twice in one game, first to win and then to lose. PlayWell or PlayBadly acts
 * before each frame until the game-over window opens or the time runs out. Each run must end as
 * intended, and after the click that leaves it, the main window must come back without a pause,
 * challenge or battle snapshot.
 */
namespace Mirvex.Dev.Sweeps;

/// <summary>Starts each activity and challenge from its window, and plays it to a win and to a loss.</summary>
public sealed class ModeSweep() : SweepKind("modes")
{
    const int LimitSeconds = 240;

    static bool IsOver => WindowUI.IsWindowOpened(WindowID.WindowID_GameOver);

    public override IEnumerable<int> Ids()
    {
        var activities = LocalModelManager.Instance.Stage_Level_activity;
        return activities
            .GetDifficults()
            .SelectMany(mode => mode.mIds)
            .Concat(activities.GetChallengeList().Select(row => row.ID));
    }

    public override IEnumerable<string> Problems(GameHost game, int id)
    {
        game.MidGame();
        foreach (var win in (bool[])[true, false])
        {
            game.PlayActivity(id);
            // The limit counts game frames, not real time, so a slow machine gives the same
            // verdict.
            for (var frame = 0; frame < LimitSeconds * Clock.FramesPerSecond && !IsOver; frame++)
            {
                if (win)
                    PlayWell(game);
                else
                    PlayBadly(game);
                game.Step();
            }
            if (!IsOver)
            {
                yield return $"no {(win ? "win" : "loss")} in {LimitSeconds} s; in room {game.Rooms.currentRoomID}";
                // The steps below need the game-over window, so a win that stalls also leaves the
                // loss untried.
                yield break;
            }
            if (GameLogic.Hold.BattleData.Win != win)
                yield return win ? "lost when played well" : "won when played badly";

            game.Wait(8).Click(new Vector2(360, 100));
            game.StepUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_Main)).Wait(3);
            if (GameLogic.Paused || GameLogic.Hold.BattleData.mChallenge != null || game.Profile.BattleIn_GetIn())
                yield return "its pause, its rules or its snapshot outlast the run";
        }
    }

    static void PlayWell(GameHost game)
    {
        // The chest is started by its own button before SkipWindows is asked, and the hero is then
        // healed by a full health bar.
        if (WindowUI.IsWindowOpened(WindowID.WindowID_EventChect1))
        {
            game.Settle().Click(game.Window<EventChest1UICtrl>().Button_Start);
            game.StepUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_EventChect1));
            game.Hero.ChangeHP(null, game.Hero.m_EntityData.MaxHP);
        }
        // False ends this frame's move; the loop in Problems steps the game and calls again.
        if (!GameHost.SkipWindows())
            return;
        GameLogic.Release.Bullet.CacheAll();
        foreach (var monster in game.Monsters)
        {
            // Only the hero's own kills count.
            monster.ChangeHP(game.Hero, -monster.m_EntityData.MaxHP);
        }
        if (game.Rooms.IsDoorOpen())
            game.LeaveByDoor();
        else if (game.Rooms is RoomGenerateChest1 && game.HasControl)
            game.Place(0, 1.2f);
    }

    static void PlayBadly(GameHost game)
    {
        // The dead are not hit again, but a hero who comes back to life is struck down in the next
        // frame.
        if (GameHost.SkipWindows() && game.Hero is { Exists: true } hero && !hero.GetIsDead())
            hero.ChangeHP(null, -hero.m_EntityData.MaxHP);
    }
}
