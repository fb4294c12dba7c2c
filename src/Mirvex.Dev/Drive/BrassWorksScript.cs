using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// The Brass Works with the real mouse: its first rooms and the Governor's, each photographed as it begins and after some
/// seconds of fighting without dodging.
/// </summary>
static class BrassWorksScript
{
    const int Chapter = 9;
    static readonly string[] FirstRooms = ["Level_M_9_01", "Level_M_9_02", "Level_M_9_03"];
    const string BossRoom = "Level_B_9_10";
    const string Sturdy = "HPMax% + 5000";
    const string Strong = "Attack% + 3000";

    // Played only by name for now: a level-up that comes while it opens the next room by itself is left unanswered.
    [DriveScript("brass-works", ByNameOnly = true)]
    static void Play(Driver player)
    {
        FirstMinutesScript.HomeFromTheGuidedRun(player, skill: 0);

        player.Do(() =>
        {
            LocalSave.Instance.Stage_SetStage(Chapter);
            GameLogic.Hold.BattleData.Level_CurrentStage = Chapter;
        });
        player.Wait(2);
        player.Screenshot("00-home");
        player.ClickWhenReady(
            "Play",
            () =>
                (WindowUI.MediatorOf(WindowID_Main) as MainModuleMediator)
                    ?.View.Pages.Select(page => page.Ctrl)
                    .OfType<MainUIPageBattleCtrl>()
                    .FirstOrDefault()
                    ?.Button_Start
        );
        // A run may begin with a skill to choose, before the hero can be steered.
        player.Expect("the chapter begins", () => GameLogic.InGame && !WindowUI.IsWindowOpened(WindowID_Main), 60);

        // A new keeper would fall in the first room here: lend it the strength of one who has come this far.
        player.Do(() =>
        {
            GameLogic.Self.m_EntityData.ExcuteAttributes(Sturdy);
            GameLogic.Self.m_EntityData.ExcuteAttributes(Strong);
            GameLogic.SendHit_Skill(GameLogic.Self, GameLogic.Self.m_EntityData.MaxHP);
        });
        var (rng, shots) = (new Rng(Chapter), 0);
        foreach (var map in (string[])[.. FirstRooms, BossRoom])
        {
            player.Do(() => GameLogic.Release.Mode.RoomGenerate.EnterDoor(map));
            player.Expect($"{map} begins", () => GameHost.IsSteerable && CurrentMap() == map || IsLost(), 30);
            player.Wait(1.5f);
            player.Screenshot($"{++shots:00}-{map}");
            Fight(player, rng, IsLost, limitSeconds: 8);
            player.Screenshot($"{++shots:00}-{map}-fight");
            if (player.Read(IsLost))
                return;
        }
    }

    static string? CurrentMap() => GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID : null;

    static bool IsLost() => WindowUI.IsWindowOpened(WindowID_GameOver);

    /// <summary>Fights and takes doors without dodging, and answers what asks, until the condition holds or time is up.</summary>
    static void Fight(Driver player, Rng rng, Func<bool> condition, float limitSeconds)
    {
        var end = player.Read(() => Clock.RealTime) + limitSeconds;
        RoomGenerateBase.Room? room = null;
        Errands? errands = null;
        while (!player.Read(() => condition() || IsLost() || Clock.RealTime > end))
        {
            if (player.Read(() => WindowClicker.Asking) is { } window)
            {
                player.Steer(Vector2.Zero);
                RoomsScript.Answer(player, window, rng);
                continue;
            }
            player.Steer(
                player.Read(() =>
                {
                    if (!GameHost.IsSteerable || GameLogic.Paused)
                        return Vector2.Zero;
                    var current = GameLogic.Release.Mode.RoomGenerate.CurrentRoom;
                    if (errands == null || room != current)
                        (room, errands) = (current, new(new(1)));
                    var wish = errands.Wish();
                    // Beside an open door, a push up takes the hero through.
                    return wish == Vector2.Zero && GameLogic.Release.Mode.RoomGenerate.IsDoorOpen()
                        ? Vector2.UnitY
                        : wish;
                })
            );
        }
        player.Steer(Vector2.Zero);
    }
}
