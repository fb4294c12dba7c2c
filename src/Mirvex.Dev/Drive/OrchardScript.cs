using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// The Moth Orchard with the real mouse: its first rooms and the pale empress's, each photographed as it begins, as its
/// first wave is fought and as the next one comes, without dodging.
/// </summary>
static class OrchardScript
{
    const int Chapter = 13;
    static readonly string[] FirstRooms = ["Level_M_13_01", "Level_M_13_02", "Level_M_13_03b"];
    const string BossRoom = "Level_B_13_10";
    const string Sturdy = "HPMax% + 8000";
    const string Strong = "Attack% + 5000";

    // Played only by name, as the other lands' drives are, while the keeper who stays under the first door after the
    // prize wheel is not yet found.
    [DriveScript("moth-orchard", ByNameOnly = true)]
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

        // A new keeper would fall in the first wave here: lend it the strength of one who has come this far.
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
            Fight(player, rng, IsLost, limitSeconds: 6);
            player.Screenshot($"{++shots:00}-{map}-fight");
            Fight(player, rng, IsLost, limitSeconds: 6);
            player.Screenshot($"{++shots:00}-{map}-later");
            if (player.Read(IsLost))
                return;
        }
    }

    static string? CurrentMap() => GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID : null;

    static bool IsLost() => WindowUI.IsWindowOpened(WindowID_GameOver);

    /// <summary>Fights without dodging and answers what asks, until the condition holds or time is up.</summary>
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
                    return errands.Wish();
                })
            );
        }
        player.Steer(Vector2.Zero);
    }
}
