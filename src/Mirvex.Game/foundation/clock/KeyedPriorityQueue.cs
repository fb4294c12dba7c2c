/*
 * Keeps entries in a list laid out as a binary heap, with a dictionary that maps each key to its
 * entry's current index. Enqueue appends and sifts up; Dequeue and RemoveFromQueue both go through
 * RemoveAt. Entries trade places only through Swap, which rewrites both indices, so the list and
 * the dictionary stay in step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qor.Collections;

/// <summary>A binary min-heap whose entries can also be found and removed by key. Ties are served in no set order.</summary>
public sealed class KeyedPriorityQueue<TKey, TValue, TPriority>(IComparer<TPriority>? priorityComparer = null)
    where TKey : notnull
{
    readonly IComparer<TPriority> comparer = priorityComparer ?? Comparer<TPriority>.Default;
    readonly List<Entry> heap = [];
    readonly Dictionary<TKey, int> slots = [];

    /// <summary>The head's value before and after an addition or a removal by key changed it.</summary>
    public event Action<KeyedPriorityQueue<TKey, TValue, TPriority>, TValue?, TValue?>? onHeadChanged;

    public int Count => heap.Count;

    TValue? HeadOrDefault => Count > 0 ? heap[0].Value : default;

    public bool Contains(TKey key) => slots.ContainsKey(key);

    public void Enqueue(TKey key, TValue value, TPriority priority)
    {
        // Count is the index the entry is about to get. A duplicate key throws here, before the
        // heap has changed.
        if (!slots.TryAdd(key, Count))
            throw new ArgumentException("An element with the same key already exists in the KeyedPriorityQueue");
        var formerHead = HeadOrDefault;
        heap.Add(new(key, value, priority));
        // Ending at slot 0 means that the new entry is now the head. On a tie it stays below its
        // parent, and no event is raised.
        if (SiftUp(Count - 1) == 0)
            onHeadChanged?.Invoke(this, formerHead, value);
    }

    public TValue Peek() => Peek(out _, out _);

    public TValue Peek(out TKey key, out TPriority priority)
    {
        (key, var value, priority) = Count > 0 ? heap[0] : throw new InvalidOperationException("Empty Queue");
        return value;
    }

    public TValue Dequeue() => Dequeue(out _, out _);

    public TValue Dequeue(out TKey key, out TPriority priority)
    {
        // Throws on an empty queue, before anything is removed.
        var value = Peek(out key, out priority);
        RemoveAt(0);
        return value;
    }

    public bool RemoveFromQueue(TKey key)
    {
        if (!slots.TryGetValue(key, out var slot))
            return false;
        // Read first, since RemoveAt puts another entry in this slot.
        var removed = heap[slot].Value;
        RemoveAt(slot);
        if (slot == 0)
            onHeadChanged?.Invoke(this, removed, HeadOrDefault);
        return true;
    }

    public bool TryGetItem(TKey key, [MaybeNullWhen(false)] out TValue value) => TryGetItem(key, out value, out _);

    public bool TryGetItem(
        TKey key,
        [MaybeNullWhen(false)] out TValue value,
        [MaybeNullWhen(false)] out TPriority priority
    )
    {
        var found = slots.TryGetValue(key, out var slot);
        (_, value, priority) = found ? heap[slot] : default;
        return found;
    }

    public void Clear()
    {
        heap.Clear();
        slots.Clear();
    }

    void RemoveAt(int slot)
    {
        var last = Count - 1;
        // The swap must precede the removal of the key, because it writes the slots of both keys.
        // Taking the last list element then shifts no other index.
        Swap(slot, last);
        slots.Remove(heap[last].Key);
        heap.RemoveAt(last);
        if (slot == last)
            return;
        // The entry moved in may come from another branch, so it can belong lower or higher. With
        // priorities 1, 10, 2, 11, 12, 3, 4, removing the 11 puts the 4 under the 10, and it must
        // rise.
        SiftDown(slot);
        SiftUp(slot);
    }

    int SiftUp(int slot)
    {
        for (; slot > 0 && Precedes(slot, (slot - 1) / 2); slot = (slot - 1) / 2)
            Swap(slot, (slot - 1) / 2);
        return slot;
    }

    void SiftDown(int slot)
    {
        while (true)
        {
            // Picks the smallest of the entry and its children, so that the one moved up precedes
            // its sibling too. Slot 1 has children 3 and 4.
            var first = slot;
            for (var child = 2 * slot + 1; child <= 2 * slot + 2 && child < Count; child++)
            {
                if (Precedes(child, first))
                    first = child;
            }
            if (first == slot)
                return;
            Swap(slot, first);
            slot = first;
        }
    }

    bool Precedes(int a, int b) => comparer.Compare(heap[a].Priority, heap[b].Priority) < 0;

    void Swap(int a, int b)
    {
        (heap[a], heap[b]) = (heap[b], heap[a]);
        slots[heap[a].Key] = a;
        slots[heap[b].Key] = b;
    }

    readonly record struct Entry(TKey Key, TValue Value, TPriority Priority);
}
