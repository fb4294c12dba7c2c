/*
 * Declares the callable surface for red lines, weapon attack callbacks and a bullet's owning
 * entity. Each method does nothing but call Pending.Report, so the arguments of Init go unread
 * here and no callback is raised.
 */
namespace Mirvex;

public partial class RedLinesCtrl
{
    public void Init(EntityBase entity, bool throughwall, int ReboundCount, int count, float perangle) =>
        Pending.Report();

    public void Update() => Pending.Report();

    public void DeInit() => Pending.Report();
}

public partial class WeaponBase
{
    public Action? OnAttackStartStartAction,
        OnAttackStartEndAction,
        OnAttackEndStartAction,
        OnAttackEndEndAction,
        OnAttackInterruptAction;
    public EntityBase? Target;

    public void AttackJoyTouchDown() => Pending.Report();

    public void AttackJoyTouchUp() => Pending.Report();
}

public partial class BulletBase
{
    public EntityBase m_Entity;
}
