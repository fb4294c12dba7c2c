using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// The Storm Steppes with the real mouse, for a keeper with the gear that the land is meant for: its first rooms, each
/// photographed as it begins and while the fight is on, then the herd-mother's room.
/// </summary>
static class StormSteppesScript
{
    const int Chapter = 12;
    const int Gear = 55;
    const int FirstRooms = 4;
    const string BossRoom = "Level_B_12_10";

    // Played only by name for now: after the prize wheel in the first room, the keeper sometimes stays under the
    // open door and never passes, and that is not yet found.
    [DriveScript("storm-steppes", ByNameOnly = true)]
    static void Play(Driver player)
    {
        FirstMinutesScript.HomeFromTheGuidedRun(player, skill: 1);

        player.Do(() =>
        {
            var keeper = new GameHost().Seasoned(Gear);
            keeper.CloseWindows();
            GameLogic.Hold.Guide.bBattleNeedGuide = false;
            keeper.Profile.Stage_SetStage(Chapter);
            GameLogic.Hold.BattleData.Level_CurrentStage = Chapter;
            keeper.Grant(keys: GameConfig.GetModeLevelKey());
            GameLogic.PlayBattle_Main();
        });
        // A run here opens with a choice of skill, which the fight answers like any other question.
        Fight(player, "the first room begins", () => GameHost.IsSteerable && GameLogic.InGame, 60);
        var first = player.Read(() => Current().RoomID);
        for (var room = first; room < first + FirstRooms; room++)
        {
            var number = room;
            Fight(player, $"room {number} begins", () => GameHost.IsSteerable && Current().RoomID == number, 60);
            player.Wait(1);
            player.Screenshot($"room-{number:00}");
            FightFor(player, 4);
            player.Screenshot($"room-{number:00}-fight");
            StrikeDown(player);
            // The foes struck down may bring a level-up, which is answered before the door opens.
            Fight(player, $"room {number}'s door opens", () => GameLogic.Release.Mode.RoomGenerate.IsDoorOpen(), 20);
            Fight(player, $"room {number} is left", () => Current().RoomID > number, 60);
        }

        Fight(player, "the next room begins", () => GameHost.IsSteerable, 30);
        player.Do(() => GameLogic.Release.Mode.RoomGenerate.EnterDoor(BossRoom));
        player.Expect($"{BossRoom} begins", () => GameHost.IsSteerable && Current().TMXID == BossRoom, 30);
        player.Wait(1.5f);
        player.Screenshot("boss");
        FightFor(player, 6);
        player.Screenshot("boss-fight");
        StrikeDown(player);
        Fight(player, "the boss falls and the door opens", () => GameLogic.Release.Mode.RoomGenerate.IsDoorOpen(), 20);
        player.Wait(2);
        player.Screenshot("boss-beaten");
    }

    static RoomGenerateBase.Room Current() => GameLogic.Release.Mode.RoomGenerate.CurrentRoom;

    static void FightFor(Driver player, float seconds)
    {
        var end = player.Read(() => Clock.RealTime) + seconds;
        Fight(player, "the fight goes on", () => Clock.RealTime > end, seconds + 5);
    }

    /// <summary>Fights and takes doors with the real mouse, answering each question that a window asks.</summary>
    static void Fight(Driver player, string what, Func<bool> until, float limitSeconds)
    {
        var rng = new Rng(1);
        RoomGenerateBase.Room? room = null;
        Errands? errands = null;
        var end = player.Read(() => Clock.RealTime) + limitSeconds;
        while (!player.Read(() => until() || Clock.RealTime > end))
        {
            if (player.Read(() => WindowClicker.Asking) is { } window)
            {
                player.Steer(Vector2.Zero);
                RoomsScript.Answer(player, window, rng);
                continue;
            }
            player.Steer(player.Read(Wish));
        }
        player.Steer(Vector2.Zero);
        player.Expect(what, until);

        Vector2 Wish()
        {
            if (!GameHost.IsSteerable || GameLogic.Paused)
                return Vector2.Zero;
            if (errands == null || room != Current())
                (room, errands) = (Current(), new(new(1)));
            return errands.Wish();
        }
    }

    // The script looks at the land, not at whether this keeper wins it: the bot measures that.
    static void StrikeDown(Driver player) =>
        player.Do(() =>
        {
            foreach (var foe in GameLogic.Release.Entity.GetEntities().Where(foe => !foe.GetIsDead()).ToList())
                GameLogic.SendHit_Skill(foe, -100 * foe.m_EntityData.MaxHP);
        });
}
