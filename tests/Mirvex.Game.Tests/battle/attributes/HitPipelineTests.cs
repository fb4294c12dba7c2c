/*
 * Sends hits and heals through GameLogic and checks what surrounds the damage formula: critical
 * rolls, shields, reflection, leeching, instant kills and the floating numbers. The hero and the
 * foe come from Duel, and most tests compare HP before and after, along with the labels listed by
 * Numbers. Where several effects meet, the expected HP is chosen so that a missing or doubled one
 * would show.
 */
namespace Mirvex.Tests;

public class HitPipelineTests : Duel
{
    [Fact]
    public void The_heros_shot_is_critical_by_the_chance_at_which_it_was_fired()
    {
        Foe.m_EntityData.UpdateDizzy(1);
        Give(Hero, "CritRate% + 200");
        // The chance is withdrawn once the attack is made, before the shot lands. The loss of 300
        // is twice the hero's attack of 150, so the critical hit was settled at firing.
        Hero.OnAfterDoAttack += _ => Give(Hero, "CritRate% - 200");
        Game.StepUntil(() => HP(Foe) < FoeHP);
        Assert.Equal(FoeHP - 300, HP(Foe));
        Assert.Equal("-300!", Numbers.Single().Text);
    }

    [Fact]
    public void A_charge_swallows_a_hit_but_not_a_heal_and_then_the_amount_soaks_up_damage()
    {
        var state = Foe.m_EntityData;
        state.CurrentHP = 500;
        state.UpdateShieldMax(1);
        // With a maximum of 1, adding 3 leaves a single charge.
        state.AddShieldCount(3);
        Give(Foe, "AddShieldValue + 100");
        var bubble = Foe.m_Body.EffectMask.GetAllInChildren<EffectPlayer>().Single();

        GameLogic.Send_Recover(Foe, 50);
        GameLogic.SendHit_Skill(Foe, -400);
        // The heal goes through and leaves the charge alone. The hit of 400 uses it up and does
        // not touch the 100 of the second shield.
        Assert.Equal((550, 0, 100), (HP(Foe), state.Shield_CurrentCount, state.Shield_CurrentHitValue));
        GameLogic.SendHit_Skill(Foe, -60);
        GameLogic.SendHit_Skill(Foe, -60);
        // Two hits of 60 against 100 let 20 through. Only that remainder and the heal float a
        // number.
        Assert.Equal(530, HP(Foe));
        Assert.Equal(["+50", "-20"], Numbers.Select(label => label.Text));
        Assert.False(bubble.Node.IsActiveInScene);
    }

    [Fact]
    public void Reflected_damage_skips_the_formula_and_invincibility_and_is_not_reflected_again()
    {
        Give(Foe, "ReboundHit + 20, ReboundTarget% + 25");
        Give(Hero, "ReboundHit + 999, BulletReduce% + 50, Invincible + 1");
        Shoot(Hero, Foe, -100);
        Shoot(Foe, Hero, -100);
        // The hero's invincibility stops the first shot. The second returns 20 plus 25% of the
        // hero's 1000 HP, 270 in all, past invincibility and bullet reduction. The foe loses only
        // the shot's 100, so the hero's 999 is never sent back.
        Assert.Equal((730, FoeHP - 100), (HP(Hero), HP(Foe)));
    }

    [Fact]
    public void A_near_critical_shot_heals_its_shooter_twice()
    {
        Hero.m_EntityData.CurrentHP = 100;
        Give(
            Hero,
            "DistanceAttackValueDis + 8, DistanceAttackValue% + 100, CritRate% + 200, HitVampire + 7, CritAddHP% + 25"
        );
        Shoot(Foe, Hero, -100); // from 4 away: 100 × 1.5 × 2
        // Half of the 8 range is left at 4 away, so half of the 100% bonus applies. The hero gains
        // 7 for the hit and 25% of 1000 for the critical: 100 + 7 + 250 = 357.
        Assert.Equal((FoeHP - 300, 357), (HP(Foe), HP(Hero)));
    }

    [Fact]
    public void A_head_shot_kills_a_soldier_for_its_shooter_but_spares_a_boss()
    {
        var boss = Spawn(EntityType.Boss);
        List<EntityBase> killed = [];
        Hero.OnKillAction += (dead, _) => killed.Add(dead);
        Hero.m_EntityData.CurrentHP = 100;
        Give(Hero, "HeadShot% + 200, KillMonsterLessHP% + 200, KillMonsterLessHPRatio% + 200, KillVampire + 30");
        Shoot(boss, Hero, -10);
        Shoot(Foe, Hero, -10);
        // A second shot at the dead foe must neither report another kill nor heal another 30.
        Shoot(Foe, Hero, -10);
        Assert.Equal((FoeHP - 10, 0, 130), (HP(boss), HP(Foe), HP(Hero)));
        Assert.Equal([Foe], killed);
        Assert.Contains(Numbers, label => label.Text == "Instant kill!");
    }

    [Fact]
    public void A_hero_at_its_last_breath_is_spared_once()
    {
        Hero.m_EntityData.CurrentHP = 8;
        GameLogic.SendHit_Skill(Hero, -5000);
        // The fatal hit leaves HP as it was. The next, smaller one counts in full, so the hero has
        // not become immune.
        Assert.Equal(8, HP(Hero));
        GameLogic.SendHit_Skill(Hero, -5);
        Assert.Equal(3, HP(Hero));
    }

    [Fact]
    public void A_hit_outside_a_battle_floats_no_number_over_the_home_screen()
    {
        GameLogic.SetInGame(false);
        GameLogic.SendHit_Skill(Foe, -60);
        Assert.Equal(FoeHP - 60, HP(Foe));
        Assert.Empty(Numbers);
        // The static switch is put back before the host is disposed.
        GameLogic.SetInGame(true);
    }

    [Fact]
    public void A_number_returns_to_the_pool_and_comes_back_in_its_usual_size()
    {
        GameLogic.CreateHPChanger(null, Foe, new() { real_hit = -120, type = HitType.Crit });
        var label = Numbers.Single();
        Assert.Equal("-120!", label.Text);
        var loud = label.FontSize;
        // The actor goes while its number still floats, and the number must live out its time
        // without it.
        Foe.DeInit();
        Game.Step(45);
        Assert.Single(Numbers);
        Game.Step(10);
        Assert.Empty(Numbers);

        GameLogic.CreateHPChanger(
            null,
            Hero,
            new()
            {
                real_hit = -50,
                type = HitType.Crit,
                element = EElementType.eFire,
            }
        );
        // The same label is reused, so the larger size and the exclamation mark of the critical
        // hit must not linger. A hit with an element shows neither, even when critical.
        Assert.Same(label, Numbers.Single());
        Assert.Equal(("-50", loud / 1.5f, Color.Hex(0xff5a00)), (label.Text, label.FontSize, label.Color));
    }
}
