/*
 * Connects entity data, the hero's own attributes and buff sending to Pending.Report. The
 * attribute set is the one piece of state held here.
 */
namespace Mirvex;

public partial class EntityData
{
    /// <summary>
    /// Created with its EntityData and never replaced, so a reference to it stays valid while its
    /// contents change.
    /// </summary>
    public EntityAttributeBase attribute { get; } = new();
    public float Exp => Pending.Report(0f);
    /// <summary>
    /// Passes 1 where Exp passes 0, so the two do not share a starting number.
    /// </summary>
    public int Level => Pending.Report(1);

    public void UpdateShieldValueChange(long change) => Pending.Report();

    public bool GetOnlyDemon() => Pending.Report(false);
}

public partial class SelfAttributeData
{
    public void Init() => Pending.Report();

    public void ClearBattle() => Pending.Report();

    public void InitHeroSkill() => Pending.Report();

    public void InitBabies() => Pending.Report();
}

public static partial class GameLogic
{
    /// <summary>
    /// The target may be null, and a call without extra values gets an empty args array, not null.
    /// </summary>
    public static void SendBuff(EntityBase? target, int buffid, params float[] args) => Pending.Report();
}
