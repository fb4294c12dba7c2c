using System.Globalization;

namespace Mirvex.Dev;

/// <summary>
/// The keeper as the land drives play it: the bot's errands steered with the real mouse, and every question that a
/// window asks answered at random. A wait that runs out says how the room stood, so that a failure can be read.
/// </summary>
static class Keeper
{
    /// <summary>Plays until something comes true, and fails the script if it does not in time.</summary>
    public static void PlayUntil(Driver player, string what, Func<bool> until, float limitSeconds, ulong seed = 1)
    {
        var rng = new Rng(seed);
        RoomGenerateBase.Room? room = null;
        Errands? errands = null;
        var end = player.Read(() => Clock.RealTime) + limitSeconds;
        while (!player.Read(until))
        {
            if (player.Read(() => Clock.RealTime) > end)
            {
                var situation = player.Read(Situation);
                player.Steer(Vector2.Zero);
                throw new TimeoutException(
                    $"Expected in vain: {what}. {situation} Errand: {player.Read(() => errands?.Doing)}, wish {player.Read(Wish)}."
                );
            }
            if (player.Read(() => WindowClicker.AskingInPlay) is { } window)
            {
                player.Steer(Vector2.Zero);
                player.Do(() => errands?.Met());
                RoomsScript.Answer(player, window, rng);
                continue;
            }
            Steer(player, Wish);
        }
        player.Steer(Vector2.Zero);
        Console.WriteLine($"  {what}");

        Vector2 Wish()
        {
            if (!CanSteer())
                return Vector2.Zero;
            if (errands == null || room != CurrentRoom())
                (room, errands) = (CurrentRoom(), new(new(seed)));
            return errands.Wish();
        }
    }

    /// <summary>
    /// Makes this map the next room once the keeper stands in one, answering what is asked meanwhile: the keeper may
    /// have cleared the room and be on its way through the door. False, with nothing done, where
    /// <paramref name="stop"/> comes true first.
    /// </summary>
    public static bool JumpTo(Driver player, string map, Func<bool> stop, ulong seed = 1)
    {
        var jumped = false;
        PlayUntil(player, "the keeper stands in a room", () => stop() || (jumped = GameHost.JumpedTo(map)), 30, seed);
        return jumped;
    }

    /// <summary>How long a room stays begun with nothing asked before a script goes on in it.</summary>
    const float SettledSeconds = 1.5f;

    /// <summary>
    /// Waits, the stick let go, until a room has begun and has stayed so for a moment with no window open but the
    /// battle's: a level gained on the way opens its skill offer a little after the room begins. What a window asks
    /// meanwhile is answered as in play. A lost run ends the wait with false when <paramref name="orLost"/>; else it fails.
    /// </summary>
    public static bool Arrive(
        Driver player,
        string what,
        Func<bool> begun,
        float limitSeconds = 60,
        ulong seed = 1,
        bool orLost = false
    )
    {
        var rng = new Rng(seed);
        player.Steer(Vector2.Zero);
        var end = player.Read(() => Clock.RealTime) + limitSeconds;
        float? settledSince = null;
        while (true)
        {
            var (now, ready, asked, lost) = player.Read(() =>
                (
                    Clock.RealTime,
                    begun() && CanSteer(),
                    WindowClicker.AskingInPlay,
                    WindowUI.IsWindowOpened(WindowID.WindowID_GameOver)
                )
            );
            if (lost)
            {
                Console.WriteLine($"  the run is lost before {what}");
                return orLost ? false : throw new InvalidOperationException($"The run was lost before {what}.");
            }
            if (asked is { } window)
            {
                settledSince = null;
                RoomsScript.Answer(player, window, rng);
                continue;
            }
            settledSince = ready ? settledSince ?? now : null;
            if (now - settledSince >= SettledSeconds)
                break;
            if (now > end)
                throw new TimeoutException($"Expected in vain: {what}. {player.Read(Situation)}");
        }
        Console.WriteLine($"  {what}");
        return true;
    }

    /// <summary>How high a tap lands that closes a window any tap closes: above what the window shows.</summary>
    const float TapToCloseHeight = 130;

