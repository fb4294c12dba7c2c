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
        Keeper.Arrive(player, "the run begins", () => GameLogic.InGame && GameHost.IsSteerable, 60, seed: 8);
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
        // The rooms are counted as the game numbers them: a room whose door stands open may be passed on the way.
        for (var played = 0; played < FirstRooms; played++)
        {
            var left = Leave(player);
            Keeper.Arrive(
                player,
                "the next room begins",
                () => GameHost.IsSteerable && CurrentRoom() != left,
                seed: (ulong)rng.Range(1, 1000)
            );
            PlayRoom(player, rng, $"room-{player.Read(CurrentRoom):00}", ref shots);
        }

        Keeper.JumpTo(player, BossRoom, () => false, seed: 8);
        Keeper.Arrive(
            player,
            $"{BossRoom} begins",
            () => GameHost.IsSteerable && CurrentMap() == BossRoom,
            seed: (ulong)rng.Range(1, 1000)
        );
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
                // The door is read in the frame that steers: once it is open, the stick is let go, not held on to it.
                Keeper.Steer(
                    player,
                    () =>
                        (door = GameLogic.Release.Mode.RoomGenerate.IsDoorOpen()) || !Keeper.CanSteer()
                            ? default
                            : errands.Wish()
                );
        }
        player.Steer(Vector2.Zero);
        Keeper.ClearRoom(player, $"the door of {name} opens", seed: 8);
        player.Wait(0.5f);
        player.Screenshot($"{++shots:00}-{name}-door");
    }

    /// <summary>Walks up through the open door, answering what the room still asks. Returns the room left.</summary>
    static int Leave(Driver player)
    {
        var room = player.Read(CurrentRoom);
        var rng = new Rng((ulong)room);
        var end = player.Read(() => Clock.RealTime) + 90;
        var gone = false;
        while (!gone && player.Read(() => Clock.RealTime) < end)
        {
            if (player.Read(() => WindowClicker.AskingInPlay) is { } window)
            {
                player.Steer(Vector2.Zero);
                RoomsScript.Answer(player, window, rng);
            }
            else
                Keeper.Steer(player, () => (gone = CurrentRoom() != room) ? default : TowardsTheDoor());
        }
        player.Steer(Vector2.Zero);
        return room;
    }

    /// <summary>Up the middle of the room, where every door is.</summary>
    static Vector2 TowardsTheDoor() =>
        Keeper.CanSteer() ? Vector2.Normalize(new(-GameLogic.Self.position.X, 3)) : default;

    static int CurrentRoom() => GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.currentRoomID : -1;

    static string CurrentMap() => GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID : "";
}
