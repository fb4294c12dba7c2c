/*
 * Sorts actors into sides, tests lines of fire and works out experience orbs and health. GetTeam
 * derives a side from an actor's type and parent at each call, so no side is stored here.
 * GetCanHit is more than a query: it turns the shooter for a moment and writes its answer to the
 * target.
 */
namespace Mirvex;

// Questions about actors: sides, sight, worth.
public static partial class GameLogic
{
    public const int NoTeam = 0;
    public const int HeroTeam = 1;
    public const int MonsterTeam = 2;

    const float LowestTarget = -1;
    const int LargeOrbExp = 10;
    const int SightBlockers = 1 << LayerManager.MapOutWall | 1 << LayerManager.Bullet2Map;

    /// <summary>
    /// A baby or body part is on the hero's side only through its parent; with another parent it
    /// falls to MonsterTeam.
    /// </summary>
    public static int GetTeam(EntityBase? entity) =>
        entity switch
        {
            { Exists: false } or null => NoTeam,
            { Type: EntityType.Hero } => HeroTeam,
            EntityCallBase { Type: EntityType.Baby or EntityType.PartBody, m_Parent.Type: EntityType.Hero } => HeroTeam,
            _ => MonsterTeam,
        };

    /// <summary>
    /// Two missing actors count as the same team, since both give NoTeam.
    /// </summary>
    public static bool IsSameTeam(EntityBase? me, EntityBase? other) => GetTeam(me) == GetTeam(other);

    public static EntityBase? FindTarget(EntityBase self) => Release.Entity.GetNearTarget(self);

    /// <summary>Whether a shot would reach the other if the shooter turned to it. The other remembers the answer.</summary>
    public static bool GetCanHit(EntityBase me, EntityBase? other)
    {
        // Leaving here skips SetCanHit, so the other keeps its earlier answer.
        if (!me.Child.Exists || !other.Exists || !other.GetMeshShow() || other.position.Y < LowestTarget)
            return false;

        var facing = me.Child.LocalRotation;
        me.Child.LocalAngles = new(
            0,
            Utils.getAngle(other.position.X - me.position.X, other.position.Z - me.position.Z),
            0
        );
        // Must be read while the shooter is turned, as the muzzle moves with the body. Height is
        // dropped to cast along the floor.
        var muzzle = me.m_Body.LeftBullet.Position with { Y = 0 };
        me.Child.LocalRotation = facing;
        me.m_Body.LeftBullet.LocalRotation = Quaternion.Identity;

        var line = other.position with { Y = 0 } - muzzle;
        using var walls = Physics.CastRay(muzzle, line, line.Length(), SightBlockers);
        var clear = walls.Count == 0;
        other.SetCanHit(clear);
        return clear;
    }

    /// <summary>Orbs worth this much experience, the large ones first.</summary>
    public static List<BattleDropData> GetExpList(int exp)
    {
        // 23 gives two large orbs and three small ones; zero or less gives an empty list.
        List<BattleDropData> orbs = [];
        for (; exp >= LargeOrbExp; exp -= LargeOrbExp)
            orbs.Add(new(FoodType.eExp, FoodOneType.eExp02, 0));
        for (; exp > 0; exp--)
            orbs.Add(new(FoodType.eExp, FoodOneType.eExp01, 0));
        return orbs;
    }

    /// <summary>The health that a character would have in the current room.</summary>
    public static long GetMaxHP(int entityid)
    {
        var attributes = new EntityAttributeBase(entityid);
        foreach (var text in Hold.BattleData.mModeData.GetMonsterTmxAttributes())
            attributes.Excute(Goods_goods.GetGoodData(text));
        return attributes.HPValue.Value;
    }
}
