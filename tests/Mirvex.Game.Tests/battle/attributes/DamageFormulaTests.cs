/*
 * Pins down how a raw hit becomes the damage taken, by kind of hit, attacker and target. Most
 * tests hand attributes to the hero or the foe with Give and pass a hit straight to GetHurt
 * through Hurt, then read real_hit and type. Burns go through ExcuteBuffs and are read from HP,
 * and the last test reads the attack value itself. Damage is negative throughout, so a smaller
 * loss is a number nearer to zero.
 */
using static Mirvex.HitSourceType;

namespace Mirvex.Tests;

public class DamageFormulaTests : Duel
{
    /// <summary>
    /// Rates of 200% take the luck out of a roll. A hit both blocked and critical takes both
    /// factors but reports Crit. Some reductions must stay out: BulletReduce for a body hit,
    /// DamageResist for traps and skills, BlockRate for skills and buffs. The flat reduction of 500
    /// still lets 1 damage through.
    /// </summary>
    [Theory]
    // (100 + 20 + 8) × 1.25 × 1.5; the bonuses against other kinds of target stay out.
    [InlineData(
        eBullet,
        "HitToGround + 20, HitToGround% + 25, HitToNear + 8, HitToNear% + 50, HitToFly + 99, HitToFar + 99, HitToBoss + 99",
        "",
        -240,
        HitType.Normal
    )]
    // 100 + 1.5 × 20
    [InlineData(eBullet, "HitToGround + 20, AttackModify% + 50", "", -130, HitType.Normal)]
    [InlineData(eBody, "HitToGround + 20", "BulletReduce% + 50", -100, HitType.Normal)]
    // 100 × 0.75 × 0.5 = 37.5, rounded away from zero
    [InlineData(eBullet, "", "BulletReduce% + 25, BlockRate% + 200", -38, HitType.Block)]
    // 100 × 0.5 × 2.5
    [InlineData(eBullet, "CritRate% + 200, CritValue% + 50", "BlockRate% + 200", -125, HitType.Crit)]
    [InlineData(eBullet, "CritRate% + 200", "CritDefRate% + 200", -100, HitType.Normal)]
    // The super-critical factor 4 replaces the critical one.
    [InlineData(
        eBody,
        "CritRate% + 200, CritSuperRate% + 200, CritSuperValue% + 300",
        "CritDefRate% + 200",
        -400,
        HitType.Crit
    )]
    // (100 - 20) × 0.5 × 0.75
    [InlineData(eBody, "", "BodyHittedReduce + 20, BodyHittedReduce% + 50, DamageResist% + 25", -30, HitType.Normal)]
    [InlineData(eBody, "", "BodyHittedReduce + 500", -1, HitType.Normal)]
    [InlineData(eTrap, "", "TrapHittedReduce + 20, TrapHittedReduce% + 25, DamageResist% + 50", -60, HitType.Normal)]
    [InlineData(eBuff, "ElementCritRate% + 200", "BlockRate% + 200", -200, HitType.Crit)]
    [InlineData(eSkill, "", "HitReduce% + 25, BlockRate% + 200, DamageResist% + 50", -75, HitType.Normal)]
    // The table caps this reduction at 75%.
    [InlineData(eSkill, "", "HitReduce% + 95", -25, HitType.Normal)]
    // Reductions beyond 100% neither heal nor cancel each other out.
    [InlineData(eBullet, "", "BulletReduce% + 150", 0, HitType.Normal)]
    [InlineData(eBullet, "", "BulletReduce% + 150, DamageResist% + 150", 0, HitType.Normal)]
    public void A_hit_of_100_on_a_soldier(HitSourceType kind, string hero, string foe, long taken, HitType type)
    {
        Give(Hero, hero);
        Give(Foe, foe);
        var hit = Hurt(Foe, Hero, kind, -100);
        Assert.Equal((taken, type), (hit.real_hit, hit.type));
    }

