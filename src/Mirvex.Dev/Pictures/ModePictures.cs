/*
 * Photographs activities and challenges while they run and when they end. Most methods start from
 * MidGame, play an activity by its id, leave by the door where the scene lies beyond it, and wait
 * for a chosen moment. Some push results straight into the battle's data, so that no one has to
 * play for them.
 */
namespace Mirvex.Dev;

/// <summary>The HUDs and results of the activities and challenges.</summary>
static class ModePictures
{
    /// <summary>
    /// Looked up at each use, so a call made after a battle starts reaches the data held at that
    /// time.
    /// </summary>
    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    [Picture("mode/gold")]
    static void Gold(GameHost game) => game.MidGame().PlayActivity(1001).LeaveByDoor().Wait(3);

    [Picture("mode/chest")]
    static void Chest(GameHost game) => game.MidGame().PlayActivity(1011).LeaveByDoor().Wait(1);

    [Picture("mode/race")]
    static void Race(GameHost game) => game.MidGame().PlayActivity(2101).LeaveByDoor().Wait(1);

    [Picture("mode/survival")]
    static void Survival(GameHost game) => game.MidGame().PlayActivity(2102).Wait(3);

    [Picture("mode/hunt")]
    static void Hunt(GameHost game) => game.MidGame().PlayActivity(2103).Wait(4);

    [Picture("mode/clear")]
    static void Clear(GameHost game) => game.MidGame().PlayActivity(2104).LeaveByDoor().Wait(1);

    [Picture("mode/bomber")]
    static void Bomber(GameHost game) => game.MidGame().PlayActivity(2105).LeaveByDoor().WalkTo(0, -2).Wait(1.5f);

    [Picture("mode/bombs")]
    static void Bombs(GameHost game) => AwaitBlast(game.MidGame().PlayActivity(2106));

    [Picture("mode/darkness")]
    static void Darkness(GameHost game) => game.MidGame().PlayActivity(2107).Place(0, -5).Wait(4);

    [Picture("mode/dodge")]
    static void Dodge(GameHost game) => game.MidGame().PlayActivity(2108).Wait(4.3f);

    /// <summary>
    /// Gold, score and a learned skill are fed in by hand once the match has run for four seconds.
    /// </summary>
    [Picture("mode/match")]
    static void Match(GameHost game)
    {
        game.MidGame().PlayActivity(2109).Wait(4);
        Battle.AddGold(130);
        Battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.other_updatescore, 85);
        Battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.other_learn_skill, 1000002);
        game.Wait(0.5f);
    }

    [Picture("mode/match-fallen")]
    static void Fallen(GameHost game) => game.MidGame().PlayActivity(2109).Kill(game.Hero).Wait(4);

    [Picture("mode/match-result")]
    static void MatchResult(GameHost game) => Win(game, 2109);

    [Picture("mode/challenge-result")]
    static void ChallengeResult(GameHost game) => Win(game, 2103);

    [Picture("mode/achievement")]
    static void Achievement(GameHost game)
    {
        // The stage and challenge mode are set before the battle starts. The challenge_init call
        // has to follow StartBattle, and its cast throws if the current controller is not a
        // BattleLevelUICtrl.
        game.MidGame();
        Battle.Level_CurrentStage = 1;
        Battle.Challenge_MainUpdateMode(5101);
        game.StartBattle(GameMode.eLevel);
        ((BattleLevelUICtrl)BattleModuleMediator.mCurrentModeCtrl!).challenge_init();
        game.Wait(1);
    }

    /// <summary>
    /// Waits for a hit, not for a time: the hero's health must drop below its maximum.
    /// </summary>
    static void AwaitBlast(GameHost game) =>
        game.StepUntil(() => game.Hero.m_EntityData.CurrentHP < game.Hero.m_EntityData.MaxHP).Wait(0.1f);

    static void Win(GameHost game, int id)
    {
        // PlayActivity must come first, as mChallenge is used without a null check.
        game.MidGame().PlayActivity(id);
        Battle.mChallenge!.OnSuccess();
        game.Wait(5);
    }
}
