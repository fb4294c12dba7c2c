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
