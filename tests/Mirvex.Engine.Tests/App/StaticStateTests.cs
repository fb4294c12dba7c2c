using System.Reflection;

namespace Mirvex.Engine.Tests;

public class StaticStateTests : EngineTest
{
    [Fact]
    public void A_restart_empties_a_readonly_array_without_replacing_it()
    {
        var field = typeof(Layers).GetField("met", BindingFlags.Static | BindingFlags.NonPublic)!;
        var before = (int[])field.GetValue(null)!;
        before[3] = 1;
        Restart();

        Assert.Same(before, field.GetValue(null));
        Assert.Equal(0, before[3]);
    }
}
