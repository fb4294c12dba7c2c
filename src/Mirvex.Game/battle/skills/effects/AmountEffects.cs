namespace Mirvex;

/// <summary>Changes the damage of the owner's bullets by distance. Of several such effects only the last counts.</summary>
public abstract class SkillAloneDistanceBase : SkillAloneBase
{
    protected float minPercent;
    protected float stepPercent;
    protected float distanceMax;

    protected override void OnInstall()
    {
        (minPercent, stepPercent) = (Fraction("DistanceAttackMin%"), Fraction("DistanceAttackAgs%"));
        distanceMax = Named("DistanceMax");
        m_Entity.OnCalBulletFlyDisFunc.Add(OnHit);
    }

    protected override void OnUninstall() => m_Entity.OnCalBulletFlyDisFunc.Remove(OnHit);

    protected float Fraction(string name) => Named(name) / 10000f;

    protected abstract float Bonus(BulletBase bullet);

    long Named(string name) =>
        Args.Select(Goods_goods.GetGoodData).LastOrDefault(arg => arg.goodType == name)?.value ?? 0;

    float OnHit(HitStruct hit, EntityBase target) => hit.bulletdata?.bullet is { } bullet ? Bonus(bullet) : 0;
}

/// <summary>The closer, the harder; far enough away it is a loss.</summary>
public sealed class SkillAlone1230 : SkillAloneDistanceBase
{
    float maxPercent;

    protected override void OnInstall()
    {
        maxPercent = Fraction("DistanceAttackMax%");
        base.OnInstall();
    }

    protected override float Bonus(BulletBase bullet) =>
        MathF.Min(
            minPercent + (distanceMax - Vector3.Distance(bullet.Node.Position, m_Entity.position)) * stepPercent,
            maxPercent
        );
}

/// <summary>The longer the flight, the harder. "DistanceMin" is in ten-thousandths of a unit.</summary>
public sealed class SkillAlone1232 : SkillAloneDistanceBase
{
    float distanceMin;

    protected override void OnInstall()
    {
        distanceMin = Fraction("DistanceMin");
        base.OnInstall();
    }

    protected override float Bonus(BulletBase bullet) =>
        minPercent + stepPercent * MathF.Sqrt(Math.Clamp(bullet.CurrentDistance - distanceMin, 0, distanceMax));
}

/// <summary>The hero's heals grow by the percentage of the argument, an attribute of any name.</summary>
public sealed class SkillAlone1237 : SkillAloneBase
{
    EntityHero mHero = null!;
    float bonus;

    protected override void OnInstall()
    {
        (mHero, bonus) = (GameLogic.Self, Goods_goods.GetGoodData(Args[0]).value / 10000f);
        mHero.OnAbsorbFoodFunc.Add(Bonus);
    }

    protected override void OnUninstall() => mHero.OnAbsorbFoodFunc.Remove(Bonus);

    float Bonus(Goods_goods.GoodData food, EntityBase eater) => bonus;
}
