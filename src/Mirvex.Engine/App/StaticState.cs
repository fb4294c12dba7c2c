using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Mirvex.Engine;

/// <summary>The type's static fields are caches or constants that may outlive one run of the application.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class ProcessWideAttribute : Attribute;

/// <summary>
/// Lets tests and tools start the application many times in one process. It blanks static fields and runs their
/// initialisers again, so no class needs a reset method that could be forgotten. The player's build never calls it.
/// </summary>
/// <remarks>
/// Two things follow for the code it resets: generic types cannot be enumerated and so keep no state of their own, and
/// a static initialiser must not capture a mutable static object of another class.
/// </remarks>
[ProcessWide]
public static class StaticState
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, Plan> plans = [];

    public static unsafe void Reset(params Assembly[] assemblies)
    {
        var chosen = assemblies.Select(PlanFor).ToArray();
        foreach (var field in chosen.SelectMany(plan => plan.Fields))
            field.SetValue(null, null);
        // Reflection refuses to run a type initialiser twice; its address does not. A type's arrays go back into their
        // fields the moment its initialiser has put new ones there: the runtime's compiler optimises code on a thread of
        // its own, at any time, and code it optimised while a field held the new array would keep that array for good.
        foreach (var (initialiser, arrays) in chosen.SelectMany(plan => plan.Types))
        {
            if (initialiser != 0)
                ((delegate* <void>)initialiser)();
            foreach (var array in arrays)
                array.Restore();
        }
    }

    static Plan PlanFor(Assembly assembly)
    {
        if (plans.TryGetValue(assembly, out var plan))
            return plan;
        var types = assembly.GetTypes().Where(HoldsRunState).ToArray();
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        var fields = types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral).ToArray();
        return plans[assembly] = new(
            [.. fields.Where(field => !field.IsInitOnly)],
            [
                .. types.Select(type => new TypeState(
                    type.TypeInitializer?.MethodHandle.GetFunctionPointer() ?? 0,
                    [
                        .. type.GetFields(Statics)
                            .Where(field => field.IsInitOnly && field.FieldType.IsSZArray)
                            .Select(field => new FixedArray(field)),
                    ]
                )),
            ]
        );
    }

    static bool HoldsRunState(Type type) =>
        !type.ContainsGenericParameters
        && !type.FullName!.Contains('<')
        && !type.IsDefined(typeof(ProcessWideAttribute), inherit: false);

    sealed record Plan(FieldInfo[] Fields, TypeState[] Types);

    /// <summary>A type's initialiser, if it has one, and its readonly arrays.</summary>
    sealed record TypeState(nint Initialiser, FixedArray[] Arrays);

    /// <summary>
    /// Optimised code may hold the address of a static readonly array, so the first array must stay in its field: the
    /// new one's contents are copied into it.
    /// </summary>
    sealed class FixedArray(FieldInfo field)
    {
        readonly Array? first = (Array?)field.GetValue(null);
        readonly Func<Array, Array> exchange = Exchanger(field);

        public void Restore()
        {
            if (first != null)
                exchange(first).CopyTo(first, 0);
        }

        static Func<Array, Array> Exchanger(FieldInfo field)
        {
            var method = new DynamicMethod(
                "Exchange",
                typeof(Array),
                [typeof(Array)],
                field.DeclaringType!,
                skipVisibility: true
            );
            var code = method.GetILGenerator();
            code.Emit(OpCodes.Ldsflda, field);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Call, ((Delegate)Swap).Method);
            code.Emit(OpCodes.Ret);
            return method.CreateDelegate<Func<Array, Array>>();
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static Array Swap(ref Array slot, Array value) => System.Threading.Interlocked.Exchange(ref slot, value);
    }
}
