namespace Mirvex;

/// <summary>Keeps the target marker upright whatever its parent does.</summary>
public sealed class TargetRedCtrl : Component
{
    protected override void LateTick() => Node.Rotation = Quaternion.Identity;
}
