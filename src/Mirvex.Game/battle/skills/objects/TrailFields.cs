/*
 * Drops a field behind a walking actor each time enough distance has built up. SkillAlone1014Ctrl
 * listens to the owner's movement, takes a field from the effect pool by the skill's class name,
 * and lists it until the field reports its end. The field class adds no behaviour to its base; its
 * templates differ only in look.
 */
namespace Mirvex;

/// <summary>Lays the fields of a trail as its owner walks.</summary>
public sealed class SkillAlone1014Ctrl
{
    readonly List<SkillAloneGoodCtrlBase> mList = [];
    EntityBase m_Entity = null!;
    SkillAloneBase mSkillAlone = null!;
    string template = "";
    float createdis;
    float currentdis;

    public void Init(EntityBase entity, SkillAloneBase alone)
    {
        (m_Entity, mSkillAlone, createdis) = (entity, alone, alone.m_SkillData.Args.Float(0));
        // The class name must match one of the templates below, or no field can be fetched when
        // the owner moves.
        template = SkillLooks.PrefabFolder + alone.ClassName;
        entity.Event_PositionBy += OnPositionBy;
    }

    /// <summary>The fields that are laid run out by themselves.</summary>
    public void DeInit() => m_Entity.Event_PositionBy -= OnPositionBy;

    public void RemoveGoods()
    {
        // Changing the list inside ForEach would throw. This works because a field's DeInit does
        // not raise OnGoodDeInit, whose handler removes from this list.
        mList.ForEach(field => field.DeInit());
        mList.Clear();
    }

    void OnPositionBy(Vector3 move)
    {
        if ((currentdis += move.Length()) < createdis)
            return;
        // Keeps the surplus so that spacing stays even: with a spacing of 2, moves of 1.5 and 0.8
        // lay a field and carry 0.3 over. One call lays at most one field.
        currentdis -= createdis;

        var field = GameLogic.EffectGet(template)!.Require<SkillAlone1014GoodCtrl>();
        field.Node.SetParent(GameNode.m_PoolParent);
        field.Init(m_Entity, mSkillAlone);
        field.Node.Position = m_Entity.position;
        // Assigned rather than added, so a field that comes from the pool again does not keep an
        // earlier handler.
        field.OnGoodDeInit = ended => mList.Remove(ended);
        mList.Add(field);
    }
}

/// <summary>One field of a trail.</summary>
public sealed class SkillAlone1014GoodCtrl : SkillAloneGoodCtrlBase
{
    static Node Field(string look) => SkillLooks.Area($"field/{look}", 0.7f, new SkillAlone1014GoodCtrl());

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1014))]
    static Node Fire() => Field("fire");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1013))]
    static Node Poison() => Field("poison");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1045))]
    static Node Ice() => Field("ice");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1047))]
    static Node Thunder() => Field("thunder");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1048))]
    static Node Tar() => Field("tar");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1055))]
    static Node Thorn() => Field("thorn");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1056))]
    static Node Dark() => Field("dark");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1075))]
    static Node Pollen() => Field("pollen");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1077))]
    static Node Ash() => Field("ash");

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1080))]
    static Node Coldfire() => Field("coldfire");
}
