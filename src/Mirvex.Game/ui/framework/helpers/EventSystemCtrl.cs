namespace Mirvex;

/// <summary>Keeps presses from becoming drags while the tutorial points at a button.</summary>
public sealed class EventSystemCtrl : Component
{
    public static EventSystemCtrl Instance { get; private set; } = null!;

    public void SetDragEnable(bool value) => Pointer.AllowsDrag = value;

    protected override void Created() => Instance = this;
}
