namespace Mirvex.Engine;

/// <summary>
/// A component that hears when a collider of its own node (not of a child) and another begin and cease to overlap,
/// either of them being a trigger. On exit the other may be inactive or destroyed.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other);

    void TriggerExited(Collider other) { }
}

/// <summary>Like <see cref="ITriggerListener"/>, for two solid colliders that touch.</summary>
public interface IContactListener
{
    void ContactBegan(Contact contact);

    void ContactEnded(Contact contact) { }
}

/// <summary>Where another collider was last touched. The normal points away from it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal)
{
    public Node Node => Other.Node;
}
