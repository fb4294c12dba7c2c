/*
 * Drives one run from the intro to the offer of a revive, reading the game through player.Read,
 * changing it through player.Do and waiting on conditions through player.Expect. Play jumps to two
 * rooms by name with Enter, sets the hero down with Place and lets Walk steer it until a condition
 * holds. A choice of skill can open in the middle of a walk, so Walk and Play both hand it to
 * ChooseTheFirstCard. The order matters: the tall room's foes are struck down before its door is
 * walked at, and the hero only once the next room has begun.
 */
using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// The arena with the real mouse: a tall room as it begins, its open door walked at beside the middle, and the angel
/// walked at from below as soon as its room begins.
/// </summary>
static class ArenaScript
{
    const string TallRoom = "Level_M_1_14";
    const string AngelRoom = "Level_E_1_15";

    [DriveScript("arena")]
    static void Play(Driver player)
    {
        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        player.Expect("the hero lands", () => GameHost.IsSteerable, 30);

        Enter(player, AngelRoom);
        // The visitor nearest the middle, for the room has more than one.
        var (visitor, at) = player.Read(() =>
            GameNode
                .m_Battle.GetAllInChildren<EventWindowCtrl>()
                .OrderBy(visitor => MathF.Abs(visitor.Node.Position.X))
                .Select(visitor => (visitor.windowID, visitor.Node.Position))
                .First()
        );
        // Four units below the visitor and on its own X, so that steering straight up is enough to
        // meet it.
        player.Do(() => Place(at.X, at.Z - 4));
        Walk(player, Vector2.UnitY, $"walking at the visitor opens {visitor}", () => WindowUI.IsWindowOpened(visitor));
        player.Wait(1);
        player.Screenshot("visitor-met");
        player.Do(() => WindowUI.CloseWindow(visitor));
        player.Expect("the room goes on", () => GameHost.IsSteerable && !GameLogic.Paused, 10);

        Enter(player, TallRoom);
        player.Wait(2);
        player.Screenshot("tall-room");

        // Each blow is a hundred times the foe's full health: one with 500 takes 50,000. The list
        // is copied first, so that deaths which change the game's own collection cannot upset the
        // loop.
        player.Do(() =>
        {
            foreach (var foe in GameLogic.Release.Entity.GetEntities().Where(foe => !foe.GetIsDead()).ToList())
                GameLogic.SendHit_Skill(foe, -100 * foe.m_EntityData.MaxHP);
        });
        player.Expect("the door opens", () => GameLogic.Release.Mode.RoomGenerate.IsDoorOpen(), 20);
        player.Wait(1);
        // More than one choice may follow the fight. Each is closed, and a second waited, before
        // the next look.
        while (player.Read(() => WindowClicker.Asking) == WindowID_ChooseSkill)
            ChooseTheFirstCard(player);
        // Kept from before the walk, which ends once the current room is no longer this one.
        var room = player.Read(Current);
        player.Do(() => Place(1.4f, -room.playery - 2.5f));
        player.Wait(0.5f);
        player.Screenshot("beside-the-door");
        Walk(player, Vector2.UnitY, "the hero goes through the door", () => Current() != room);
        Keeper.Arrive(player, "the next room begins", () => GameHost.IsSteerable, 20);
        player.Wait(1);
        player.Screenshot("next-room");

        // A skill chosen on the way may raise the hero once of itself: it is struck again until the game offers a revive.
        for (var blows = 0; blows < 4 && !player.Read(() => WindowUI.IsWindowOpened(WindowID_BattleReborn)); blows++)
        {
            player.Do(() =>
            {
                // A hero already down is not struck again while the revive window is still on its
                // way. Four blows, 2.5 seconds apart, bound the loop to about ten seconds.
                if (!GameLogic.Self.GetIsDead())
                    GameLogic.SendHit_Skill(GameLogic.Self, -100 * GameLogic.Self.m_EntityData.MaxHP);
            });
            player.Wait(2.5f);
        }
        player.Expect("a revive is offered", () => WindowUI.IsWindowOpened(WindowID_BattleReborn), 10);
        player.Wait(1.3f);
        player.Screenshot("revive-offered");
        player.Click(player.Read(() => GameHost.Opened<BattleRebornUICtrl>()!.Button_Buy.Node));
        player.Wait(1);
        player.Screenshot("revive-tapped");
        // Either outcome passes, since which one comes depends on the diamonds the profile holds.
        player.Expect(
            "the tap revives the hero, or asks for diamonds",
            () => !GameLogic.Self.GetIsDead() || WindowUI.IsWindowOpened(WindowID_ShopSingle)
        );
        player.Expect("the run goes on", () => !WindowUI.IsWindowOpened(WindowID_GameOver));
    }

    // The card is tapped the moment it can be, and must give the skill that it names then.
    static void ChooseTheFirstCard(Driver player)
    {
        var card = player.Read(() => GameHost.Opened<ChooseSkillUICtrl>()!.skillbutton[0].Node);
        player.Expect("the first card can be tapped", () => GameHost.CanClick(card), 10);
        // Read before the tap, for the window and its text are gone once the choice has closed.
        var named = player.Read(() => GameHost.Opened<ChooseSkillUICtrl>()!.columns[0].text.Text);
        player.Click(card);
        player.Expect("the choice closes", () => WindowClicker.Asking != WindowID_ChooseSkill, 10);
        player.Screenshot("skill-chosen");
        player.Expect(
            $"the card named {named} gives it",
            () => GameLogic.Self.GetSkillList().Any(skill => GameLogic.Hold.Language.GetSkillName(skill) == named)
        );
        player.Wait(1);
    }

    static RoomGenerateBase.Room Current() => GameLogic.Release.Mode.RoomGenerate.CurrentRoom;

    static void Enter(Driver player, string map)
    {
        player.Do(() => GameLogic.Release.Mode.RoomGenerate.EnterDoor(map));
        // The map's name is tested too, because the hero may still be steerable in the room being
        // left.
        Keeper.Arrive(player, $"{map} begins", () => GameHost.IsSteerable && Current().TMXID == map, 20);
    }

    static void Place(float x, float z)
    {
        // Moves the hero at once, at height 0, and brings the camera along instead of leaving the
        // view at the old spot.
        GameLogic.Self.SetPosition(new Vector3(x, 0, z));
        CameraControlM.Instance.ResetCameraPosition();
    }

    /// <summary>
    /// Steers until the condition holds or the time is up. Running out of time only ends the loop:
    /// the Expect at the end decides whether the walk succeeded.
    /// </summary>
    static void Walk(Driver player, Vector2 way, string what, Func<bool> until, float limitSeconds = 6)
    {
        var end = player.Read(() => Clock.RealTime) + limitSeconds;
        while (!player.Read(() => until() || Clock.RealTime > end))
        {
            if (player.Read(() => WindowClicker.Asking) != WindowID_ChooseSkill)
            {
                Keeper.Steer(player, () => way);
                continue;
            }
            player.Steer(Vector2.Zero);
            ChooseTheFirstCard(player);
            // The walk gets its full time again after a choice: with six seconds, one answered at
            // the fourth leaves six more, not two.
            end = player.Read(() => Clock.RealTime) + limitSeconds;
        }
        player.Steer(Vector2.Zero);
        player.Expect(what, until);
    }
}
