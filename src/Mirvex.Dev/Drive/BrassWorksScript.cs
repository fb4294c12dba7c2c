using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// The Brass Works with the real mouse: its first rooms and the Governor's, each photographed as it begins and after some
/// seconds of fighting without dodging.
/// </summary>
static class BrassWorksScript
{
    const int Chapter = 9;
    static readonly string[] FirstRooms = ["Level_M_9_01", "Level_M_9_02", "Level_M_9_03"];
    const string BossRoom = "Level_B_9_10";
    const string Sturdy = "HPMax% + 5000";
    const string Strong = "Attack% + 3000";

    [DriveScript("brass-works")]
    static void Play(Driver player) => PlayRooms(player, Chapter, [.. FirstRooms, BossRoom], Sturdy, Strong, ["fight"]);

    /// <summary>
    /// Opens each room by name from the chapter's Play button, for a keeper lent the given strength, and photographs it
    /// as it begins and after each few seconds of fighting without dodging.
    /// </summary>
    internal static void PlayRooms(
        Driver player,
        int chapter,
        string[] maps,
        string sturdy,
        string strong,
        string[] moments
    )
    {
        FirstMinutesScript.HomeFromTheGuidedRun(player, skill: 0);

        player.Do(() =>
        {
            LocalSave.Instance.Stage_SetStage(chapter);
            GameLogic.Hold.BattleData.Level_CurrentStage = chapter;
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

        // A new keeper would fall in the first room here: lend it the strength of one who has come this far.
        player.Do(() =>
        {
            GameLogic.Self.m_EntityData.ExcuteAttributes(sturdy);
            GameLogic.Self.m_EntityData.ExcuteAttributes(strong);
            GameLogic.SendHit_Skill(GameLogic.Self, GameLogic.Self.m_EntityData.MaxHP);
        });
        var shots = 0;
        foreach (var map in maps)
        {
            if (!Keeper.JumpTo(player, map, IsLost, (ulong)chapter))
            {
                Console.WriteLine($"  the run is lost before {map}");
                return;
            }
            if (
                !Keeper.Arrive(
                    player,
                    $"{map} begins",
                    () => GameHost.IsSteerable && CurrentMap() == map,
                    30,
                    (ulong)chapter,
                    orLost: true
                )
            )
                return;
            player.Wait(1.5f);
            player.Screenshot($"{++shots:00}-{map}");
            foreach (var moment in moments)
            {
                var end = player.Read(() => Clock.RealTime) + 6;
                Keeper.PlayUntil(
                    player,
                    $"a {moment} in {map}",
                    () => Clock.RealTime > end || IsLost(),
                    20,
                    (ulong)chapter
                );
                player.Screenshot($"{++shots:00}-{map}-{moment}");
            }
            if (player.Read(IsLost))
                return;
        }
    }

    static string? CurrentMap() => GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID : null;

    static bool IsLost() => WindowUI.IsWindowOpened(WindowID_GameOver);
}
