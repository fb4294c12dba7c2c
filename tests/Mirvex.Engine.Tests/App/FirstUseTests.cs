using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Mirvex.Engine.Tests;

public class FirstUseTests : EngineTest
{
    [Fact]
    public void Code_built_without_precompiling_is_compiled_before_its_first_call_and_no_static_constructor_runs()
    {
        FirstUse.PrepareInBackground(() => { }, typeof(FirstUseTests).Assembly);
        Assert.True(SpinWait.SpinUntil(() => FirstUse.IsDone, TimeSpan.FromSeconds(60)));
        Assert.False(Witness.Ran);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var result = Unused.Run(new Tall());
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(0, compiled);
        Assert.Equal(30, result);
        Assert.True(Witness.Ran);

        // An enum's names were found already: its first writing allocates no more than the next (the box). The runtime
        // keeps them in a cache of the type's that it holds only weakly, so that any collection lets them go (other
        // tests allocate beside this one); they are readied anew until none came between.
        static long Allocated(Func<string> write)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = write();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        for (var attempt = 0; attempt < 50; attempt++)
        {
            var collections = GC.CollectionCount(0);
            FirstUse.ReadyEnumNames(typeof(FirstUseTests).Assembly);
            var (first, next) = (Allocated(() => Mood.Glad.ToString()), Allocated(() => Mood.Calm.ToString()));
            if (GC.CollectionCount(0) != collections)
                continue;
            Assert.Equal(next, first);
            break;
        }
        Assert.Equal("Glad", Mood.Glad.ToString());
    }

    /// <summary>
    /// The worker meets an error (here an assembly whose file is gone and whose types cannot be listed): it is logged,
    /// and the worker ends as done, so that the opening screen and the covers stop waiting for it.
    /// </summary>
    [Fact]
    public void An_error_in_the_worker_is_logged_and_it_ends_as_done()
    {
        FirstUse.PrepareInBackground(() => { }, new Gone());
        Assert.True(SpinWait.SpinUntil(() => FirstUse.IsDone && !FirstUse.IsReadyingCode, TimeSpan.FromSeconds(60)));
        Assert.Contains(TakeErrors(), entry => entry.Level == LogLevel.Exception && entry.Text.Contains(Gone.Missing));
    }

    sealed class Gone : Assembly
    {
        public const string Missing = "The assembly's file is gone.";

        public override string Location => "/nowhere/gone.dll";

        public override Type? GetType(string name, bool throwOnError, bool ignoreCase) =>
            throw new FileNotFoundException(Missing, Location);
    }

    enum Mood
    {
        Calm,
        Glad,
    }

    /// <summary>
    /// Of a type with a static constructor, the precompiled code of a method is readied only where readying it cannot
    /// run a constructor: so the start readies the many plain methods of the game's types that have one.
    /// </summary>
    [Theory]
    [InlineData(typeof(Counted), nameof(Counted.Twice), true)]
    [InlineData(typeof(Counted), nameof(Counted.Scaled), false)]
    [InlineData(typeof(Counted), nameof(Counted.Plain), true)]
    [InlineData(typeof(Counted), nameof(Counted.Others), false)]
    [InlineData(typeof(Counted), nameof(Counted.Branching), true)]
    [InlineData(typeof(Initialized), nameof(Initialized.Value), false)]
    [InlineData(typeof(Initialized), nameof(Initialized.Half), true)]
    public void A_method_is_readied_where_that_cannot_run_a_static_constructor(Type type, string name, bool readied)
    {
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)!;
        Assert.Equal(readied, FirstUse.LeavesInitializers(method));
    }

    // Its fields' initialisers make it a type whose constructor may run at any time before a field's first use.
    sealed class Counted
    {
        static readonly int Scale = Environment.ProcessorCount;
        static int calls;
        readonly int value = 3;

        public int Twice(int by) => value * 2 + by;

        public int Scaled() => value * Scale;

        public static int Plain(int of) => of + 1;

        public int Others() => value + Seen.Count;

        public int Branching(int at) =>
            at switch
            {
                0 => 1,
                1 => 5,
                2 => 9,
                _ => (int)(value * 2.5) + $"{at}".Length,
            };

        public static int Calls() => calls++;
    }

    static class Seen
    {
        public static readonly int Count = Environment.ProcessorCount;
    }

    enum Side
    {
        Left,
        Right,
    }

    interface ISized
    {
        int Width { get; }
    }

    abstract class Shape
    {
        protected virtual int Height => 1;

        public int Area(ISized sized) => Height * sized.Width;
    }

    sealed class Tall : Shape, ISized
    {
        protected override int Height => 3;

        int ISized.Width => 2;
    }

    sealed class Box<T>(T item)
    {
        public T Item => item;
    }

    static class Witness
    {
        public static bool Ran;
    }

    sealed class Initialized
    {
        static Initialized() => Witness.Ran = true;

        public static int Value() => 4;

        public int Half(int of) => of / 2;
    }

    // Called only after the worker is done: a virtual property, an interface's member, a counting iterator, a map keyed
    // by a value type, a generic class of this assembly over a reference type and a class with a static constructor.
    static class Unused
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Run(Tall tall)
        {
            var total = tall.Area(tall);
            foreach (var step in Count(3))
                total += step;
            var sides = new Dictionary<Side, Shape> { [Side.Right] = tall };
            total += sides.TryGetValue(Side.Left, out _) ? 0 : 10;
            total += new Box<string>("seven").Item.Length;
            return total + Initialized.Value() - 1;
        }

        static IEnumerable<int> Count(int to)
        {
            for (var i = 1; i <= to; i++)
                yield return i;
        }
    }
}
