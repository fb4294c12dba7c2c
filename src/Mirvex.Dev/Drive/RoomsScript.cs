using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// A new player's run with the real mouse, without dodging, to the tenth room: photographed as each room begins and as
/// its door opens. The guided rooms come first; the pictures are numbered in the order taken.
/// </summary>
static class RoomsScript
{
    const int LastRoom = 10;
    const float LimitSeconds = 1200;

    [DriveScript("rooms")]
    static void Play(Driver player)
    {
        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        player.Expect("the hero lands", () => GameHost.IsSteerable, 30);
        player.Screenshot("guide-landed");

        var rng = new Rng(1);
        var end = player.Read(() => Clock.RealTime) + LimitSeconds;
        var (room, door, shots, lost) = (-1, false, 0, false);
        Errands? errands = null;
        while (player.Read(() => Clock.RealTime) < end)
        {
            var (now, open, over) = player.Read(() =>
                (
                    GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.currentRoomID : -1,
                    GameLogic.InGame && GameLogic.Release.Mode.RoomGenerate.IsDoorOpen(),
                    WindowUI.IsWindowOpened(WindowID_GameOver)
                )
            );
            if ((lost = over) || now > LastRoom)
                break;
            if (now != room && player.Read(() => GameHost.IsSteerable))
            {
                (room, door, errands) = (now, open, new(new(1)));
                player.Steer(Vector2.Zero);
                player.Wait(1.5f);
                player.Screenshot($"{++shots:00}-room-{room:00}");
            }
            else if (open && !door)
            {
                door = true;
                player.Steer(Vector2.Zero);
                player.Wait(0.5f);
                player.Screenshot($"{++shots:00}-room-{room:00}-door");
            }
            if (player.Read(() => WindowClicker.AskingInPlay) is { } window)
            {
                player.Steer(Vector2.Zero);
                Answer(player, window, rng);
            }
            else
                Keeper.Steer(player, () => Keeper.CanSteer() ? errands?.Wish() ?? default : default);
        }
        player.Steer(Vector2.Zero);
        player.Screenshot($"{++shots:00}-end");
        // Without dodging a run may be lost; a run that gets nowhere is the fault.
        player.Expect($"room {LastRoom} is reached, or the run is lost", () => room >= LastRoom || lost);
    }

    /// <summary>Reads for a moment, then clicks a button that costs nothing.</summary>
    internal static void Answer(Driver player, WindowID window, Rng rng)
    {
        player.Wait(0.6f);
        var choices = player.Read(() =>
            WindowUI.MediatorOf(window) is { MonoView: { } view }
                ? view.GetAllInChildren<Box>()
                    .Select(box => box.Node)
                    .Where(node => Pointer.IsPressable(node) && WindowClicker.IsFree(node) && GameHost.CanClick(node))
                    .ToList()
                : []
        );
        if (choices.Count > 0)
            player.Click(choices[rng.Range(0, choices.Count)]);
    }
}