    /// <summary>Clicks a free button of the window, its close button when it has one, and says which.</summary>
    public static void Answer(Driver player, WindowID window)
    {
        var button = player.Read(() =>
        {
            if (WindowUI.MediatorOf(window) is not { MonoView: { } view })
                return null;
            return view.GetAllInChildren<Box>()
                .Select(box => box.Node)
                .Where(node => Pointer.IsPressable(node) && WindowClicker.IsFree(node) && GameHost.CanClick(node))
                .OrderBy(node => (!Closes(node), node.Box.ScreenRect.Height > App.ScreenHeight * 0.9f))
                .FirstOrDefault();
        });
        if (button == null)
            return;
        Console.WriteLine($"  clicks {player.Read(() => button.Path)}");
        // A tap anywhere closes, but a tap in the middle may land on what the window shows.
        if (player.Read(() => button.Name) == "TapArea")
            player.Click(new Vector2(App.ScreenWidth / 2f, TapToCloseHeight));
        else
            player.Click(button);

        static bool Closes(Node node) =>
            node.Path.Contains("close", StringComparison.OrdinalIgnoreCase)
            || node.GetInChildren<Label>()?.Text == DictManager.GetLanaguageByID("event_leave");
    }

    /// <summary>Plays on for a while, whatever happens.</summary>
    public static void PlayFor(Driver player, float seconds, ulong seed = 1)
    {
        var end = player.Read(() => Clock.RealTime) + seconds;
        PlayUntil(
            player,
            $"{seconds.ToString(CultureInfo.InvariantCulture)} s of play",
            () => Clock.RealTime > end,
            seconds + 10,
            seed
        );
    }

    /// <summary>Plays on until the door of this room is open.</summary>
    public static void ClearRoom(Driver player, string what, float limitSeconds = 30, ulong seed = 1) =>
        PlayUntil(player, what, () => GameLogic.Release.Mode.RoomGenerate.IsDoorOpen(), limitSeconds, seed);

    /// <summary>The drives look at the land, not at whether this keeper wins it: the bot measures that.</summary>
    public static void StrikeDown(Driver player) =>
        player.Do(() =>
        {
            foreach (var foe in GameLogic.Release.Entity.GetEntities().Where(foe => !foe.GetIsDead()).ToList())
                GameLogic.SendHit_Skill(foe, -100 * foe.m_EntityData.MaxHP);
        });

    /// <summary>
    /// Steers as a player does. A press made while a window still covered the stick went to the window, and the stick
    /// will not take it when the window goes: so lift, and press again.
    /// </summary>
    public static void Steer(Driver player, Func<Vector2> wish)
    {
        var (way, missed) = player.Read(() => (wish(), Input.PointerIsDown && !IsStickHeld()));
        player.Steer(missed ? Vector2.Zero : way);
    }

    /// <summary>Only the battle's own window is open, and the stick is out.</summary>
    public static bool CanSteer() =>
        GameHost.IsSteerable && !GameLogic.Paused && WindowUI.OpenWindows.All(id => id == WindowID.WindowID_Battle);

    static bool IsStickHeld() => GameLogic.Release.Game.MoveJoy?.Get<ScrollCircle>()?.IsHeld == true;

    public static RoomGenerateBase.Room CurrentRoom() => GameLogic.Release.Mode.RoomGenerate.CurrentRoom;

    /// <summary>How the room stands: enough to tell a shut door from a dead stick or a window in the way.</summary>
    static string Situation()
    {
        var windows = string.Join(", ", WindowUI.OpenWindows.Select(id => id.ToString().Replace("WindowID_", "")));
        if (!GameLogic.InGame)
            return $"Not in a battle; windows: {windows}.";
        var rooms = GameLogic.Release.Mode.RoomGenerate;
        var hero = GameLogic.Self;
        var door = rooms.roomCtrl.Node.Find("Collider/door");
        var near = new List<string>();
        using (var hits = Physics.OverlapBox(hero.position, new(1.2f), Quaternion.Identity, ~0))
            foreach (var hit in hits)
                near.Add(
                    $"{hit.Node.Path} ({hit.Node.Layer}{(hit.Collider.IsTrigger ? ", trigger" : "")}, at {hit.Node.Position.Flat:F2})"
                );
        return string.Create(
            CultureInfo.InvariantCulture,
            $"Room {rooms.currentRoomID} ({rooms.CurrentRoom.TMXID}); door open {rooms.IsDoorOpen()}, its trigger "
                + $"{(door?.Active == true ? "awake" : "spent")}; keeper at {hero.position.Flat:F2}, threshold at "
                + $"{Floor.Centre(Floor.Threshold):F2}; room state {GameLogic.Release.Game.RoomState}; paused "
                + $"{GameLogic.Paused}; steerable {GameHost.IsSteerable}; windows: {windows}; under the stick {Pointer.TargetAt(GameHost.StickOrigin)?.Path}; stick held {IsStickHeld()}; drags {Pointer.AllowsDrag}; pointer down {Input.PointerIsDown}; near: {string.Join("; ", near)}."
        );
    }
}
