using System.Reflection;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

/// <summary>What the loading cover builds in pieces, against what the same building at once gives.</summary>
public class CoverPiecesTests
{
    /// <summary>
    /// The home screen built hidden while the cover fades in, before the run is taken down, shows what one built at
    /// its opening shows: the same boxes where they were, and the same words.
    /// </summary>
    [Fact]
    public void The_home_screen_built_ahead_shows_what_one_built_at_its_opening_shows()
    {
        var atOpening = HomeAfterRun(buildsAhead: false);
        var ahead = HomeAfterRun(buildsAhead: true);

        Assert.NotEmpty(atOpening);
        Assert.Equal(atOpening, ahead);
    }

    static List<string> HomeAfterRun(bool buildsAhead)
    {
        using var game = GameHost.Start().EnterChapter();
        WindowMediator.RemoveCache(nameof(MainModuleMediator));
        game.Step();
        if (buildsAhead)
            WindowUI.ShowLoadingHome(leaving: WindowUI.LeaveBattle);
        else
            WindowUI.ShowLoading(() => WindowUI.ShowWindow(WindowID_Main), leaving: WindowUI.LeaveBattle);
        game.StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad)).Wait(2);
        var panel = Scene
            .Roots.SelectMany(root => root.GetAllInChildren<MainUIPanel>(includeInactive: true))
            .Single()
            .Node;
        List<string> shown =
        [
            .. panel.GetAllInChildren<Box>().Select(box => $"{PathOf(box.Node, panel)} {box.ScreenRect}"),
            .. panel.GetAllInChildren<Label>().Select(label => $"{PathOf(label.Node, panel)} \"{label.Text}\""),
        ];
        Assert.Empty(game.TakeErrors());
        return shown;
    }

    static string PathOf(Node node, Node root) =>
        node == root || node.Parent is not { } parent ? node.Name : $"{PathOf(parent, root)}/{node.Name}";

    /// <summary>
    /// A hero made behind a run's cover, its gear taken up a piece later, is the hero that a battle opened at once
    /// makes: the same attributes, weapon and skills.
    /// </summary>
    [Fact]
    public void A_hero_made_in_pieces_behind_the_cover_is_the_hero_made_at_once()
    {
        var atOnce = HeroOf(game => game.StartBattle(GameMode.eLevel));
        var inPieces = HeroOf(game => game.PlayChapter(1));

        Assert.Contains(atOnce, line => line.StartsWith("weapon ") && line.Length > "weapon ".Length);
        Assert.Equal(atOnce, inPieces);
    }

    static List<string> HeroOf(Action<GameHost> start)
    {
        using var game = GameHost.Start().WearSet(level: 10);
        start(game);
        var made = Made(GameLogic.Self);
        Assert.Empty(game.TakeErrors());
        return made;
    }

    /// <summary>
    /// A run that was quit, resumed from the prompt behind its cover, comes back as one resumed at once does: the
    /// hero as it was, in the room it reached, with the gold it had.
    /// </summary>
    [Fact]
    public void A_run_resumed_behind_the_cover_comes_back_as_one_resumed_at_once()
    {
        var atOnce = Resumed(throughCover: false);
        var behindCover = Resumed(throughCover: true);

        Assert.Equal(atOnce, behindCover);
    }

    static List<string> Resumed(bool throughCover)
    {
        using var game = GameHost.Start().WearSet(level: 10);
        game.MidGame().Home().PlayChapter().LeaveByDoor().KillAll().LeaveByDoor();
        game.Quit().Restart().Home().CloseWindows();
        Assert.True(game.Profile.BattleIn_GetIn());
        if (throughCover)
            WindowUI.ShowLoading(LocalSave.Instance.BattleIn_Check);
        else
            LocalSave.Instance.BattleIn_Check();
        game.StepUntil(() => GameHost.SkipWindows() && game.HasControl);
        List<string> made =
        [
            .. Made(GameLogic.Self),
            $"level {GameLogic.Self.m_EntityData.GetLevel()}",
            $"room {game.Rooms.currentRoomID}",
            $"gold {GameLogic.Hold.BattleData.GetGold()}",
        ];
        Assert.Empty(game.TakeErrors());
        return made;
    }

    static List<string> Made(EntityHero hero)
    {
        var attribute = hero.m_EntityData.attribute;
        List<string> made =
        [
            .. typeof(EntityAttributeBase)
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => (field.Name, Value: field.GetValue(attribute)))
                .Select(field =>
                    $"{field.Name} {field.Value?.GetType().GetProperties().FirstOrDefault(property => property.Name == "Value")?.GetValue(field.Value) ?? field.Value}"
                ),
            $"hp {hero.m_EntityData.CurrentHP}",
            $"weapon {hero.m_Weapon?.GetType().Name}",
            $"skills {string.Join(",", hero.GetSkillList().Order())}",
            $"overlying {string.Join(",", hero.GetOverlyingSkillList().Order())}",
        ];
        return made;
    }

    /// <summary>
    /// A player who quits, or whose game ends, between the hero's piece and the room's, finds a game that starts and
    /// plays a run again.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_game_ended_between_a_runs_pieces_starts_again_and_plays(bool quits)
    {
        using var game = GameHost.Start().Grant(keys: 3 * GameConfig.GetModeLevelKey());
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        GameLogic.PlayBattle_Main();
        game.StepUntil(() => GameLogic.Self is { Exists: true });
        Assert.True(GameLogic.Release.Mode.RoomGenerate is null, "The room is built in a piece after the hero's.");
        if (quits)
            game.Quit();
        game.Restart().Grant(keys: GameConfig.GetModeLevelKey()).EnterChapter();

        Assert.True(GameLogic.Self.Exists && GameLogic.Release.Mode.RoomGenerate!.CurrentRoom!.RoomID == 0);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Pieces of the cover's building that fail are reported, and the cover still ends as it would: it lifts (its
    /// first ending runs), and once it has closed the game is neither paused nor covered, and the cover is not listed
    /// open. Given as the pieces handed on, of which those marked fail: all three of a run whose hero could not be made
    /// (its gear and its room fail after it), or only the last of four, which the cover's lift runs.
    /// </summary>
    [Theory]
    [InlineData("fail fail fail"), InlineData("ok ok ok fail")]
    public void Pieces_that_fail_leave_the_game_neither_paused_nor_covered_once_the_cover_closes(string pieces)
    {
        using var game = GameHost.Start();
        game.Step();
        var paused = GameLogic.Paused;
        var lifted = false;
        WindowUI.ShowLoading(
            () =>
            {
                foreach (var piece in pieces.Split(' '))
                    BattleLoadUICtrl.Later(() =>
                    {
                        if (piece == "fail")
                            throw new InvalidOperationException("a piece that fails");
                    });
            },
            end1: () => lifted = true
        );
        game.StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad)).Wait(1);

        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal(
            $"paused {paused}, covered False, listed False, lifted True",
            $"paused {GameLogic.Paused}, covered {FirstUse.IsCovered}, "
                + $"listed {WindowUI.OpenWindows.Contains(WindowID_BattleLoad)}, lifted {lifted}"
        );
    }
}
