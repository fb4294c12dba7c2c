/*
 * Tests the hero's own rules: death and revive, experience orbs, grace after a hit, the front
 * shield, skill slots, delayed move events and the weighted skill pool. Most tests change the hero
 * directly through HP calls or attribute strings and then let game time run, because the fall, the
 * grace and the delays are timed. The revive count in the battle data has to be set before the
 * blow, as it decides what follows the death.
 */
namespace Mirvex.Tests;

public sealed class HeroTests : ActorTest
{
    [Fact]
    public void A_revive_restores_everything_however_often_the_fallen_hero_was_hurt()
    {
        GameLogic.Hold.BattleData.SetRebornCount(1);
        var absorbing = Hero.GetAbsorbEnable();
        Hero.ChangeHP(null, -100_000);
        game.Wait(0.5f);
        // Hurts the hero again while already dead. The revive must still bring collider and magnet
        // back as they were.
        Hero.ChangeHPMust(null, -10);
        Assert.True(Hero.GetIsDead());
        Assert.False(Hero.GetColliderEnable());

        Hero.DoReborn();
        Assert.Equal(Hero.m_EntityData.MaxHP, Hero.m_EntityData.CurrentHP);
        Assert.True(Hero.GetColliderEnable());
        Assert.Equal(absorbing, Hero.GetAbsorbEnable());
        // The one revive granted above is now used up.
        Assert.False(GameLogic.Hold.BattleData.GetCanReborn());
        game.Wait(2).WalkTo(2, 0);
    }

    [Fact]
    public void Without_a_revive_the_run_is_lost_after_the_fall()
    {
        // Kept in a local because the property asks the game anew, and this hero is removed during
        // the test.
        var hero = Hero;
        GameLogic.Hold.BattleData.SetRebornCount(0);
        hero.ChangeHP(null, -100_000);
        // The hero is still there at 1.4 seconds and gone by 1.6.
        game.Wait(1.4f);
        Assert.True(hero.Exists);
        game.Wait(0.2f);
        Assert.False(hero.Exists);
        Assert.False(GameLogic.Hold.BattleData.Win);
        game.Wait(1).EndBattle();
    }

    [Fact]
    public void Orbs_lie_until_the_magnet_is_on_and_then_all_count()
    {
        // One call may not turn the magnet off, so this repeats until it reads as off.
        while (Hero.GetAbsorbEnable())
            Hero.SetAbsorb(false);
        GameLogic.Release.Mode.CreateGoods(new(0, 0, 4), GameLogic.GetExpList(13), radius: 1);
        game.Wait(3);
        Assert.Equal(0, Shown());

        Hero.SetAbsorb(true);
        game.Wait(4);
        Assert.Equal(13, Shown(), 0.01f);

        // The stored value is a hundred times the experience, so 13 points read as 1300.
        float Shown() => Hero.m_EntityData.exp_data.mTransfer.currentvalue / 100;
    }

    [Fact]
    public void A_hit_is_followed_by_half_a_second_of_grace()
    {
        Hero.ChangeHP(null, -1);
        game.Wait(0.45f);
        Assert.False(Hero.GetCanHitted());
        game.Wait(0.1f);
        Assert.True(Hero.GetCanHitted());
    }

    /// <summary>
    /// The angle is where the blow is heading, with the hero facing 0. So 180 meets the hero head
    /// on, 30 and 340 come from behind, and a blow that goes through ignores the shield.
    /// </summary>
    [Theory]
    [InlineData(180, false, true), InlineData(90, false, true), InlineData(30, false, false)]
    [InlineData(340, false, false), InlineData(180, true, false)]
    public void The_front_shield_softens_what_comes_from_ahead(float angle, bool through, bool guarded)
    {
        Hero.m_EntityData.Modify_FrontShield(1);
        Hero.m_AttackCtrl.SetRotate(0);
        game.Step();
        var hit = Hero.GetHittedData(through, angle);
        Assert.Equal(guarded ? (EHittedType.eDefence, 0.4f) : (EHittedType.eNormal, 1), (hit.type, hit.hitratio));
    }

    [Fact]
    public void Extra_slots_are_filled_first_and_level_gains_repeat()
    {
        Hero.m_EntityData.ExcuteAttributes("ExtraSkill + 1");
        // The extra slot takes the first skill, which leaves the count at 0. The second skill is
        // the first to count.
        Hero.LearnSkill(-1);
        Assert.Equal(0, Hero.GetLearnSkillCount());
        Hero.LearnSkill(-2);
        Assert.Equal(1, Hero.GetLearnSkillCount());

        var before = Hero.m_EntityData.MaxHP;
        // The prefix holds the gain back until a level is gained and then gives it every time: two
        // levels make 20.
        Hero.m_EntityData.ExcuteAttributes("LevelUp:HPMax + 10");
        Hero.OnLevelUp!(2);
        Hero.OnLevelUp!(3);
        Assert.Equal(before + 20, Hero.m_EntityData.MaxHP);
    }

    [Fact]
    public void A_late_move_event_is_dropped_at_the_door()
    {
        var heard = 0;
        Hero.AddMoveStart(new(() => heard++, delay: 0.2f));
        Hero.DoMoveStart();
        Assert.Equal(0, heard);
        game.Wait(0.3f);
        Hero.DoMoveStart();
        // The second event is still waiting out its 0.2 seconds when the room changes, so the
        // count stays at 1.
        game.EnterRoom(RoomGenerateBase.EmptyRoomTmx).Wait(0.3f);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_skill_pool_draws_different_skills_by_weight_and_keeps_them()
    {
        var pool = new SkillPool();
        pool.Add(1, 90);
        pool.Add(2, 10);
        pool.Add(3, 0);
        // Removing an id that was not added does no harm.
        pool.Remove(4);

        Assert.Equal([1, 2], pool.Draw(9).Order());
        // Weight 10 of 100 means about 100 draws in 1000. The range is a little over three
        // standard deviations to either side.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => pool.Draw(1) is [2]), 70, 130);
        pool.Remove(1);
        // Skill 2 can still be drawn after a thousand draws, so drawing does not use a skill up.
        Assert.Equal([2], pool.Draw(9));
    }
}
