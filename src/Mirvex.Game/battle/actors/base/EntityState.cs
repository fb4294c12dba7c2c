namespace Mirvex;

/// <summary>Whether an actor is being knocked back. Life and death are read with <see cref="EntityBase.GetIsDead"/>.</summary>
public enum EntityState
{
    Normal,
    Hitted,
    Dead,
}
