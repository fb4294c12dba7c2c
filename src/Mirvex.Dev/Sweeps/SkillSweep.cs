/*
 * Judges a skill by comparing it with a run that lacks it. Prepare plays Scene on a plain stage
 * and counts the callbacks of the battle after it; Problems sets up the same stage, installs the
 * skill and compares hero state, scene result and callbacks with those baselines. Scene must
 * therefore play out the same way each time, or a difference would say nothing about the skill.
 */
using System.Collections;
using System.Reflection;

namespace Mirvex.Dev.Sweeps;

/// <summary>
/// Plays one scene without a skill and one with it. The skill must change the hero's state or the outcome, come off
/// cleanly, and survive the end of a battle.
/// </summary>
sealed class SkillSweep() : SweepKind("skills")
{
    const int Pet = 1040101;

    /// <summary>Super skills have a table of their own, whose ids lie below this.</summary>
    const int FirstSkill = 10_000;

    /// <summary>
    /// Prepare must set both before Problems runs; they stay in this object while each id gets a
    /// new game.
    /// </summary>
    Result? plain;
    int callbacks;

    public override IEnumerable<int> Ids() =>
        [
            .. DictManager
                .GetList<SkillskillInfo>()
                .Where(row => row.Attributes.Length + row.Effects.Length + row.Buffs.Length + row.Debuffs.Length > 0)
                .Select(row => row.SkillID),
            .. LocalModelManager.Instance.Skill_super.GetAllBeans().Select(row => row.SkillID),
        ];

    public override void Prepare(GameHost game)
    {
        plain = Scene(Stage(game));
        callbacks = CallbacksOfNextBattle(game);
    }

    public override IEnumerable<string> Problems(GameHost game, int id)
    {
        var isSuper = id < FirstSkill;
        var hero = Stage(game).Hero;
        var before = Figures(hero);
        if (!isSuper)
            Install(hero, id);
        // A super skill is not installed yet here, so for it the scene's outcome alone decides.
        var changed = !before.SequenceEqual(Figures(hero));
        // With a super skill the pointer taps instead of steering, so it comes after the walk.
        var outcome = Scene(game, isSuper ? () => Install(hero, id) : null);
        // Result is a record, so this compares all five numbers, and a difference in one is
        // enough.
        if (!changed && outcome == plain)
            yield return "changes nothing";

        hero.RemoveSkill(id);
        if (game.Wait(6).Bullets.Exists(bullet => bullet.m_Entity == hero))
            yield return "goes on firing when it is removed";

        // Installed a second time so that the battle ends with the skill still active.
        Install(hero, id);
        if (CallbacksOfNextBattle(game) > callbacks)
            yield return "leaves a frame callback behind";
    }

    /// <summary>
    /// Baseline and trial both go through these steps, with a foe present when the battle ends, so
    /// the two counts can be compared.
    /// </summary>
    static int CallbacksOfNextBattle(GameHost game)
    {
        game.Dummy();
        Stage(game.Wait(1).EndBattle()).Wait(1);
        return Updater.CallbackCount;
    }

    static void Install(EntityHero hero, int id)
    {
        // 10,000 is learned at once, while 9,999 is set up as a super skill and then set off by a
        // double click.
        if (id >= FirstSkill)
        {
            hero.LearnSkill(id);
            return;
        }
        hero.InitSuperSkill(id);
        ScrollCircle.OnDoubleClick!();
    }

    static GameHost Stage(GameHost game)
    {
        game.Arena().Hero.AddSkillBaby(Pet);
        // The hero gets a large health pool and then loses much of it, so that healing has room to
        // show in the result.
        game.Hero.m_EntityData.ExcuteAttributes(ConstString.GoodsType.HPMax, 100_000);
        GameLogic.SendHit_Skill(game.Hero, -70_000);
        return game;
    }

    /// <summary>Gives every kind of skill its occasion: walking, attacks, hits taken, kills and a new room.</summary>
    static Result Scene(GameHost game, Action? afterWalk = null)
    {
        var hero = game.EnterRoom(RoomGenerateBase.EmptyRoomTmx).Hero;
        var (serial, stuns, slows) = (GameLogic.GetBulletID(), 0, 0);
        EntityBase[] foes = [game.Dummy(0, 2), game.Dummy(1.2f, 2.4f), game.Dummy(-2.4f, -2), game.Dummy(1.5f, -2)];
        game.Place(-3, -1.2f).WalkTo(2, -1.2f).WalkTo(0, -2).LetGo();
        afterWalk?.Invoke();

        for (var second = 0; second < 14; second++)
        {
            // In the last three seconds the hero stands at z -6, which takes him from 1.5 to about
            // 4.3 units from where the nearest foe was put.
            game.Place(0, second < 11 ? -2 : -6).Fire(foes[0], SkillShot.Arrow);
            GameLogic.SendHit_Bullet(hero, foes[0], -50, HitType.Normal, new() { weapon = new() });
            // Seconds 1 to 8 each kill a fresh dummy, which is not among the foes and so adds
            // nothing to Dealt.
            if (second is > 0 and < 9)
                GameLogic.SendHit_Body(game.Dummy(-0.9f, 2.8f), hero, -100_000_000, SoundId.BodyContact);
            for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
            {
                GameHost.SkipWindows();
                game.Step();
                // These count foes per frame, so two foes stunned for 30 frames add 60, and a
                // longer stun shows as well as an extra one.
                stuns += foes.Count(foe => foe.m_EntityData.IsDizzy());
                slows += foes.Count(foe => foe.m_EntityData.attribute.MoveSpeed.ValuePercent < 0);
            }
        }
        // Measured before KillAll below, which would otherwise bring every foe's loss to its full
        // health.
        var dealt = foes.Sum(foe => foe.m_EntityData.MaxHP - foe.m_EntityData.CurrentHP);
        var outcome = new Result(dealt, hero.m_EntityData.CurrentHP, GameLogic.GetBulletID() - serial, stuns, slows);
        game.KillAll().Wait(1).EnterRoom(RoomGenerateBase.EmptyRoomTmx).Wait(1);
        return outcome;
    }

    /// <summary>Every number and count of the hero's combat state.</summary>
    static List<object> Figures(EntityHero hero) =>
        [hero.DebuffList.Count, hero.Node.GetAllInChildren<Collider>().Count, .. Figures(hero.m_EntityData, depth: 3)];

    /// <summary>
    /// Scene objects and delegates are cut off first, so the walk stays within the hero's data.
    /// Collections give only their size, so an element swapped for another goes unnoticed. At depth
    /// 0 plain values are still read but objects are not opened, which also ends circular
    /// references.
    /// </summary>
    static IEnumerable<object> Figures(object? value, int depth) =>
        value switch
        {
            null or Delegate or Component or Node => [],
            ValueType or string => [value],
            ICollection items => [items.Count],
            _ when depth > 0 => Fields(value.GetType()).SelectMany(field => Figures(field.GetValue(value), depth - 1)),
            _ => [],
        };

    /// <summary>
    /// Reflection leaves out the private fields of base classes, hence the climb. Other inherited
    /// fields turn up more than once, but equally in both lists.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type? type) =>
        type == null
            ? []
            : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Concat(Fields(type.BaseType));

    sealed record Result(long Dealt, long Left, int Shots, int Stuns, int Slows);
}
