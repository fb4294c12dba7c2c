/*
 * Follows the combat state of a single actor: near-fatal blows, revives, healing, conditional
 * bonuses, attribute routing, levels and elements. The room, the hero of 1000 HP and the foe come
 * from Duel, and tests act on them through Give, GameLogic or the state itself. Expected numbers
 * rest on that maximum of 1000. The order of setting HP and giving attributes matters, since many
 * attributes take effect at the moment they are given.
 */
using static Mirvex.EElementType;

namespace Mirvex.Tests;

public class CombatStateTests : Duel
{
    EntityData State => Hero.m_EntityData;

    /// <summary>
    /// From 100 HP, a blow of 350 overshoots by 250 and may be survived, while one of 450
    /// overshoots by 350 and may not. mDeadRecover ends at 0 even where a chance of 0 fails to save
    /// the hero, but stays 1 when the blow is too great.
    /// </summary>
    [Theory]
    [InlineData(-350, 100, 1, 49, 0)]
    [InlineData(-350, 0, 0, 0, 0)]
    [InlineData(-450, 100, 0, 0, 1)]
    public void A_narrowly_fatal_blow_may_leave_the_hero_standing(
        long blow,
        int chance,
        long least,
        long most,
        int saves
    )
    {
        // Each case writes the chance into the table row itself, so it does not depend on what
        // another case left there.
        DictManager.Require<ConfigconfigInfo>(20).Value = chance;
        State.CurrentHP = 100;
        State.ChangeHP(null, blow);
        Assert.InRange(HP(Hero), least, most);
        Assert.Equal(saves, State.mDeadRecover);
    }

    /// <summary>
    /// 25% of 1000 plus 10 gives 260, no amount at all still gives 1, and 5000 is held to the
    /// maximum of 1000.
    /// </summary>
    [Theory]
    [InlineData("RebornHP% + 25, RebornHP + 10", 260)]
    [InlineData("", 1)]
    [InlineData("RebornHP + 5000", 1000)]
    public void A_revive_gives_from_1_HP_to_all(string amount, long hp)
    {
        Give(Hero, $"RebornCount + 1, {amount}");
        GameLogic.SendHit_Skill(Hero, -9000);
        Assert.Equal((hp, 1), (HP(Hero), Game.Profile.BattleIn_GetRebornSkill()));
    }

    [Fact]
    public void Creatures_neither_spend_nor_lose_the_heros_revives()
    {
        Game.Profile.BattleIn_AddRebornSkill();
        var late = Spawn(EntityType.Soldier);
        Give(late, "RebornCount + 1, RebornHP + 40");
        Game.Kill(late);
        // The creature comes back with its own 40 HP, and the profile's counter stays at 1.
        Assert.Equal((40, 1), (HP(late), Game.Profile.BattleIn_GetRebornSkill()));
    }

