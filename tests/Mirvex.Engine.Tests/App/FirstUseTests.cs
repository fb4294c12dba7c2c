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
