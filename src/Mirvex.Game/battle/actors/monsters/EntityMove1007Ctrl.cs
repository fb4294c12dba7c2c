namespace Mirvex;

/// <summary>Passes on what the probe of a rebounding creature runs into.</summary>
public sealed class EntityMove1007Ctrl : Component, IContactListener
{
    public Action<Contact>? CollisionEnterAction;

    void IContactListener.ContactBegan(Contact contact) => CollisionEnterAction?.Invoke(contact);
}
