/*
 * Installs single skill effects on the hero without the skill that would normally carry them, and
 * checks their shots, damage, slowing or shields, and that removal ends them. Install creates the
 * effect class from its numeric id and feeds it the arguments of a row, written with bars between
 * them. Shots triggers something and counts the new bullets of one kind over the following frames.
 * The hero starts at (0, -2), which the distances in the test data rely on.
 */
namespace Mirvex.Tests;

public sealed class SkillEffectTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena().Disarm().Place(0, -2);

    EntityHero Hero => game.Hero;
    EntityData State => Hero.m_EntityData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A row without an occasion raises nothing, so its effect must fire by itself within the
    /// counted frames. The row for 1037 expects no bullet 1001 at all.
    /// </summary>
    [Theory]
    [InlineData(1004, "", "dodge", 3010, 4)]
    [InlineData(1052, "", "hit", 3009, 8)]
    [InlineData(1029, "0.5", "kill", 3001, 8)]
    [InlineData(1046, "", "attack", 3014, 2)]
    [InlineData(1074, "", "attack", 3006, 2)]
    [InlineData(1078, "3022|100|1", "attack", 3022, 1)]
    [InlineData(1044, "0.3|0|0", "", 3004, 3)]
    [InlineData(1071, "0.4|1", "", 3012, 2)]
    [InlineData(1076, "3010|0.4|1", "", 3010, 2)]
    [InlineData(1037, "0.1", "", 1001, 0)]
    public void An_effect_fires_its_shots_until_it_is_removed(
        int id,
        string args,
        string occasion,
        int bullet,
        int count
    )
    {
        var foe = game.Dummy();
        var effect = Install(id, args);
        Assert.Equal(count, Shots(bullet, Raise));
        effect.Uninstall();
        // The same occasion is raised again after the removal and must bring no new bullet.
        game.Wait(4);
        Assert.Equal(0, Shots(bullet, Raise));

        void Raise()
        {
            // The delegates are read at each raise, not once, so handlers that the removed effect
            // took away are gone. One that is left null raises nothing.
            Action? raise = occasion switch
            {
                "dodge" => Hero.OnMiss,
                "hit" => () => Hero.OnHitted?.Invoke(foe, -1),
                "kill" => () => Hero.OnKillAction?.Invoke(foe, Vector3.UnitX),
                "attack" => Hero.Event_OnAttack,
                _ => null,
            };
            raise?.Invoke();
        }
    }

    /// <summary>
    /// The foe at z 3 is 5 units from the hero, which is why 1042 hits it with a last argument of 8
    /// and misses it with 4.
    /// </summary>
    [Theory]
    [InlineData(1042, "0.4|0.5|8", 3, 1)]
    [InlineData(1042, "0.4|0.5|4", 3, 0)]
    [InlineData(1043, "0.3|1|0", 3, 3)]
    [InlineData(1016, "FireBall|1|1058", 0.6f, 2)]
    [InlineData(1073, "IceSword|2|1058", -0.5f, 4)]
    public void An_effect_deals_its_share_of_the_attack_in_a_second(int id, string args, float z, int attacks)
    {
        // An attack of 100 turns the HP lost into a plain count of full attacks.
        State.attribute.AttackValue.InitValueCount(100);
        var foe = game.Dummy(0, z).m_EntityData;
        Install(id, args);
        game.Step(60);
        Assert.Equal(attacks * 100, foe.MaxHP - foe.CurrentHP);
    }

    /// <summary>
    /// The bonus is 10% plus 10% for each unit under 5. At 1 that is 0.1 + 4 * 0.1 = 0.5, the
    /// maximum; at 8 it is 0.1 - 3 * 0.1 = -0.2, so nothing holds it at the 10% minimum.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(5, 0.1f)]
    [InlineData(8, -0.2f)]
    public void The_close_range_bonus_is_capped_above_only(float distance, float bonus)
    {
        Install(1230, "DistanceAttackMin% + 10|DistanceAttackMax% + 50|DistanceAttackAgs% + 10|DistanceMax + 5");
        var hit = new HitStruct { bulletdata = new() { bullet = Arrow(Hero.position + Vector3.UnitZ * distance) } };
        Assert.Equal(bonus, Hero.OnCalBulletFlyDisFunc.Invoke(hit, Hero), 0.001f);
    }

    /// <summary>
    /// The steps between the percents grow and then level off: 10, 30, 70, 150, 150 for the first
    /// row and 30, 90, 100, 100 for the second.
    /// </summary>
    [Theory]
    [InlineData("0.1|1", new[] { 110, 140, 210, 360, 510 })]
    [InlineData("0.3|1", new[] { 130, 220, 320, 420 })]
    public void A_piercing_bullet_grows_by_ever_more(string args, int[] percents)
    {
        Install(1442, args);
        var bullet = Arrow(Vector3.UnitY);
        // From a base of 100 the damage reads directly as a percentage. Damage is negative in the
        // hit struct, hence the sign change below.
        bullet.mBulletTransmit.SetAttack(100);
        foreach (var percent in percents)
        {
            Hero.OnHitAction2!(Hero, default, new() { bullet = bullet });
            Assert.InRange(-bullet.mBulletTransmit.GetAttackStruct().before_hit, percent, percent + 1);
        }
    }

    [Theory]
    [InlineData(1048, "0.5|3")]
    [InlineData(1080, "0.5|3")]
    [InlineData(1067, "3|1058")]
    public void A_foe_beside_the_heros_path_is_slowed_until_the_effect_has_run_out(int id, string args)
    {
        var effect = Install(id, args);
        game.WalkTo(2, -2).LetGo();
        // The foe is put on the path after the hero has walked past, so the effect must act where
        // he no longer stands.
        var speed = game.Dummy(0.5f, -2).m_EntityData.attribute.MoveSpeed;
        game.Step(5);
        Assert.True(speed.ValuePercent < 0);
        effect.Uninstall();
        // What was already laid down or applied may outlast the removal, so it is given time to
        // end.
        game.Wait(6);
        Assert.Equal(0, speed.ValuePercent);
    }

    [Fact]
    public void A_shield_charge_swallows_one_hit_and_returns_in_the_next_room()
    {
        var (foe, full) = (game.Dummy(), State.CurrentHP);
        Install(1038, "1");
        GameLogic.SendHit_Body(Hero, foe, -50, SoundId.BodyContact);
        // The hit of 50 costs the one charge and no HP.
        Assert.Equal((full, 0), (State.CurrentHP, State.Shield_CurrentCount));
        game.KillAll().LeaveByDoor();
        Assert.Equal(1, State.Shield_CurrentCount);
    }

    [Fact]
    public void A_circling_shield_stops_a_shot_from_its_side()
    {
        var (foe, full) = (game.Dummy(), State.CurrentHP);
        Install(1015, "");
        // Fired from z 1 at yaw 180, the arrow flies straight at the hero at z -2.
        GameLogic.Release.Bullet.CreateBullet(foe, SkillShot.Arrow, new(0, 1, 1), 180);
        game.Step(30);
        Assert.Equal(full, State.CurrentHP);
    }

    [Fact]
    public void A_learned_pet_can_be_cloned_and_its_share_follows_the_masters_attack()
    {
        const int MothFriend = 1000181;
        State.attribute.AttackValue.InitValueCount(1000);
        Hero.LearnSkill(MothFriend);
        Install(1060, "");
        // The attack is raised only after the pet and its clone exist, so their share has to be
        // worked out again. 1000 plus twice 50% is 2000, and 800 is 40% of that.
        State.ExcuteAttributes("Attack% + 50");
        State.ExcuteAttributes("Attack% + 50");
        Assert.Equal([800, 800], State.mBabies.Select(pet => pet.m_EntityData.attribute.AttackValue.Value));
    }

    [Theory]
    [InlineData(1413, "0|one|3|1")]
    [InlineData(1064, "3")]
    [InlineData(1082, "1|many")]
    [InlineData(1083, "100|5")]
    [InlineData(1027, "999")]
    [InlineData(1069, "999:1")]
    [InlineData(1165, "2")]
    public void A_bad_row_is_reported_and_does_nothing(int id, string args)
    {
        // Removing an effect whose row was refused must work too and must not add a second report.
        Install(id, args).Uninstall();
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void An_effect_without_a_class_is_reported_and_the_rest_of_its_skill_holds()
    {
        var attack = State.attribute.AttackValue.Value;
        var skill = new SkillBase();
        skill.Install(
            Hero,
            new()
            {
                SkillID = 1,
                Attributes = ["Attack + 7"],
                Effects = [999_999],
            }
        );
        // The missing effect is reported without throwing, so the attribute of the same skill is
        // still applied and can be taken back.
        Assert.Contains("999999", Assert.Single(game.TakeErrors()));
        Assert.Equal(attack + 7, State.attribute.AttackValue.Value);
        skill.Uninstall();
        Assert.Equal(attack, State.attribute.AttackValue.Value);
    }

    [Theory]
    [InlineData(1001, 8901, 16)]
    [InlineData(1004, 8901, 10)]
    [InlineData(1009, 8902, 4)]
    public void A_super_skill_fires_once_for_each_cooldown(int id, int bullet, int count)
    {
        Hero.InitSuperSkill(id);
        Assert.Equal(count, Shots(bullet, ScrollCircle.OnDoubleClick!, frames: 90));
        // The second try comes about 4.5 seconds after the first use and is refused; the third
        // comes about 16 seconds after it and fires again.
        game.Wait(3);
        Assert.Equal(0, Shots(bullet, ScrollCircle.OnDoubleClick!, frames: 90));
        game.Wait(10);
        Assert.Equal(count, Shots(bullet, ScrollCircle.OnDoubleClick!, frames: 90));
    }

    SkillAloneBase Install(int id, string args)
    {
        // The class is found by the family name and the id, so an id without a class would fail
        // here at once.
        var effect = IdFamily.Create<SkillAloneBase>("SkillAlone", id)!;
        effect.Install(
            Hero,
            new() { Args = args.Split('|', StringSplitOptions.RemoveEmptyEntries) },
            DictManager.Get<SkillAloneInfo>(id)
        );
        return effect;
    }

    BulletBase Arrow(Vector3 position) => GameLogic.Release.Bullet.CreateBullet(Hero, SkillShot.Arrow, position, 0);

    /// <summary>How many of a bullet appear in the second after something happens.</summary>
    int Shots(int bullet, Action happen, int frames = 64)
    {
        // Asking for an id uses one up, so every bullet created from here on has a higher serial,
        // and those already flying are left out.
        var first = GameLogic.GetBulletID();
        // A bullet is seen in many frames, and the set counts it once.
        HashSet<int> serials = [];
        happen();
        for (var frame = 0; frame < frames; frame++)
        {
            // Looked up before the step, so that a bullet made by the trigger counts even if it
            // ends in the first frame.
            serials.UnionWith(
                game.Bullets.Where(shot => shot.BulletID == bullet && shot.bulletids > first)
                    .Select(shot => shot.bulletids)
            );
            game.Step();
        }
        return serials.Count;
    }
}
