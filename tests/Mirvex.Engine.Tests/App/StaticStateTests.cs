using System.Reflection;
using System.Reflection.Emit;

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

    /// <summary>What a later type's initialiser finds in the array's field.</summary>
    public static class Seen
    {
        public static readonly List<int[]> Arrays = [];

        public static void Note(int[] cells) => Arrays.Add(cells);
    }

    /// <summary>
    /// Code that the runtime optimises on its own thread while a readonly array's field holds the array its initialiser
    /// has just made keeps that array for good. So the array goes back at once: a later type's initialiser, which runs
    /// as late as such code may be optimised, finds the first array in the field.
    /// </summary>
    [Fact]
    public void A_readonly_array_is_back_in_its_field_before_the_next_type_is_initialised()
    {
        var module = AssemblyBuilder
            .DefineDynamicAssembly(new("Restarted"), AssemblyBuilderAccess.Run)
            .DefineDynamicModule("Restarted");
        var table = module.DefineType("Table", TypeAttributes.Public | TypeAttributes.Abstract | TypeAttributes.Sealed);
        var cells = table.DefineField(
            "Cells",
            typeof(int[]),
            FieldAttributes.Public | FieldAttributes.Static | FieldAttributes.InitOnly
        );
        var code = table.DefineTypeInitializer().GetILGenerator();
        code.Emit(OpCodes.Ldc_I4_4);
        code.Emit(OpCodes.Newarr, typeof(int));
        code.Emit(OpCodes.Stsfld, cells);
        code.Emit(OpCodes.Ret);
        var tableType = table.CreateType();
        var watcher = module.DefineType(
            "Watcher",
            TypeAttributes.Public | TypeAttributes.Abstract | TypeAttributes.Sealed
        );
        code = watcher.DefineTypeInitializer().GetILGenerator();
        code.Emit(OpCodes.Ldsfld, cells);
        code.Emit(OpCodes.Call, typeof(Seen).GetMethod(nameof(Seen.Note))!);
        code.Emit(OpCodes.Ret);
        watcher.CreateType();

        Seen.Arrays.Clear();
        StaticState.Reset(tableType.Assembly);
        var first = (int[])tableType.GetField("Cells")!.GetValue(null)!;
        StaticState.Reset(tableType.Assembly);
        StaticState.Reset(tableType.Assembly);

        Assert.NotEmpty(Seen.Arrays);
        Assert.All(Seen.Arrays, array => Assert.Same(first, array));
        Assert.Same(first, tableType.GetField("Cells")!.GetValue(null));
    }
}
