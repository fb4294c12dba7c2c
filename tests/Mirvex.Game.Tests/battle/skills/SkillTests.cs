/*
 * Teaches the hero whole skills and checks their sum, their removal and the states tied to HP,
 * elements or revival. Most tests note an attribute first, learn or trigger something through the
 * hero and then compare with the noted value. The hero, the foe and the running game come from the
 * Duel fixture.
 */
namespace Mirvex.Tests;

public sealed class SkillTests : Duel
{
    [Fact]
    public void Every_offered_skill_works_beside_all_others_and_can_be_taken_back()
    {
        var state = Hero.m_EntityData;
        var before = (state.GetAttackBase(), state.MaxHP, state.GetSpeed(), state.attribute.Bullet_Forward.Value);
        var pool = DictManager.GetList<SkillSlotInInfo>().Select(row => row.id).ToList();
        // Keeps the hero alive through the 240 steps, during which all skills act at once.
        Give(Hero, "Invincible + 1");
        pool.ForEach(Hero.LearnSkill);
        Assert.Equal(5, state.GetElementCount());
        Game.Step(240);
        Assert.True(HP(Foe) < FoeHP);

        pool.ForEach(Hero.RemoveSkill);
        // Removal must undo each gain exactly, so the same four values are compared as a whole.
        Assert.Equal(
            before,
            (state.GetAttackBase(), state.MaxHP, state.GetSpeed(), state.attribute.Bullet_Forward.Value)
        );
        Assert.Equal((0, 0, 0), (Hero.DebuffList.Count, state.GetElementCount(), state.ThroughEnemy));
    }

    [Fact]
    public void The_developers_box_installs_the_id_that_was_typed()
    {
        var id = DictManager
            .GetList<SkillskillInfo>()
            .First(row => row.Attributes.Any(a => a.StartsWith("Attack%")))
            .SkillID;
        var attack = Hero.m_EntityData.GetAttackBase();
        SkillTest_Ctrl? box = null;
        new Template(() => SkillTest_Ctrl.Build(out box)).Instantiate(GameNode.m_FrontNet);
        // Typed before the box has focus, so the text must not arrive.
        Game.Step().Type("1");
        Assert.Equal("", box!.mInput.Text);

        // The x is wiped by the backspace, so the id alone is entered. Afterwards the box is empty
        // but keeps its focus for the next id.
        Game.Click(box.mInput.Node).Type($"{id}x\b").Press(Key.Enter);
        Assert.NotEqual(attack, Hero.m_EntityData.GetAttackBase());
        Assert.Equal(("", true), (box.mInput.Text, box.mInput.IsFocused));
    }

    [Fact]
    public void The_first_chapter_never_runs_short_of_offers()
    {
        // Taking the first offer 25 times shrinks the pool, and nine offers must still be found.
        for (var picks = 0; picks < 25; picks++)
            Hero.LearnSkill(Hero.GetSkill9()[0]);
        Assert.Equal(9, Hero.GetSkill9().Count);
        Assert.Equal(9, Hero.GetFirstSkill9().Count);
    }

    [Fact]
    public void A_low_hp_bonus_is_held_once_and_ends_with_the_danger()
    {
        const int Cornered = 1000018;
        var speed = Hero.m_EntityData.attribute.AttackSpeed;
        var before = speed.ValuePercent;
        Hero.LearnSkill(Cornered);
        GameLogic.SendHit_Skill(Hero, -600);
        // This hit lands while the bonus is already held; a second grant would show as 10000
        // instead of 5000.
        GameLogic.SendHit_Skill(Hero, -100);
        Assert.Equal(before + 5000, speed.ValuePercent);
        GameLogic.Send_Recover(Hero, 600);
        Assert.Equal(before, speed.ValuePercent);
    }

    [Fact]
    public void Element_skills_move_the_hero_from_one_counted_buff_to_the_next()
    {
        const int Might = 1026,
            Swiftness = 1027;
        var set = Hero.m_EntityData.attribute;
        var (attack, speed) = (set.AttackValue.ValuePercent, set.MoveSpeed.ValuePercent);
        // The arguments are pairs of an element count and a buff: Might from two elements on,
        // Swiftness from three.
        new SkillAlone1165().Install(Hero, new() { Args = ["2", $"{Might}", "3", $"{Swiftness}"] }, null);

        // The query learns a skill for each item it yields, so it must run only once, which ToList
        // sees to. The third element swaps 6000 attack for 4000 speed, and the fourth keeps the
        // highest pair reached.
        var gains = Enumerable
            .Range(1000021, 4)
            .Select(id =>
            {
                Hero.LearnSkill(id);
                return (set.AttackValue.ValuePercent - attack, set.MoveSpeed.ValuePercent - speed);
            });
        Assert.Equal([(0, 0), (6000, 0), (0, 4000), (0, 4000)], gains.ToList());
    }

    [Fact]
    public void A_reused_area_takes_its_new_owner_and_is_pooled_only_once()
    {
        const string Path = "Effect/Boss/BossJumpHit5005";
        var area = GameLogic.EffectGet(Path)!;
        SkillAloneAttrGoodBase.Add(Hero, area, true, 1);
        // The area now belongs to the foe, so it hurts the hero, who owned it before.
        SkillAloneAttrGoodBase.Add(Foe, area, true, 1)![0].TriggerEntered(Hero.Node.Require<Collider>());
        Assert.True(HP(Hero) < 1000);

        SkillAloneAttrGoodBase.OnGotoNextRoom(Game.Rooms.CurrentRoom!);
        Assert.Same(area, GameLogic.EffectGet(Path));
        // The area has been taken out again by now. A leftover entry from either owner would pool
        // it a second time and switch it off.
        SkillAloneAttrGoodBase.OnGotoNextRoom(Game.Rooms.CurrentRoom!);
        Assert.True(area.Active);
    }

    [Fact]
    public void A_revived_hero_is_untouchable_for_a_while()
    {
        Game.Kill(Foe).Kill(Hero);
        Hero.DoRebornInternal();
        Assert.True(Hero.m_EntityData.GetInvincible());
        // The protection has to be over within 200 steps.
        Game.Step(200);
        Assert.False(Hero.m_EntityData.GetInvincible());
    }
}
