using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>
/// Finds what the colliders with listeners touch, and tells them what has changed since the last physics step: first
/// all that ended, then all that began, each in the order in which the colliders were activated.
/// </summary>
static class Touches
{
    static List<Touch> previous = new(256);
    static List<Touch> current = new(256);

    public static void Update()
    {
        (previous, current) = (current, previous);
        current.Clear();
        FindAll();
        var now = CollectionsMarshal.AsSpan(current);
        EndMissing(now);
        foreach (ref var touch in now)
        {
            // An earlier listener may have switched one of the two off; then this touch never was.
            if (touch.IsTold || !touch.StillStands)
                continue;
            touch.IsTold = true;
            Tell(touch, began: true);
        }
    }

    /// <summary>Sorts the listeners, then each one's few touches: in a crowd, far less work than sorting all touches.</summary>
    static void FindAll()
    {
        using var listeners = Scratch<Collider>.Rent();
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            if (Layers.Met(layer) == 0)
                continue;
            foreach (var collider in ColliderGrid.MembersOf(layer))
            {
                if (HasListener(collider.Node))
                    listeners.Items.Add(collider);
            }
        }
        listeners.Items.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var own in listeners.Items)
            Find(own, Layers.Met(own.Node.Layer));
    }

    /// <summary>Adds one listener's touches in the order of the others' activation.</summary>
    static void Find(Collider own, int mask)
    {
        ref readonly var shape = ref own.Shape;
        // Ordered before the touches are made: a serial and a reference move far more cheaply than a whole touch.
        using var touching = Scratch<(long Serial, Collider Other, Vector2 Normal)>.Rent();
        foreach (var other in ColliderGrid.Near(shape.Bounds, mask, own.ContactMargin))
        {
            if (other.Node == own.Node || !shape.SharesHeightWith(other.Shape))
                continue;
            var (width, normal) = Gap.Between(shape, other.Shape);
            if (width <= (own.IsTrigger || other.IsTrigger ? 0 : own.ContactMargin))
                touching.Items.Add((other.Serial, other, normal));
        }
        CollectionsMarshal.AsSpan(touching.Items).Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var (_, other, normal) in touching.Items)
        {
            var contact = new Contact(other, Gap.TouchPoint(shape, other.Shape, normal), new(normal.X, 0, normal.Y));
            current.Add(new(own, contact, own.IsTrigger || other.IsTrigger));
        }
    }

    static bool HasListener(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITriggerListener or IContactListener)
                return true;
        }
        return false;
    }

    /// <summary>Walks the two sorted lists side by side.</summary>
    static void EndMissing(Span<Touch> now)
    {
        var next = 0;
        foreach (ref var old in CollectionsMarshal.AsSpan(previous))
        {
            while (next < now.Length && now[next].CompareTo(old) < 0)
                next++;
            if (next < now.Length && now[next].CompareTo(old) == 0)
                now[next].IsTold = old.IsTold;
            else if (old.IsTold)
                Tell(old, began: false);
        }
    }

    static void Tell(in Touch touch, bool began)
    {
        var components = touch.Own.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not { Enabled: true, IsGone: false } component)
                continue;
            try
            {
                // csharpier-ignore
                switch (component, touch.IsTrigger, began)
                {
                    case (ITriggerListener listener, true, true): listener.TriggerEntered(touch.Contact.Other); break;
                    case (ITriggerListener listener, true, false): listener.TriggerExited(touch.Contact.Other); break;
                    case (IContactListener listener, false, true): listener.ContactBegan(touch.Contact); break;
                    case (IContactListener listener, false, false): listener.ContactEnded(touch.Contact); break;
                }
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }

    /// <summary>A touch as one of its two colliders sees it.</summary>
    struct Touch(Collider own, Contact contact, bool isTrigger) : IComparable<Touch>
    {
        readonly long ownSerial = own.Serial;
        readonly long otherSerial = contact.Other.Serial;

        public Collider Own { get; } = own;
        public Contact Contact { get; } = contact;
        public bool IsTrigger { get; } = isTrigger;
        public bool IsTold { get; set; }

        public readonly bool StillStands =>
            Own.IsRunning && Own.Serial == ownSerial && Contact.Other.IsRunning && Contact.Other.Serial == otherSerial;

        public readonly int CompareTo(Touch other) =>
            ownSerial != other.ownSerial ? ownSerial.CompareTo(other.ownSerial)
            : otherSerial != other.otherSerial ? otherSerial.CompareTo(other.otherSerial)
            : IsTrigger.CompareTo(other.IsTrigger);
    }
}
