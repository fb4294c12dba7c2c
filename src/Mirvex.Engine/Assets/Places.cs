using System.Diagnostics.CodeAnalysis;

namespace Mirvex.Engine;

/// <summary>
/// Where the player is, such as a chapter, for the caches of what is read there. What is read in a place belongs to the
/// places that have used it, and goes once the player has left them all; what is used anywhere else stays.
/// </summary>
public static class Places
{
    /// <summary>Null outside every place, as on the home screen.</summary>
    public static string? Current { get; private set; }

    public static void Enter(string place) => Current = place;

    /// <summary>
    /// Back outside every place: lets go of the files and templates that only places other than
    /// <paramref name="kept"/> have used. What still shows them keeps them alive; the renderer drops its copies of what
    /// is gone.
    /// </summary>
    public static void Leave(string? kept = null)
    {
        Current = null;
        ResourceFiles.LetGo(kept);
        TemplateRegistry.LetGo(kept);
    }
}

/// <summary>Things by key, each remembering the <see cref="Places"/> that used it.</summary>
sealed class PlaceCache<T>(IEqualityComparer<string> comparer)
    where T : class
{
    readonly Dictionary<string, Entry> entries = new(comparer);

    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>Whether the key is held, without counting this as a use.</summary>
    public bool Contains(string key) => entries.ContainsKey(key);

    public bool TryGet(string key, [MaybeNullWhen(false)] out T value)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            value = null;
            return false;
        }
        entry.Use();
        value = entry.Value;
        return true;
    }

    /// <summary>The same by a key that is not a string of its own, such as a part of a path.</summary>
    public bool TryGet(ReadOnlySpan<char> key, [MaybeNullWhen(false)] out T value)
    {
        if (!entries.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var entry))
        {
            value = null;
            return false;
        }
        entry.Use();
        value = entry.Value;
        return true;
    }

    public T Add(string key, T value)
    {
        entries[key] = new(value);
        return value;
    }

    /// <summary>Forgets what only places other than <paramref name="kept"/> used.</summary>
    public void LetGo(string? kept)
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.Stays(kept))
                entries.Remove(key);
        }
    }

    sealed class Entry(T value)
    {
        /// <summary>None once it was used outside every place.</summary>
        HashSet<string>? places = Places.Current is { } place ? [place] : null;

        public T Value => value;

        public void Use()
        {
            if (Places.Current is not { } place)
                places = null;
            else
                places?.Add(place);
        }

        public bool Stays(string? kept) => places == null || (kept != null && places.Contains(kept));
    }
}
