using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// The Lantern Graves with the real mouse: its first three rooms, each as it begins, in the fight and with its door
/// open, then the lamplighter's room, photographed through his wind-ups and as he falls. The hero cannot be hurt and
/// foes are cut down after a while, so that every room is seen through.
/// </summary>
static class LanternGravesScript
{
    const int Chapter = 7;
    const int FirstRooms = 3;
    const string BossRoom = "Level_B_7_10";
    const float FightSeconds = 8;

    [DriveScript("lantern-graves")]
    static void Play(Driver player)
    {
        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        player.Do(() =>
        {
            foreach (var id in UIResourceDefine.windowClass.Keys)
                WindowUI.CloseWindow(id);
            GameLogic.Hold.Guide.bBattleNeedGuide = false;
            LocalSave.Instance.Stage_SetStage(Chapter);
            LocalSave.Instance.Modify_Key(GameConfig.GetModeLevelKey());
            GameLogic.Hold.BattleData.Level_CurrentStage = Chapter;
            GameLogic.PlayBattle_Main();
        });
        Keeper.Arrive(player, "the chapter begins", () => GameLogic.InGame && GameHost.IsSteerable, 40, Chapter);
        // A new keeper cannot yet stand in these rooms; the pictures are of them, not of a lost run.
        player.Do(() => GameLogic.Self.m_EntityData.Modify_Invincible(true));

        while (player.Read(() => GameLogic.Release.Mode.RoomGenerate.currentRoomID) is var room and <= FirstRooms)
        {
            player.Steer(Vector2.Zero);
            player.Wait(1.5f);
            player.Screenshot($"room-{room:00}");
            if (room > 0)
            {
                Fight(player, FightSeconds, $"room-{room:00}-fight");
                Keeper.StrikeDown(player);
            }
            Keeper.ClearRoom(player, "the door opens", seed: Chapter);
            player.Wait(1);
            player.Screenshot($"room-{room:00}-door");
            var left = room;
            Keeper.PlayUntil(
                player,
                $"room {left} is left",
                () => GameLogic.Release.Mode.RoomGenerate.currentRoomID != left,
                40,
                Chapter
            );
            Keeper.Arrive(player, "the next room begins", () => GameHost.IsSteerable, 40, Chapter);
        }

        player.Do(() => GameLogic.Release.Mode.RoomGenerate.EnterDoor(BossRoom));
        Keeper.Arrive(
            player,
            $"{BossRoom} begins",
            () => GameHost.IsSteerable && GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID == BossRoom,
            20,
            Chapter
        );
        player.Wait(1.5f);
        player.Screenshot("boss-begins");
        for (var moment = 1; moment <= 4; moment++)
            Fight(player, 2.5f, $"boss-{moment}");
        Keeper.StrikeDown(player);
        player.Wait(0.3f);
        player.Screenshot("boss-falls");
        Keeper.ClearRoom(player, "the boss's door opens", seed: Chapter);
        player.Wait(1);
        player.Screenshot("boss-door");
    }

    /// <summary>Plays as the bot does for a while, and photographs the end of it.</summary>
    static void Fight(Driver player, float seconds, string picture)
    {
        Keeper.PlayFor(player, seconds, Chapter);
        player.Screenshot(picture);
    }
}