    [Fact]
    public void The_slow_motion_of_a_revive_respects_the_pause_and_ends_with_its_actor()
    {
        // Called directly, so the slow motion starts without a death.
        Foe.m_EntityData.RebornUpdate();
        Game.Step(2);
        Assert.InRange(Clock.TimeScale, 0.01f, 0.5f);
        GameLogic.SetPause(true);
        Game.Step(2);
        Assert.Equal(0, Clock.TimeScale);
        // A hundred more steps give the slow motion time to run on. It must not write its own
        // scale over the pause.
        Game.Step(100);
        Assert.Equal(0, Clock.TimeScale);
        GameLogic.SetPause(false);

        // A second slow motion is started so that one is under way when its actor is taken down.
        Foe.m_EntityData.RebornUpdate();
        Game.Step(2);
        Foe.DeInit();
        Game.Step(2);
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// Recovery stops at the maximum, and a negative recovery takes nothing. Lowering the maximum
    /// pulls current HP down with it, and the maximum itself never drops below 1 here.
    /// </summary>
    [Theory]
    [InlineData("HPRecoverFixed + 100", 600)]
    [InlineData("HPRecoverFixed + 900", 1000)]
    [InlineData("HPRecoverFixed - 100", 500)]
    [InlineData("HPAdd + 10, HPAdd% + 50, HPRecover + 100", 740)] // (10 + 100 + 50) × 1.5
    [InlineData("HP2HPAdd% + 100, HPRecover% + 10", 650)] // 100 × 1.5 at half HP
    [InlineData("HPMax% + 100, HPRecoverBase% + 10", 1600)] // the new maximum heals 1000 first
    [InlineData("HPMax - 600", 400)]
    [InlineData("HPMax - 5000", 1)]
    public void From_half_of_1000_HP(string attributes, long hp)
    {
        // HP must be lowered before the attributes are given, as they heal at once.
        State.CurrentHP = 500;
        Give(Hero, attributes);
        Assert.Equal(hp, HP(Hero));
    }

    [Fact]
    public void Bonuses_for_lost_HP_and_for_standing_still_come_and_go()
    {
        Give(Hero, "HP2AttackSpeed% + 50, HP2Miss% + 25, StaticReduce% + 20");
        State.ChangeHP(null, -250);
        // The loss comes in two parts and the standing event fires twice, so a bonus that piled up
        // would show. Half the HP is gone: 50% × 0.5 = 0.25 and 25% × 0.5 = 0.125.
        State.ChangeHP(null, -250);
        Hero.OnMoveEvent!(false);
        Hero.OnMoveEvent(false);
        Assert.Equal((0.25f, 0.125f, 0.2f), Bonuses());
        State.ChangeHP(null, 500);
        Hero.OnMoveEvent(true);
        Assert.Equal((0f, 0f, 0f), Bonuses());

        (float, float, float) Bonuses() =>
            (
                State.attribute.AttackSpeed.Value,
                State.attribute.MissRate.Value,
                State.attribute.Damage_Resistance.Value
            );
    }

    [Fact]
    public void Names_outside_the_set_are_routed()
    {
        Give(Hero, "Baby:Attack% + 10, BulletSpeed% + 10, MaxLevel + 2, Global_InGameGold% + 50, EquipBaby:Attack + 5");
        // The prefix is stripped, and the EquipBaby entry must not end up in this list.
        Assert.Equal(["Attack% + 10"], State.mBabyAttributes);
        Assert.Equal((1.1f, 13, 0.5f), (State.BulletSpeed, State.MaxLevel, GameLogic.SelfAttribute.InGameGold.Value));
    }

    [Fact]
    public void Experience_raises_the_level_and_brings_gold()
    {
        // Exactly the amount the table asks for at level 1 is enough to reach level 2.
        var needed = LocalModelManager.Instance.Exp_exp.GetAllBeans().First(row => row.LevelID == 1).Exp;
        Give(Hero, $"Exp + {needed}");
        Assert.Equal(2, State.Level);
        var rate = DictManager.Require<StageLevelStageChapterInfo>(101).IntegralRate;
        Assert.Equal(needed * rate, GameLogic.Hold.BattleData.GetGold(), 0.01f);
    }

    [Fact]
    public void The_foremost_elements_decide_a_shots_head_and_trail()
    {
        foreach (var element in new[] { eBlack, eFire, eIce, ePoison, eThunder })
            State.AddElement(element);
        // Fire and thunder merge into one head while poison takes the trail. With fire and poison
        // removed, thunder stands alone and ice moves up to the trail.
        Assert.Equal((eThunderFire, ePoison), (State.ArrowHeadType, State.ArrowTrailType));
        State.RemoveElement(eFire);
        State.RemoveElement(ePoison);
        Assert.Equal((eThunder, eIce), (State.ArrowHeadType, State.ArrowTrailType));

        var paths = EntityData.ElementData.Values.SelectMany(look => new[] { look.HeadPath, look.TrailPath });
        // An empty path is skipped. Any other must lead to an effect that loads.
        Assert.All(paths.Where(path => path != ""), path => Assert.NotNull(GameLogic.EffectGet(path)));
    }
}
