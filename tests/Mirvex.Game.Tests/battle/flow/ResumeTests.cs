/*
 * Quits runs in different states, takes them up again and compares what comes back with what was
 * there. The path runs through the profile: play or a BattleIn_Update call writes the saved run,
 * Resume restarts the game, and BattleIn_Check starts the run from that record. Several tests
 * resume more than once, because a restore that adds to the record shows up only on repetition.
 */
namespace Mirvex.Tests;

/// <summary>A run that is quit and taken up again neither gains nor loses anything by it.</summary>
public sealed class ResumeTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is already up when the flag
    /// below is written.
    /// </summary>
    readonly GameHost game = GameHost.Start();

    // Else the next start would take the profile for a newcomer's, and build the tutorial's rooms.
    public ResumeTests() => PlayerPrefsEncrypt.SetBool("guide_battle", true);

    static BattleModuleData Battle => GameLogic.Hold.BattleData;
    static int Wheels => GameNode.m_Battle.GetAllInChildren<EventTurnTableCtrl>().Count();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dungeon_keeps_its_wheel_only_until_it_is_used()
    {
        game.PlayDungeon(2);
        Assert.Equal(1, Wheels);
        Resume();
        Assert.Equal((GameMode.eDungeon, 2, 1), (Battle.GetMode(), Battle.Dungeon_CurrentStage, Wheels));

        // Opening the wheel's window is what uses it up, so the next resume must build the room
        // without it.
        game.Open(WindowID.WindowID_EventFirstGold);
        Resume();
        Assert.Equal(0, Wheels);
    }

    [Fact]
    public void A_Frozen_Stacks_run_saved_in_a_borrowed_room_before_the_rooms_moved_resumes_in_it()
    {
        const int FrozenStacks = 4;
        // Such a run drew its maps from table 7, which now holds the Tolling Foundry's own rooms.
        const int OldTable = 7;
        const string Borrowed = "Level_M_5_06";
        game.PlayDungeon(FrozenStacks, stage: OldTable);
        // The room number and map are written into the saved run by hand, to give it the shape of
        // an old save before it is resumed.
        game.Profile.BattleIn_UpdateRoomID(1);
        game.Profile.BattleIn_UpdateTmxID(Borrowed);
        Resume();
        Assert.Equal(
            (FrozenStacks, OldTable, Borrowed),
            (
                Battle.Dungeon_CurrentStage,
                Battle.Dungeon_RandomStage,
                GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID
            )
        );
    }

    [Fact]
    public void Finds_that_stack_are_counted_once_however_often_the_run_resumes()
    {
        game.PlayChapter();
        // The finds add up to 1 + 2 + 4 = 7. If a resume doubled the stack, the count would end at
        // 24.
        foreach (var count in new[] { 1, 2, 4 })
        {
            Battle.AddEquip(game.Profile.GetNewEquipByID(RewardId.FirstScroll, count));
            Resume();
        }
        Assert.Equal(7, Assert.Single(Battle.mEquips).Count);
    }

    [Fact]
    public void A_learned_pet_comes_back_with_what_it_has_learned()
    {
        const int MothFriend = 1000181;
        const int PetSkill = 1000002;
        game.PlayChapter();
        // These calls change the saved run and not the living hero, so the pet has to be built
        // from the record.
        game.Profile.BattleIn_UpdateLearnSkill(MothFriend);
        game.Profile.BattleIn_UpdateBaby1Skill(PetSkill);

        Resume();
        // The second resume would reveal a pet or a skill that is added again by each restore.
        Resume();

        Assert.Single(Assert.Single(game.Hero.m_EntityData.mBabies).GetSkillList(), PetSkill);
    }

    void Resume()
    {
        game.Quit().Restart().CloseWindows().Profile.BattleIn_Check();
        // The run is ready for a test's next step once the hero can be controlled, not as soon as
        // the check returns.
        game.StepUntil(() => game.HasControl);
    }
}
