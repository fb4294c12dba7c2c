using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Mirvex;

/// <summary>The pieces of building and taking down a room, which a cover hides in a step or two of the game's logic.</summary>
public enum RoomWork
{
    /// <summary>The cover's building of what comes next, outside the pieces below (windows opened, the run set up).</summary>
    Building,

    /// <summary>The last room taken down: its creatures destroyed, its map put aside.</summary>
    TakingDown,

    /// <summary>The hero, its skills and its pets made for a run.</summary>
    Hero,

    /// <summary>The room's floor and walls made from its template.</summary>
    Map,

    /// <summary>A room's rows read from its map, and the grids of its props and paths built from them.</summary>
    Rows,

    /// <summary>The props, traps and water that the map places.</summary>
    Props,

    /// <summary>The creatures that the map places.</summary>
    Foes,

    /// <summary>The hero brought into the room: its place, the room's events, the pools readied for it.</summary>
    Entering,
}

/// <summary>Milliseconds by <see cref="RoomWork"/>, held by value.</summary>
[InlineArray(RoomWorks.Kinds)]
public struct RoomWorkTimes
{
    double first;

    public readonly double Sum
    {
        get
        {
            var sum = 0.0;
            foreach (var ms in this)
                sum += ms;
            return sum;
        }
    }
}

/// <summary>
/// Times the pieces of a room's building on the thread that does them, each without the pieces inside it, for the
/// bench to tell what a long step of logic was made of. It changes nothing that the game does.
/// </summary>
[ProcessWide]
public static class RoomWorks
{
    public const int Kinds = (int)RoomWork.Entering + 1;
    const int Deepest = 8;

    sealed class Ledger
    {
        public readonly long[] Ticks = new long[Kinds];
        public readonly RoomWork[] Open = new RoomWork[Deepest];
        public int Depth;
        public long Since;
    }

    [ThreadStatic]
    static Ledger? ledger;

    /// <summary>This thread's clock in <see cref="Stopwatch"/> ticks, where a test sets its own.</summary>
    [ThreadStatic]
    internal static Func<long>? ClockOfThisThread;

    static long Now() => ClockOfThisThread?.Invoke() ?? Stopwatch.GetTimestamp();

    /// <summary>Times <paramref name="work"/> until the scope ends, apart from the pieces begun inside it.</summary>
    public static Scope Of(RoomWork work)
    {
        var book = ledger ??= new();
        var now = Now();
        if (book.Depth > 0)
            book.Ticks[(int)book.Open[Math.Min(book.Depth, Deepest) - 1]] += now - book.Since;
        if (book.Depth < Deepest)
            book.Open[book.Depth] = work;
        book.Depth++;
        book.Since = now;
        return new(book);
    }

    /// <summary>What this thread's pieces added up to since it was last taken, each piece's own time.</summary>
    public static RoomWorkTimes Take()
    {
        var taken = new RoomWorkTimes();
        if (ledger is not { } book)
            return taken;
        var now = Now();
        if (book.Depth > 0)
        {
            book.Ticks[(int)book.Open[Math.Min(book.Depth, Deepest) - 1]] += now - book.Since;
            book.Since = now;
        }
        for (var i = 0; i < Kinds; i++)
            (taken[i], book.Ticks[i]) = (book.Ticks[i] * 1000.0 / Stopwatch.Frequency, 0);
        return taken;
    }

    public static RoomWorkTimes Sum(RoomWorkTimes one, in RoomWorkTimes other)
    {
        for (var i = 0; i < Kinds; i++)
            one[i] += other[i];
        return one;
    }

    /// <summary>Says what the pieces of at least <paramref name="leastMs"/> were, the longest first; empty if none.</summary>
    public static string Describe(in RoomWorkTimes times, double leastMs = 0.5)
    {
        var parts = new List<(RoomWork Work, double Ms)>();
        for (var i = 0; i < Kinds; i++)
            if (times[i] >= leastMs)
                parts.Add(((RoomWork)i, times[i]));
        return string.Join(
            ", ",
            parts.OrderByDescending(part => part.Ms).Select(part => $"{Name(part.Work)} {part.Ms:0.#}")
        );
    }

    /// <summary>The longest piece, if any took time.</summary>
    public static RoomWork? Longest(in RoomWorkTimes times)
    {
        RoomWork? longest = null;
        for (var i = 0; i < Kinds; i++)
            if (times[i] > 0 && (longest is not { } other || times[i] > times[(int)other]))
                longest = (RoomWork)i;
        return longest;
    }

    public static string Name(RoomWork work) =>
        work switch
        {
            RoomWork.Building => "building behind the cover",
            RoomWork.TakingDown => "the last room taken down",
            RoomWork.Hero => "the hero made",
            RoomWork.Map => "the room's map made",
            RoomWork.Rows => "the room's rows read",
            RoomWork.Props => "props placed",
            RoomWork.Foes => "foes spawned",
            RoomWork.Entering => "the hero brought in",
            _ => $"{work}",
        };

    public readonly struct Scope(object book) : IDisposable
    {
        public void Dispose()
        {
            var ledger = (Ledger)book;
            var now = Now();
            if (ledger.Depth <= 0)
                return;
            ledger.Ticks[(int)ledger.Open[Math.Min(ledger.Depth, Deepest) - 1]] += now - ledger.Since;
            ledger.Depth--;
            ledger.Since = now;
        }
    }
}
