using System.Globalization;

namespace Mirvex;

/// <summary>What every skill effect shares: its row's attributes and visual, held from install to uninstall.</summary>
public abstract class AttributeCtrlBase
{
    Goods_goods.GoodData[] list = [];
    Node? effect;
    bool bInit;

    public EntityBase m_Entity { get; private set; } = null!;

    /// <summary>The effect's own row, which it need not have.</summary>
    public SkillAloneInfo? m_Data { get; private set; }

    /// <summary>The row of the skill that brought it.</summary>
    public SkillskillInfo m_SkillData { get; private set; } = null!;

    public string ClassName => GetType().Name;
    public int ClassID => int.TryParse(ClassName[^4..], CultureInfo.InvariantCulture, out var id) ? id : 0;

    protected EntityData State => m_Entity.m_EntityData;
    protected string[] Args => m_SkillData.Args;
    protected string[] EffectArgs => m_Data?.Args ?? [];

    public void Install(EntityBase entity, SkillskillInfo skill, SkillAloneInfo? data, params object[] args)
    {
        bInit = true;
        (m_Entity, m_SkillData, m_Data) = (entity, skill, data);
        if (data != null)
        {
            list = [.. data.Attributes.Where(text => text != "").Select(Goods_goods.GetGoodData)];
            effect = SkillLooks.Attach(entity, data.CreateEffectID);
        }
        UpdateAttributes(1);
        if (args.Length > 0)
            OnInstall(args);
        else
            OnInstall();
    }

    public void Uninstall()
    {
        if (!bInit)
            return;
        bInit = false;
        SkillLooks.Drop(ref effect);
        UpdateAttributes(-1);
        OnUninstall();
    }

    /// <summary>Runs instead of the plain hook when the installation has arguments.</summary>
    protected virtual void OnInstall(object[] args) => OnInstall();

    protected virtual void OnInstall() { }

    protected virtual void OnUninstall() { }

    /// <summary>Reports a fault of the skill's row.</summary>
    protected void ReportRow(string fault) =>
        SdkManager.Bugly_Report(ClassName, $"SkillID:{m_SkillData.SkillID} {fault}");

    void UpdateAttributes(int sign)
    {
        foreach (var change in list)
            State.ExcuteAttributes(change.goodType, change.value * sign);
    }
}
