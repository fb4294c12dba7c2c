using System.Reflection;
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

    static readonly Dictionary<Assembly, (FieldInfo[] Fields, nint[] Initialisers)> plans = [];

    public static unsafe void Reset(params Assembly[] assemblies)
    {
        var chosen = assemblies.Select(PlanFor).ToArray();
        foreach (var field in chosen.SelectMany(plan => plan.Fields))
            field.SetValue(null, null);
        // Reflection refuses to run a type initialiser twice; its address does not.
        foreach (var initialiser in chosen.SelectMany(plan => plan.Initialisers))
            ((delegate* <void>)initialiser)();
    }

    static (FieldInfo[] Fields, nint[] Initialisers) PlanFor(Assembly assembly)
    {
        if (plans.TryGetValue(assembly, out var plan))
            return plan;
        var types = assembly.GetTypes().Where(HoldsRunState).ToArray();
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return plans[assembly] = (
            [
                .. types
                    .SelectMany(type => type.GetFields(Statics))
                    .Where(field => !field.IsLiteral && !field.IsInitOnly),
            ],
            [
                .. types
                    .Select(type => type.TypeInitializer)
                    .OfType<ConstructorInfo>()
                    .Select(c => c.MethodHandle.GetFunctionPointer()),
            ]
        );
    }

    static bool HoldsRunState(Type type) =>
        !type.ContainsGenericParameters
        && !type.FullName!.Contains('<')
        && !type.IsDefined(typeof(ProcessWideAttribute), inherit: false);
}
