using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// The Salt Shallows with the real mouse: a keeper who has come that far starts a run there, plays its first three rooms
/// without dodging, and then meets the brine mantis. Each room is photographed as it begins, as its waves come and as
/// its door opens; the pictures are numbered in the order taken.
/// </summary>
static class ShallowsScript
{
    const int Chapter = 8;
    const int FirstRooms = 3;
    const string BossRoom = "Level_B_8_04";
    const float RoomSeconds = 150;

    // A new profile's hero would not last a room down there: it is given the strength of one who came this far.
    const string Seasoned = "HPMax% + 3000";
    const string Sharpened = "Attack% + 4000";

    [DriveScript("salt-shallows")]
    static void Play(Driver player)
    {
        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        player.Expect("the hero lands", () => GameHost.IsSteerable, 30);
        // The guided run is left as a finished one is, and the chapter is opened as if the ones before were won.
        player.Do(() =>
        {
            GameLogic.Hold.Guide.bBattleNeedGuide = false;
            LocalSave.Instance.Stage_SetStage(Chapter);
            LocalSave.Instance.BattleIn_DeInit();
            GameLogic.Release.Game.SetGameState(GameManager.GameState.eMain);
            GameLogic.SetInGame(false);
            foreach (var id in UIResourceDefine.windowClass.Keys)
                WindowUI.CloseWindow(id);
        });
        player.Wait(1);
        player.Do(() =>
        {
            GameLogic.Hold.BattleData.Level_CurrentStage = Chapter;
            GameLogic.PlayBattle_Main();
        });
        player.Expect("the run begins", () => GameLogic.InGame && GameHost.IsSteerable, 60);
        player.Do(() =>
        {
            GameLogic.Self.m_EntityData.ExcuteAttributes(Seasoned);
            GameLogic.Self.m_EntityData.ExcuteAttributes(Sharpened);
        });

        var shots = 0;
        var rng = new Rng(8);
        // A run opens in a quiet room with a wheel; the chapter's own rooms lie beyond its door.
        player.Wait(1);
        player.Screenshot($"{++shots:00}-first-room");
        Leave(player);
        for (var room = 1; room <= FirstRooms; room++)
        {
            Arrive(player, rng, $"room {room} begins", () => GameHost.IsSteerable && CurrentRoom() == room);
            PlayRoom(player, rng, $"room-{room:00}", ref shots);
            if (room < FirstRooms)
                Leave(player);
        }

        player.Do(() => GameLogic.Release.Mode.RoomGenerate.EnterDoor(BossRoom));
        Arrive(player, rng, $"{BossRoom} begins", () => GameHost.IsSteerable && CurrentMap() == BossRoom);
        PlayRoom(player, rng, "boss", ref shots);
        Keeper.ClearRoom(player, "the brine mantis falls", seed: 8);
    }

    /// <summary>Fights as the bot does, standing still to shoot, until the door opens.</summary>
    static void PlayRoom(Driver player, Rng rng, string name, ref int shots)
    {
        player.Steer(Vector2.Zero);
        player.Wait(1);
        player.Screenshot($"{++shots:00}-{name}");
        var errands = new Errands(new((ulong)rng.Range(1, 1000)));
        var end = player.Read(() => Clock.RealTime) + RoomSeconds;
        var (photographedFight, door) = (false, false);
        var started = player.Read(() => Clock.RealTime);
        while (!door && player.Read(() => Clock.RealTime) < end)
        {
            if (player.Read(() => WindowUI.IsWindowOpened(WindowID_GameOver)))
                throw new InvalidOperationException($"The keeper fell in {name}");
            door = player.Read(() => GameLogic.Release.Mode.RoomGenerate.IsDoorOpen());
            if (!photographedFight && player.Read(() => Clock.RealTime) - started > 8)
            {
                photographedFight = true;
                player.Steer(Vector2.Zero);
                player.Screenshot($"{++shots:00}-{name}-fight");
            }
            if (player.Read(() => WindowClicker.AskingInPlay) is { } window)
            {
                player.Steer(Vector2.Zero);
                RoomsScript.Answer(player, window, rng);
            }
            else
                Keeper.Steer(player, () => Keeper.CanSteer() ? errands.Wish() : default);
        }
        player.Steer(Vector2.Zero);
        Keeper.ClearRoom(player, $"the door of {name} opens", seed: 8);
        player.Wait(0.5f);
        player.Screenshot($"{++shots:00}-{name}-door");
    }

    /// <summary>Walks up through the open door, answering what the room still asks.</summary>
    static void Leave(Driver player)
    {
        var room = player.Read(CurrentRoom);
        var rng = new Rng((ulong)room);
        var end = player.Read(() => Clock.RealTime) + 90;
        while (player.Read(CurrentRoom) == room && player.Read(() => Clock.RealTime) < end)
        {
            if (player.Read(() => WindowClicker.AskingInPlay) is { } window)
            {
                player.Steer(Vector2.Zero);
                RoomsScript.Answer(player, window, rng);
            }
            else
                Keeper.Steer(player, TowardsTheDoor);
        }
        player.Steer(Vector2.Zero);
    }

    /// <summary>Up the middle of the room, where every door is.</summary>
    static Vector2 TowardsTheDoor() =>
        Keeper.CanSteer() ? Vector2.Normalize(new(-GameLogic.Self.position.X, 3)) : default;

    /// <summary>Waits for a room to begin, answering the skill choice that a level gained on the way brings.</summary>
    static void Arrive(Driver player, Rng rng, string what, Func<bool> begun)
    {
        var end = player.Read(() => Clock.RealTime) + 60;
        while (!player.Read(begun) && player.Read(() => Clock.RealTime) < end)
        {
            if (player.Read(() => WindowClicker.AskingInPlay) is { } window)
                RoomsScript.Answer(player, window, rng);
            else
                player.Wait(0.2f);
        }
        player.Expect(what, begun);
    }

    static int CurrentRoom() => GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.currentRoomID : -1;

    static string CurrentMap() => GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID : "";
}
