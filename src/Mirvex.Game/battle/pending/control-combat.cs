/*
 * Adds the body nodes for effects and HP, and the animation calls that combat makes. Events, speed
 * changes and the end of dizziness go to Pending.Report with their arguments unused.
 */
namespace Mirvex;

public partial class BodyMask
{
    public Node EffectMask;
    public Node HPMask;
}

public partial class AnimatorBase
{
    public void SendEvent(string name) => Pending.Report();
}

public partial class AnimationCtrlBase
{
    public void SetAllSpeed(float change) => Pending.Report();

    /// <summary>
    /// The change is not added up here, so repeated calls leave no running total.
    /// </summary>
    public void UpdateWeaponSpeed(float change) => Pending.Report();

    public void UpdateAnimationSpeed(string name, float change) => Pending.Report();

    public void DizzyEnd() => Pending.Report();
}
