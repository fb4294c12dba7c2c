/*
 * Sends buffs to the hero, a foe or a boss from the Duel fixture, steps the game and compares HP,
 * speed and attributes. The constructor takes the hero's own attacks and wounds out of the sum, so
 * a change in HP can be laid to the buff. Expected damage is written as a share of the hero's base
 * attack, because he is the sender.
 */
namespace Mirvex.Tests;

public sealed class BuffTests : Duel
{
    const int Burning = 1002,
        Lightning = 1006,
        Chilled = 1008,
        LifeLink = 1016,
        Mire = 1020,
        Stun = 1024,
        Gloom = 1030;

    // The hero neither shoots nor is hurt, so that only buffs change anyone's HP.
    public BuffTests()
    {
        Hero.m_EntityData.UpdateDizzy(1);
        Give(Hero, "Invincible + 1");
    }

    long Attack => Hero.m_EntityData.GetAttackBase();

    [Fact]
    public void A_repeated_buff_restarts_its_time_without_doubling_its_attributes()
    {
        var speed = Foe.m_EntityData.GetSpeed();
        GameLogic.SendBuff(Foe, Mire);
        Game.Step(12);
        GameLogic.SendBuff(Foe, Mire);
        Game.Step(12);
        // At step 24 the first sending would have run out, so the slowing shows the restart. A
        // factor of 0.6, not a smaller one, shows that it was applied once.
        Assert.Equal(speed * 0.6f, Foe.m_EntityData.GetSpeed(), 0.011f);
        Game.Step(12);
        Assert.Equal(speed, Foe.m_EntityData.GetSpeed());
    }

    [Fact]
    public void A_buff_without_a_row_is_reported_and_skipped()
    {
        GameLogic.SendBuff(Foe, Hero, 999_999);
        Assert.Contains("999999", Assert.Single(Game.Step(2).TakeErrors()));
    }

    [Fact]
    public void A_stun_keeps_its_first_end()
    {
        GameLogic.SendBuff(Foe, Stun);
        Game.Step(140);
        GameLogic.SendBuff(Foe, Stun);
        Assert.True(Foe.m_EntityData.IsDizzy());
        // The second stun is only 15 steps old here, yet the foe is free, so the end was set by
        // the first one 155 steps ago.
        Game.Step(15);
        Assert.False(Foe.m_EntityData.IsDizzy());
    }

    [Fact]
    public void Burning_ticks_until_its_time_is_over()
    {
        GameLogic.SendBuff(Foe, Hero, Burning);
        Game.Step(180);
        Assert.InRange(FoeHP - HP(Foe), 0.7 * Attack, 0.9 * Attack);
    }

    [Fact]
    public void Frost_lasts_half_as_long_on_a_boss()
    {
        var boss = Spawn(EntityType.Boss);
        GameLogic.SendBuff(Foe, Hero, Chilled);
        GameLogic.SendBuff(boss, Hero, Chilled);
        // Seventy steps lie between the two ends: the boss is already free while the foe is still
        // slowed.
        Game.Step(70);
        Assert.Equal(-4000, Foe.m_EntityData.attribute.MoveSpeed.ValuePercent);
        Assert.Equal(0, boss.m_EntityData.attribute.MoveSpeed.ValuePercent);
    }

    [Theory]
    [InlineData(Lightning, 1f, 0.3), InlineData(Lightning, 0.5f, 0.15), InlineData(Gloom, 1f, 0.4)]
    public void Lightning_and_darkness_reach_a_neighbour(int buff, float strength, double share)
    {
        var neighbour = Spawn(EntityType.Soldier, range: 1);
        // Both are held still by taking all their speed, so the neighbour stays within reach.
        Give(Foe, "MoveSpeed% - 100");
        Give(neighbour, "MoveSpeed% - 100");
        // The strength scales the share: half of 0.3 is the 0.15 expected.
        GameLogic.SendBuff(Foe, Hero, buff, strength);
        Game.Step(60);
        Assert.Equal(share * Attack, FoeHP - HP(neighbour), 1.1);
    }

    [Theory]
    [InlineData(1009), InlineData(1011), InlineData(1013), InlineData(1039), InlineData(1015)]
    public void An_aura_harms_a_foe_in_its_range(int aura)
    {
        Game.Place(0, -1.5f);
        Give(Foe, "MoveSpeed% - 100");
        GameLogic.SendBuff(Hero, aura);
        Game.Step(120);
        Assert.InRange(FoeHP - HP(Foe), 0.1 * Attack, 2.1 * Attack);
    }

    [Fact]
    public void A_buff_whose_first_hit_kills_leaves_no_attribute_behind()
    {
        // With 1 HP the first hit kills during the sending itself, so the slowing must not outlive
        // that call.
        Foe.m_EntityData.CurrentHP = 1;
        GameLogic.SendBuff(Foe, Hero, Chilled);
        Assert.True(Foe.GetIsDead());
        Assert.Equal(0, Foe.m_EntityData.attribute.MoveSpeed.ValuePercent);
    }

    [Fact]
    public void A_life_link_drains_and_takes_its_beam_with_it()
    {
        Game.Place(0, -1);
        Give(Foe, "MoveSpeed% - 100");
        // Lowered first, so that the life drained from the foe can show as a gain.
        Hero.m_EntityData.CurrentHP = 500;
        GameLogic.SendBuff(Hero, LifeLink);
        Game.Step(65);
        Assert.True(HP(Foe) < FoeHP && HP(Hero) > 500);
        // Only active lines count, since unused ones may lie under the same parent.
        var beam = Assert.Single(GameNode.m_PoolParent.GetAllInChildren<LifeLineCtrl>(), line => line.Node.Active);
        GameLogic.RemoveBuff(Hero, LifeLink);
        Assert.False(beam.Node.Active);
    }
}
