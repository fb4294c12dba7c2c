namespace Mirvex;

/// <summary>A shot in flight.</summary>
public partial class BulletBase : Component;
