/*
 * Stages the windows and fights of a run for photographs. The window scenes start from MidGame and
 * an arena, put the battle data, hero or save into the state to be shown, then open the window and
 * leave it standing. Won, Lost, NewBest and Again end in ShowResult, which opens the result
 * window, so whatever the result is to show has to be set before that call. Played differs: it
 * lets a Bot play a chapter up to a room and photographs the fight as a sequence.
 */
namespace Mirvex.Dev;

/// <summary>The windows that interrupt or end a run.</summary>
static class RunPictures
{
    [Picture("window/choose-skill")]
    static void Choice(GameHost game) =>
        game.MidGame()
            .Arena()
            .Open(WindowID.WindowID_ChooseSkill, new ChooseSkillProxy(new(ChooseSkillProxy.ChooseSkillType.eLevel)))
            .Wait(1.5f);

    [Picture("window/dungeon-skills")]
    static void DungeonSkills(GameHost game)
    {
        game.MidGame().Arena().Open(WindowID.WindowID_DungeonSelectSkill, new DungeonSelectSkillProxy(new(null)));
        // Clicks the third, fourth and fifth cells; a shorter list gives fewer clicks and no
        // error.
        foreach (var cell in game.Window<DungeonSelectSkillUICtrl>().objList.Skip(2).Take(3))
            game.Click(cell.btn);
    }

    [Picture("window/pause")]
    static void Pause(GameHost game)
    {
        game.MidGame().Arena();
        // The skills are learned before the window opens, at most seven of those that GetSkill9
        // returns.
        foreach (var skill in game.Hero.GetSkill9().Take(7))
            game.Hero.LearnSkill(skill);
        game.Open(WindowID.WindowID_Pause).Wait(1.5f);
    }

    [Picture("window/revive")]
    static void Revive(GameHost game) => game.MidGame().Arena().Open(WindowID.WindowID_BattleReborn).Wait(2.4f);

    [Picture("window/game-over-won")]
    static void Won(GameHost game)
    {
        game.MidGame().Arena(chapter: 3);
        var battle = GameLogic.Hold.BattleData;
        battle.AddGold(1840);
        // Each pair is an equipment ID and its count, so 30101 is added with a count of 6.
        foreach (var (id, count) in new[] { (1010101, 1), (1020102, 1), (30101, 6), (30102, 3) })
            battle.AddEquip(new() { EquipID = id, Count = count });
        ShowResult(game, room: 20);
    }

    [Picture("window/game-over-lost")]
    static void Lost(GameHost game)
    {
        game.MidGame().Arena();
        GameLogic.Hold.BattleData.SetWin(false);
        GameLogic.Hold.BattleData.AddGold(215);
        ShowResult(game, room: 7);
    }

    [Picture("window/battle-challenges")]
    static void Challenges(GameHost game)
    {
        game.MidGame().Arena();
        // This panel is instantiated from its template under m_Front instead of being opened by a
        // WindowID, so Open is called on its control directly.
        var panel = Assets.Require<Template>(BattleAchieveUICtrl.Resource).Instantiate(GameNode.m_Front);
        panel.GetInChildren<BattleAchieveUICtrl>()!.Open();
        game.Settle();
    }

    [Picture("window/game-over-new-best")]
    static void NewBest(GameHost game)
    {
        game.MidGame().Arena();
        GameLogic.Hold.BattleData.AddGold(215);
        LocalSave.Instance.ActiveStage.bNewBestLevel = true;
        ShowResult(game, room: 9);
    }

    /// <summary>The third result of a session, whose cells have been in the list twice before.</summary>
    [Picture("window/game-over-again")]
    static void Again(GameHost game)
    {
        game.MidGame();
        for (var run = 0; run < 3; run++)
        {
            // From the second run on, the result left open by the previous pass is closed first,
            // and the next arena waits until the loading window has gone. The last result stays
            // open for the picture.
            if (run > 0)
                game.Click(((GameOverLevelCtrl)GameOverModuleMediator.mCurrentModeCtrl!).Button_Close)
                    .StepUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
            game.Arena();
            GameLogic.Hold.BattleData.AddGold(131);
            GameLogic.Hold.BattleData.AddEquip(new() { EquipID = 1010101, Count = 1 });
            ShowResult(game, room: 8);
        }
    }

    static void ShowResult(GameHost game, int room)
    {
        // The room is set before the window opens, and the current control is read only after it.
        GameLogic.Hold.BattleData.SetLayer(room);
        game.Open(WindowID.WindowID_GameOver);
        var result = (GameOverLevelCtrl)GameOverModuleMediator.mCurrentModeCtrl!;
        game.StepUntil(() =>
        {
            // Closed anew at each check, since a level-up window over the result would keep the
            // mouse from its close button and the wait from ending.
            WindowUI.CloseWindow(WindowID.WindowID_LevelUp);
            return GameHost.CanClick(result.Button_Close.Node);
        });
        game.Wait(1);
    }

    /// <summary>Fights as they come about in play, a few seconds into the room.</summary>
    [PictureFamily]
    static IEnumerable<Picture> Played() =>
        from room in (int[])[4, 10]
        select new Picture($"run/room-{room:00}", game => PlayInto(game, room), Frames: 4, Every: 20);

    static void PlayInto(GameHost game, int room)
    {
        var bot = new Bot(game.PlayChapter());
        // The hero has to live to reach the room, so the maximum health attribute is changed
        // before the bot plays on.
        game.Hero.m_EntityData.ExcuteAttributes(ConstString.GoodsType.HPMax, 1000);
        bot.PlayUntil(() => game.Rooms.currentRoomID == room);
        // The end time is fixed once, four seconds after the room is reached; computed inside the
        // condition it would move along with the clock.
        var later = Clock.RealTime + 4;
        bot.PlayUntil(() => Clock.RealTime > later).LetGo();
    }
}