    [Fact]
    public void Only_the_hero_has_defence_and_its_reductions_go_by_the_attacker()
    {
        // Defence of this size halves a hit, whatever the standard value of the current map is.
        var halving = $"Defence + {GameConfig.MapGood.GetStandardDefence() + 100}";
        Give(Foe, halving);
        // The foe has the same defence, yet takes the full 800.
        Assert.Equal(-800, Hurt(Foe, Hero, eBullet, -800).real_hit);

        Give(Hero, $"{halving}, HitFromNear% + 25, HitFromGround% + 50, HitFromFly% + 75, HitFromBoss% + 50");
        // With no attacker only the defence counts, as there is nobody to be near, on the ground
        // or a boss.
        Assert.Equal(-400, Hurt(Hero, null, eBullet, -800).real_hit);
        // Near and on the ground: 800 × 0.5 × 0.75 × 0.5 = 150.
        Assert.Equal(-150, Hurt(Hero, Foe, eBullet, -800).real_hit);
        // The foe now counts as a flyer, so 75% replaces the 50% for ground: 800 × 0.5 × 0.75 ×
        // 0.25 = 75. As a boss it is halved once more to 37.5, which rounds to 38.
        Foe.SetFlyStone(true);
        Assert.Equal(-75, Hurt(Hero, Foe, eBullet, -800).real_hit);
        Foe.SetEntityType(EntityType.Boss);
        Assert.Equal(-38, Hurt(Hero, Foe, eBullet, -800).real_hit);
    }

    [Fact]
    public void One_hit_in_twenty_lands_on_the_best_dodger()
    {
        Give(Foe, "MissRate% + 100");
        var hits = Enumerable.Range(0, 2000).Select(_ => Hurt(Foe, Hero, eBody, -100)).ToList();
        // About 100 of 2000 should land. The bounds lie some four standard deviations away, so
        // chance alone rarely breaks them.
        Assert.InRange(hits.Count(hit => hit.real_hit == -100), 60, 140);
        Assert.All(hits, hit => Assert.Equal(hit.real_hit == 0, hit.type == HitType.Miss));
    }

    /// <summary>
    /// About 99 less 10, then halved, gives 45, and the ice resistance stays out. In the last case
    /// both the amount and the factor would turn negative, and their product must not come back as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData("Att_Fire_Resist + 10, Att_Fire_Resist% + 50, Att_Ice_Resist + 50", 45)]
    [InlineData("Att_Fire_Resist + 500", 0)]
    [InlineData("Att_Fire_Resist + 500, Att_Fire_Resist% + 150", 0)]
    public void Resistance_lessens_a_burn_and_never_heals(string resistance, long lost)
    {
        // The foe is hurt first, so that a burn that healed would show and not vanish at full HP.
        GameLogic.SendHit_Skill(Foe, -1000);
        Give(Foe, resistance);
        Foe.m_EntityData.ExcuteBuffs(Hero, 5, "Att_Fire", -99.2f);
        Assert.Equal(FoeHP - 1000 - lost, HP(Foe));
    }

    [Fact]
    public void Attack_grows_with_every_bonus_and_with_lost_HP()
    {
        var state = Foe.m_EntityData;
        // 70 here and the 30 passed to GetAttack make the 100 of the sum below. A modifier of
        // 10000 stands for a factor of 1.
        state.attribute.AttackValue.InitValueCount(70);
        state.attribute.AttackModify.InitValue(10000);
        Give(Foe, "Attack% + 50, AttackModify% + 100, BulletHitAdd% + 25");
        state.Modify_HP2Attack(1);
        Assert.Equal(375, state.GetAttack(30)); // 100 × 1.5 × 2 × 1.25
        state.CurrentHP = FoeHP / 2;
        // Half the HP lost adds 50%: 375 × 1.5 = 562.5, cut to 562. The base attack is only 70 ×
        // 1.5 = 105.
        Assert.Equal(562, state.GetAttack(30));
        Assert.Equal(105, state.GetAttackBase());
    }
}
