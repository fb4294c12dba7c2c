namespace Mirvex;

/// <summary>An actor of a battle: the hero, a creature, a pet.</summary>
public partial class EntityBase : Component
{
    /// <summary>The actor's own clock, which stands still while it is stunned.</summary>
    public float AliveTime { get; protected set; }
}
