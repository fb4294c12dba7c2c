using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>One collider that a cast met. What overlapped it from the start has distance 0.</summary>
/// <param name="Normal">Points away from the collider.</param>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    public Node Node => Collider.Node;
}

/// <summary>
/// All that a cast met, nearest first unless the cast was told otherwise. Keep it in a <c>using</c> variable: the list
/// is its own until then, whatever is cast meanwhile, and is reused afterwards.
/// </summary>
public readonly ref struct Hits
{
    readonly Scratch<CastHit> list;

    internal Hits(Scratch<CastHit> list, bool ordered)
    {
        this.list = list;
        if (ordered)
            CollectionsMarshal.AsSpan(list.Items).Sort(NearestFirst);
    }

    public int Count => list.Items.Count;
    public CastHit this[int index] => list.Items[index];

    public List<CastHit>.Enumerator GetEnumerator() => list.Items.GetEnumerator();

    public void Dispose() => list.Dispose();

    /// <summary>The order of ordered hits: by distance, and among equals by the order in which colliders began to run.</summary>
    public static int NearestFirst(CastHit a, CastHit b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Serial.CompareTo(b.Collider.Serial);
}
