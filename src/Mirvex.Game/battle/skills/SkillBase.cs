/*
 * Applies a skill row to an actor and takes it back again. Install stores the actor and row, adds
 * the attributes, then starts the effects, buffs and debuffs; Uninstall reads the same stored row
 * to undo them. Call Uninstall once per Install, since each call subtracts the attributes again.
 */
namespace Mirvex;

/// <summary>One row of the skill table, installed on one actor.</summary>
public sealed class SkillBase
{
    readonly List<SkillAloneBase> effects = [];
    EntityBase m_Entity = null!;
    SkillskillInfo m_Data = null!;

    /// <param name="args">Passed on to every effect.</param>
    public void Install(EntityBase entity, SkillskillInfo data, params object[] args)
    {
        (m_Entity, m_Data) = (entity, data);
        UpdateAttributes(1);
        foreach (var id in Named(data.Effects))
            InstallEffect(id, args);
        foreach (var id in Named(data.Buffs))
            GameLogic.SendBuff(entity, id);
        foreach (var id in Named(data.Debuffs))
            entity.AddDebuff(id);
        if (data.LearnEffectID != 0)
            entity.PlayEffect(data.LearnEffectID);
    }

    public void Uninstall()
    {
        UpdateAttributes(-1);
        // Effects leave in reverse order, so a later one is undone before those it was installed
        // on top of.
        for (var i = effects.Count - 1; i >= 0; i--)
            effects[i].Uninstall();
        foreach (var id in Named(m_Data.Debuffs))
            m_Entity.RemoveDebuff(id);
        foreach (var id in Named(m_Data.Buffs))
            GameLogic.RemoveBuff(m_Entity, id);
        effects.Clear();
    }

    /// <summary>
    /// An id of 0 marks an empty slot in the row.
    /// </summary>
    static IEnumerable<int> Named(int[] ids) => ids.Where(id => id != 0);

    void UpdateAttributes(int sign)
    {
        foreach (var change in m_Data.Attributes.Select(Goods_goods.GetGoodData))
            m_Entity.m_EntityData.ExcuteAttributes(change.goodType, change.value * sign);
    }

    void InstallEffect(int id, object[] args)
    {
        if (IdFamily.Create<SkillAloneBase>("SkillAlone", id) is not { } effect)
        {
            // An id without a class is reported and skipped, and the rest of the skill still
            // installs.
            SdkManager.Bugly_Report(nameof(SkillBase), $"SkillID:{m_Data.SkillID} effect {id} has no class.");
            return;
        }
        effect.Install(m_Entity, m_Data, DictManager.Get<SkillAloneInfo>(id), args);
        effects.Add(effect);
    }
}
