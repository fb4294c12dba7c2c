namespace Mirvex;

/// <summary>Keeps a part that is docked at the bottom above the screen's unsafe edge.</summary>
public sealed class MainBottomUICtrl : Component
{
    protected override void Started() => Node.Box.Y = PlatformHelper.GetBottomHeight();
}
