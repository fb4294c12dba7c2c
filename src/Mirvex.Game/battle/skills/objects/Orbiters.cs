/*
 * Builds the shield, balls and swords that circle an actor, and the hits the balls and swords
 * deal. Each template method returns a root whose children sit off its centre, so turning the root
 * carries them round. Balls and swords come in pairs from Pair, with an area component on each
 * that reacts when an enemy enters; the shield has no such area and only carries a trigger plate
 * on the BulletResist layer.
 */
namespace Mirvex;

/// <summary>A ball or sword that hurts by the owner's full attack and leaves its buff.</summary>
public class SkillAlone1016GoodCtrl01 : SkillAloneAttrGoodBase
{
    /// <summary>
    /// Needs two arguments: args[0] is the hit ratio and args[1] the buff id, cut to an int.
    /// </summary>
    protected override void TriggerEnter(EntityBase target)
    {
        // The cast drops the fraction before the sign is applied, so 0.5 of an attack of 25 is
        // sent as -12.
        GameLogic.SendHit_Skill(target, -(long)(args[0] * m_Entity.m_EntityData.GetAttack(0)));
        GameLogic.SendBuff(target, m_Entity, (int)args[1]);
        target.PlayHittedSound();
    }
}

public sealed class SkillAlone1016GoodCtrl02 : SkillAlone1016GoodCtrl01;

public sealed class SkillAlone1016GoodCtrl03 : SkillAlone1016GoodCtrl01;

/// <summary>One whose buff is scaled by the hit ratio too, as lightning needs.</summary>
public sealed class SkillAlone1016GoodCtrl04 : SkillAlone1016GoodCtrl01
{
    /// <summary>
    /// Differs from the parent in more than the scaled buff: the buff goes out before the hit,
    /// damage comes from GetAttackBase, and no hit sound is played.
    /// </summary>
    protected override void TriggerEnter(EntityBase target)
    {
        GameLogic.SendBuff(target, m_Entity, (int)args[1], args[0]);
        GameLogic.SendHit_Skill(target, -(long)(args[0] * m_Entity.m_EntityData.GetAttackBase()));
    }
}

/// <summary>The templates of what circles an actor.</summary>
static class Orbiters
{
    public const string Prefix = SkillLooks.PrefabFolder + "SkillAlone";

    const float Height = 0.8f;

    [Template(Prefix + "1015")]
    static Node Shield()
    {
        var root = new Node("Shield");
        var plate = new Node("plate", root) { LocalPosition = new(0, Height, 1.3f), Layer = LayerManager.BulletResist };
        plate.Add(new BoxCollider { Size = new(1.5f, 2, 0.4f), IsTrigger = true });
        plate.Add(new EntityParentBase());
        Assets.Require<Model>("Models/props/circling-shield").Instantiate(plate);
        return root;
    }

    [Template(Prefix + "FireBall")]
    static Node FireBalls() => Balls<SkillAlone1016GoodCtrl01>("fire");

    [Template(Prefix + "IceBall")]
    static Node IceBalls() => Balls<SkillAlone1016GoodCtrl02>("ice");

    [Template(Prefix + "PoisonBall")]
    static Node PoisonBalls() => Balls<SkillAlone1016GoodCtrl03>("poison");

    [Template(Prefix + "ThunderBall")]
    static Node ThunderBalls() => Balls<SkillAlone1016GoodCtrl04>("thunder");

    [Template(Prefix + "FireSword")]
    static Node FireSwords() => Swords("fire");

    [Template(Prefix + "IceSword")]
    static Node IceSwords() => Swords("ice");

    /// <summary>
    /// Passes a builder rather than a node, because each ball of the pair needs its own node and
    /// its own T.
    /// </summary>
    static Node Balls<T>(string element)
        where T : SkillAloneAttrGoodBase, new() => Pair(2.6f, () => SkillLooks.Area($"orb/{element}", 0.5f, new T()));

    static Node Swords(string element) =>
        Pair(
            1.5f,
            () =>
            {
                // The element picks only the look and the model. Both swords share one controller,
                // so their buffs differ only through args[1].
                var sword = SkillLooks.Area($"blade/{element}", 0.7f, new SkillAlone1016GoodCtrl01());
                Assets.Require<Model>($"Models/props/{element}-sword").Instantiate(sword);
                return sword;
            }
        );

    static Node Pair(float radius, Func<Node> build)
    {
        var root = new Node("Pair");
        // Yaws 0 and 180 put the two on opposite sides of the root, so a radius of 2.6 leaves them
        // 5.2 apart.
        foreach (var yaw in (float[])[0, 180])
        {
            var one = build();
            one.SetParent(root);
            (one.LocalPosition, one.LocalAngles) = (
                Angle.Direction(yaw) * radius + Vector3.UnitY * Height,
                new(0, yaw, 0)
            );
        }
        return root;
    }
}
