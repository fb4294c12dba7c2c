/*
 * Drives a new profile from the intro to the home screen, each step waiting for the state that the
 * one before brings about. Play is a drive of its own, with pictures and a check of the walking
 * key; HomeFromTheGuidedRun takes the same path without them, and the land scripts call it before
 * they set up their keeper. Both reach the skill offer through FightUntil, which steers by Errands
 * through Keeper and leaves it to the caller to click the offer.
 */
using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>A new player's first minutes: the intro, the guided rooms, the first skill, and home by the pause window.</summary>
static class FirstMinutesScript
{
    [DriveScript("first-minutes")]
    static void Play(Driver player)
    {
        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        player.Expect("the hero lands", () => GameHost.IsSteerable, 30);
        player.Screenshot("guide");
        // Read before the key is held, so that the walk is measured from where the hero stood.
        var start = player.Read(() => GameLogic.Self.position);
        player.Hold("w", 0.3f);
        player.Expect("a key walks the hero up", () => GameLogic.Self.position.Z > start.Z + 0.5f);

        FightUntil(player, "a skill is offered", () => WindowClicker.Asking == WindowID_ChooseSkill);
        player.Wait(3);
        player.Screenshot("first-skill");
        player.ClickWhenReady("a skill", () => GameHost.Opened<ChooseSkillUICtrl>()?.skillbutton[1]);
        player.Expect("the run goes on", () => WindowClicker.Asking == null && !GameLogic.Paused);

        // The cast yields null while another mode's controller is current, so the lookup can be
        // repeated until the button exists.
        player.ClickWhenReady(
            "the pause button",
            () => (BattleModuleMediator.mCurrentModeCtrl as BattleLevelUICtrl)?.Button_Pause
        );
        player.ClickWhenReady("Home", () => GameHost.Opened<PauseUICtrl>()?.Button_Home);
        player.ClickWhenReady("its confirmation", () => GameHost.Opened<PopWindowUICtrl>()?.Button_Sure);
        player.Expect("the home screen opens", () => WindowUI.IsWindowOpened(WindowID_Main));
        player.Wait(3);
        player.Screenshot("first-home");
    }

    /// <summary>From a new profile's splash, through the intro and the first skill of the guided run, home by the pause menu.</summary>
    internal static void HomeFromTheGuidedRun(Driver player, int skill)
    {
        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        player.Expect("the hero lands", () => GameHost.IsSteerable, 30);
        // The guided rooms show the pause button once the first skill is chosen.
        FightUntil(player, "a skill is offered", () => WindowClicker.Asking == WindowID_ChooseSkill);
        // The index counts from 0: the callers' 1 takes the second button.
        player.ClickWhenReady("a skill", () => GameHost.Opened<ChooseSkillUICtrl>()?.skillbutton[skill]);
        player.Expect("the run goes on", () => WindowClicker.Asking == null && !GameLogic.Paused);
        player.ClickWhenReady(
            "the pause button",
            () => (BattleModuleMediator.mCurrentModeCtrl as BattleLevelUICtrl)?.Button_Pause
        );
        player.ClickWhenReady("Home", () => GameHost.Opened<PauseUICtrl>()?.Button_Home);
        player.ClickWhenReady("its confirmation", () => GameHost.Opened<PopWindowUICtrl>()?.Button_Sure);
        player.Expect("the home screen opens", () => WindowUI.IsWindowOpened(WindowID_Main), 20);
    }

    /// <summary>Fights and takes doors with the real mouse, without dodging.</summary>
    internal static void FightUntil(Driver player, string what, Func<bool> condition, float limitSeconds = 180)
    {
        // Both outlive a single steer: Wish compares against them to tell when the room has
        // changed.
        RoomGenerateBase.Room? room = null;
        Errands? errands = null;
        var end = player.Read(() => Clock.RealTime) + limitSeconds;
        // Ends on success or on time: begun at 40 s with the default limit, it gives up after 220
        // s. Unlike Keeper.PlayUntil it answers no window.
        while (!player.Read(() => condition() || Clock.RealTime > end))
            Keeper.Steer(player, Wish);
        player.Steer(Vector2.Zero);
        // The loop does not say why it ended; this check fails the drive if time ran out.
        player.Expect(what, condition);

        Vector2 Wish()
        {
            // Any window besides the battle's stops the hero here, before the room is looked up.
            if (!Keeper.CanSteer())
                return Vector2.Zero;
            var current = GameLogic.Release.Mode.RoomGenerate.CurrentRoom;
            // Errands belong to one room, so a new room gets new ones, seeded with 1 again.
            if (errands == null || room != current)
                (room, errands) = (current, new(new(1)));
            return errands.Wish();
        }
    }
}
