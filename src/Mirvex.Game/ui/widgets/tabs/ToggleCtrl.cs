namespace Mirvex;

/// <summary>Plays a toggle's clip when it changes: forwards for on, backwards for off.</summary>
public class ToggleCtrl : Component
{
    public const string ISON_TRIGGER = "IsOn";

    public Toggle toggle => field ??= Node.Require<Toggle>();
    public ClipPlayer animator => field ??= Node.Require<ClipPlayer>();

    public bool useAnimation
    {
        get;
        set => animator.Enabled = field = value;
    } = true;

    /// <summary>A clip that suits any toggle.</summary>
    public static Clip Pulse() => new Clip(ISON_TRIGGER, 0.2f).Key("", Channel.Scale, 1, 0.94f, 1.04f, 1);

    protected override void Created()
    {
        animator.UsesRealTime = true;
        toggle.Changed += isOn =>
        {
            if (!useAnimation)
                return;
            animator.SetSpeed(ISON_TRIGGER, isOn ? 1 : -1);
            animator.Restart(ISON_TRIGGER);
        };
    }
}
