/*
 * Companions that a skill row brings its owner: pets, and helpers raised at a death. The pet base
 * creates and registers one pet at install and undoes both at uninstall. The helper base parses
 * the row's arguments into fields, then hands the owner's state a death callback that uses them
 * later.
 */
namespace Mirvex;

/// <summary>Brings a pet. A subclass sets <see cref="mBabyID"/> before it calls this install.</summary>
public abstract class SkillAloneBabyBase : SkillAloneBase
{
    protected EntityBabyBase? baby;
    protected int mBabyID;

    protected override void OnInstall()
    {
        if (mBabyID == 0)
            SdkManager.Bugly_Report(nameof(SkillAloneBabyBase), $"OnInstall SkillAlone {ClassID} baby is null");
        // Null when the owner is gone or the id has no character row; nothing is registered then,
        // and uninstall returns early.
        if ((baby = CreateBaby(mBabyID)) == null)
            return;
        baby.SetParent(m_Entity);
        baby.Init(mBabyID);
        State.AddBaby(baby);
        m_Entity.AddBabySkillID(m_SkillData.SkillID);
    }

    protected override void OnUninstall()
    {
        if (!m_Entity.Exists || !baby.Exists)
            return;
        m_Entity.RemoveBabySkillID(m_SkillData.SkillID);
        State.RemoveBaby(baby);
        GameLogic.Release.Entity.RemoveBaby(baby);
    }
}

/// <summary>Raises a helper where a monster dies. "Weight" is the chance in percent; the call outlasts the effect.</summary>
public abstract class SkillAlonePartBase : SkillAloneBase
{
    readonly List<Goods_goods.GoodData> mAttrs = [];
    int partid;
    float time_;
    int weight = 1;

    protected override void OnInstall()
    {
        foreach (var text in Args)
            Excute(Goods_goods.GetGoodData(text));
        // Must follow the loop: id and weight are copied here, while time and attributes are read
        // at each death.
        State.AddDeadCall(new(partid, DeadAction, weight));
    }

    protected virtual void OnDeadAction(EntityBase dead, EntityPartBodyBase partBody) { }

    void Excute(Goods_goods.GoodData data)
    {
        // csharpier-ignore
        switch (data.goodType)
        {
            case "CallID": partid = (int)data.value; break;
            // Milliseconds become seconds: 2500 gives 2.5.
            case "Time": time_ = data.value / 1000f; break;
            case "Weight": weight = (int)data.value; break;
            default: mAttrs.Add(data); break;
        }
    }

    void DeadAction(EntityBase dead)
    {
        if (!dead.Exists || m_Entity.CreatePartBody(partid, dead.position, time_) is not { } partBody)
            return;
        partBody.SetEntityType(EntityType.PartBody);
        // The hook sees the helper before the row's attributes are applied.
        OnDeadAction(dead, partBody);
        foreach (var change in mAttrs)
            partBody.m_EntityData.ExcuteAttributes(change);
    }
}
