/*
 * Turns the raw bytes of a GPOS table into one number per glyph pair. The constructor walks the
 * feature list once and keeps, for each kerning lookup, the offsets of its pair subtables; no
 * glyph data is copied out. Between then reads the table at those offsets and remembers each sum.
 * Every read goes through Word, so an empty table yields no lookups and every pair gets 0.
 */
using System.Buffers.Binary;

namespace Mirvex.Engine;

/// <summary>
/// Pair kerning from a font's OpenType positioning table (GPOS). Skia reads only the older kern table, which current
/// fonts no longer carry.
/// </summary>
sealed class Kerning
{
    const int KernFeature = 'k' << 24 | 'e' << 16 | 'r' << 8 | 'n';
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    const int PlacementFields = 0b011;
    const int AdvanceField = 0b100;

    readonly byte[] table;
    readonly List<int[]> lookups = [];
    /// <summary>
    /// Keyed by left glyph in the high 16 bits and right glyph in the low 16; pairs that come to 0
    /// are kept too.
    /// </summary>
    readonly Dictionary<int, int> known = [];

    public Kerning(byte[] positioningTable)
    {
        table = positioningTable;
        int features = Word(6),
            lookupList = Word(8);
        // Several feature records may name the same lookup; the set applies it once, and its
        // sorting keeps the lookups in table order.
        SortedSet<int> indices = [];
        for (var i = 0; i < Word(features); i++)
        {
            var record = features + 2 + i * 6;
            var feature = features + Word(record + 4);
            if (Long(record) == KernFeature)
                indices.UnionWith(Enumerable.Range(0, Word(feature + 2)).Select(k => Word(feature + 4 + k * 2)));
        }
        foreach (var index in indices)
            lookups.Add([.. PairTables(lookupList + Word(lookupList + 2 + index * 2))]);
    }

    /// <summary>What to add to the left glyph's advance, in font units.</summary>
    public int Between(ushort left, ushort right)
    {
        var pair = left << 16 | right;
        if (known.TryGetValue(pair, out var total))
            return total;
        foreach (var subtables in lookups)
        {
            // Within a lookup the first subtable that answers wins, even with 0; separate lookups
            // add up.
            int? adjustment = null;
            foreach (var subtable in subtables)
                adjustment ??= Adjustment(subtable, left, right);
            total += adjustment ?? 0;
        }
        return known[pair] = total;
    }

    IEnumerable<int> PairTables(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            // An extension subtable only points on to the real one, by a 32-bit offset counted
            // from itself.
            var subtable = lookup + Word(lookup + 6 + i * 2);
            if (Word(lookup) == PairLookup)
                yield return subtable;
            else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                yield return subtable + Long(subtable + 4);
        }
    }

    /// <summary>
    /// Null means that this subtable has no say and the next may answer; 0 is an answer and ends
    /// the search.
    /// </summary>
    int? Adjustment(int subtable, int left, int right)
    {
        if (CoverageIndex(subtable + Word(subtable + 2), left) is not { } covered)
            return null;
        var fields = Word(subtable + 4);
        var size = 2 * (int.PopCount(fields) + int.PopCount(Word(subtable + 6)));
        int values;
        if (Word(subtable) == 1)
        {
            // Format 1 lists right glyphs one by one, each followed by its values, hence the
            // stride of size + 2.
            var pairs = subtable + Word(subtable + 10 + covered * 2);
            if (Search(pairs, size + 2, right, lastAt: 0) is not { } record)
                return null;
            values = record + 2;
        }
        else
        {
            var row = ClassOf(subtable + Word(subtable + 8), left);
            var column = ClassOf(subtable + Word(subtable + 10), right);
            values = subtable + 16 + (row * Word(subtable + 14) + column) * size;
        }
        // Values are packed without gaps for absent fields: with fields 0b101 one placement
        // precedes the advance, which so lies 2 bytes in.
        return (fields & AdvanceField) == 0 ? 0 : (short)Word(values + 2 * int.PopCount(fields & PlacementFields));
    }

    int? CoverageIndex(int coverage, int glyph)
    {
        // Turns the record's offset back into its index; a null from Search stays null through the
        // arithmetic.
        if (Word(coverage) == 1)
            return (Search(coverage + 2, 2, glyph, lastAt: 0) - coverage - 4) / 2;
        return Search(coverage + 2, 6, glyph, lastAt: 2) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    /// <summary>
    /// A glyph that no record names belongs to class 0, which still has its row or column of
    /// values.
    /// </summary>
    int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1)
            return Search(classes + 2, 6, glyph, lastAt: 2) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + index * 2) : 0;
    }

    /// <summary>In a counted, sorted list, the record whose first word and the word at <paramref name="lastAt"/> span the glyph.</summary>
    int? Search(int list, int stride, int glyph, int lastAt)
    {
        // An empty list starts with high at -1, so the loop is skipped.
        for (int low = 0, high = Word(list) - 1; low <= high; )
        {
            var middle = (low + high) / 2;
            var record = list + 2 + middle * stride;
            if (glyph < Word(record))
                high = middle - 1;
            else if (glyph > Word(record + lastAt))
                low = middle + 1;
            else
                return record;
        }
        return null;
    }

    /// <summary>Zero outside the table, so that a damaged font only kerns badly.</summary>
    int Word(int at) => at >= 0 && at < table.Length - 1 ? BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at)) : 0;

    int Long(int at) => Word(at) << 16 | Word(at + 2);
}
