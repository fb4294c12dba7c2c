using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// The Weeping Roots with the real mouse, for a keeper with the gear that the land is meant for: its first rooms, each
/// photographed as it begins and while the fight is on, then the amber mother's room.
/// </summary>
static class RootsScript
{
    const int Chapter = 10;
    const int Gear = 45;
    const int FirstRooms = 4;
    const string BossRoom = "Level_B_10_10";

    [DriveScript("roots")]
    static void Play(Driver player) => PlayLand(player, Chapter, Gear, BossRoom);

    /// <summary>A chapter's first rooms and one of its bosses, for a keeper of the given gear.</summary>
    internal static void PlayLand(Driver player, int chapter, int gear, string bossRoom)
    {
        FirstMinutesScript.HomeFromTheGuidedRun(player, skill: 1);

        player.Do(() =>
        {
            var keeper = new GameHost().Seasoned(gear);
            keeper.CloseWindows();
            GameLogic.Hold.Guide.bBattleNeedGuide = false;
            keeper.Profile.Stage_SetStage(chapter);
            GameLogic.Hold.BattleData.Level_CurrentStage = chapter;
            keeper.Grant(keys: GameConfig.GetModeLevelKey());
            GameLogic.PlayBattle_Main();
        });
        PlayRooms(player, bossRoom);
    }

    /// <summary>From a run's start: its first rooms, each photographed as it begins and in the fight, then a boss's room.</summary>
    internal static void PlayRooms(Driver player, string bossRoom)
    {
        // A run here opens with a choice of skill, which the keeper answers like any other question.
        Keeper.Arrive(player, "the first room begins", () => GameHost.IsSteerable && GameLogic.InGame);
        // The pictures are of the rooms and the boss, not of a lost run: a keeper of this gear may fall to a boss.
        player.Do(() => GameLogic.Self.m_EntityData.Modify_Invincible(true));
        // The rooms are counted as the game numbers them: a room whose door stands open may be passed on the way.
        for (var played = 0; played < FirstRooms; played++)
        {
            var number = player.Read(() => Keeper.CurrentRoom().RoomID);
            player.Wait(1);
            player.Screenshot($"room-{number:00}");
            Keeper.PlayFor(player, 4);
            player.Screenshot($"room-{number:00}-fight");
            Keeper.StrikeDown(player);
            Keeper.ClearRoom(player, $"room {number}'s door opens");
            Keeper.PlayUntil(player, $"room {number} is left", () => Keeper.CurrentRoom().RoomID > number, 60);
            Keeper.Arrive(player, "the next room begins", () => GameHost.IsSteerable);
        }

        // The jump is made as a level-up opens its skill offer, as when a level is gained on the way through a
        // door: the boss's room cannot begin until the offer is answered.
        player.Do(() => AppFacade.Instance.SendNotification(NotifyConst.BATTLE_LEVEL_UP));
        player.Expect("a level brings its skill offer", () => WindowClicker.Asking == WindowID_ChooseSkill);
        player.Do(() => GameLogic.Release.Mode.RoomGenerate.EnterDoor(bossRoom));
        Keeper.Arrive(
            player,
            $"{bossRoom} begins",
            () => GameHost.IsSteerable && Keeper.CurrentRoom().TMXID == bossRoom,
            30
        );
        player.Wait(1.5f);
        player.Screenshot("boss");
        Keeper.PlayFor(player, 6);
        player.Screenshot("boss-fight");
        Keeper.StrikeDown(player);
        Keeper.ClearRoom(player, "the boss falls and the door opens");
        player.Wait(2);
        player.Screenshot("boss-beaten");
    }
}
