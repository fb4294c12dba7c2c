/*
 * Declares the set-up and teardown calls of the HUD pieces and the joystick's double-click hook.
 */
namespace Mirvex;

public partial class HpSlider
{
    public void Init(EntityBase entity) => Pending.Report();

    public void DeInit() => Pending.Report();
}

public partial class BabySkillUI : Component
{
    public void Init(EntityBase pet, int skillId) => Pending.Report();
}

public partial class ScrollCircle
{
    /// <summary>
    /// Static, so a handler stays attached, and keeps its object alive, until it is removed.
    /// </summary>
    public static Action? OnDoubleClick { get; set; }
}
