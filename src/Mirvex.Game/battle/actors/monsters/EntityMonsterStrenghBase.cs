namespace Mirvex;

/// <summary>A strengthened creature: darker, and wreathed in smoke.</summary>
public class EntityMonsterStrenghBase : EntityMonsterBase
{
    public const string Smoke = "Effect/Battle/effect_strengh";

    Node? effect_strengh;

    protected override void StartInit()
    {
        base.StartInit();
        m_Body.SetStrengh();
        effect_strengh = GameLogic.EffectGet(Smoke);
        effect_strengh?.SetParentNormal(m_Body.AnimatorBodyObj);
        effect_strengh?.Require<StrenghEffectCtrl>().InitMesh(this);
    }

    // With the logic, since a creature that is killed never reaches OnDeInit.
    protected override void OnDeInitLogic()
    {
        base.OnDeInitLogic();
        GameLogic.EffectCache(effect_strengh);
    }
}

/// <summary>Fits the smoke to the creature.</summary>
public sealed class StrenghEffectCtrl : Component
{
    const float DrawnForRadius = 0.45f;

    public void InitMesh(EntityBase entity) => Node.LocalScale = new(entity.GetCollidersSize() / DrawnForRadius);

    [Template(EntityMonsterStrenghBase.Smoke)]
    static Node Build() => Effect.Build("strengthened").Add<StrenghEffectCtrl>().Node;
}
