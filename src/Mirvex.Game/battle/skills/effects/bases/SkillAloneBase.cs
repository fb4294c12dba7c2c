namespace Mirvex;

/// <summary>The base of the effect classes, each of which is named "SkillAlone" and its id.</summary>
public abstract class SkillAloneBase : AttributeCtrlBase
{
    const float PetScatter = 2;

    public static long GetAttack(EntityBase? entity, string att) => GetAttack(entity, Goods_goods.GetGoodData(att));

    /// <summary>"Attack% + 1.5" is one and a half times the base attack, not 1.5 percent of it.</summary>
    public static long GetAttack(EntityBase? entity, Goods_goods.GoodData data) =>
        data.goodType switch
        {
            ConstString.GoodsType.Attack => data.value,
            ConstString.GoodsType.AttackPercent when entity.Exists => (long)(
                entity.m_EntityData.GetAttackBase() * data.value / 100f
            ),
            _ => 0,
        };

    protected static EntityManager Actors => GameLogic.Release.Entity;

    /// <summary>Where the owner's extra shots start.</summary>
    protected Vector3 Chest => m_Entity.position + Vector3.UnitY;

    /// <summary>The template that is named after the class.</summary>
    protected string OwnTemplate => SkillLooks.PrefabFolder + ClassName;

    /// <summary>A shot of the owner's that has none of its bonuses but its attack.</summary>
    protected BulletBase Shoot(int bulletId, Vector3 from, float yaw) =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletId, from, yaw);

    protected long ShareOfBaseAttack(float ratio) => MathQor.CeilToInt(ratio * State.GetAttackBase());

    protected EntityBase? NearestEnemy(float range) => Actors.GetNearEntity(m_Entity, range, sameteam: false);

    /// <summary>Reports a row with fewer arguments.</summary>
    protected bool HasArgs(int least, string? tag = null)
    {
        tag ??= ClassName;
        if (Args.Length < least)
            SdkManager.Bugly_Report(tag, $"{tag} m_SkillData.Args.Length = {Args.Length}");
        return Args.Length >= least;
    }

    /// <summary>Reports the fault unless the condition holds.</summary>
    protected bool Check(bool condition, string fault)
    {
        if (!condition)
            ReportRow(fault);
        return condition;
    }

    /// <summary>A pet near the owner, for the caller to initialise.</summary>
    protected EntityBabyBase? CreateBaby(int babyID)
    {
        if (!m_Entity.Exists)
            return null;
        if (DictManager.Get<CharacterCharInfo>(babyID) == null)
        {
            ReportRow($"pet {babyID} does not exist.");
            return null;
        }
        Vector3 place = new(m_Entity.position.X + Scatter(), 0, m_Entity.position.Z + Scatter());
        return Assets
            .Require<Template>(ActorTemplates.Baby + babyID)
            .Instantiate(place, Quaternion.Identity, GameNode.m_Battle)
            .Require<EntityBabyBase>();

        static float Scatter() => GameLogic.Random(-PetScatter, PetScatter);
    }
}

/// <summary>An effect that is one share of a counter of its owner.</summary>
public abstract class SkillAloneCounterBase : SkillAloneBase
{
    /// <param name="count">1 at install, -1 at uninstall.</param>
    protected abstract void Modify(int count);

    protected override void OnInstall() => Modify(1);

    protected override void OnUninstall() => Modify(-1);
}
