/*
 * Scans an assembly by reflection on the first request for an attribute type and keeps the array,
 * so later requests get the same list.
 */
using System.Reflection;

namespace Mirvex.Engine;

/// <summary>Finds the static methods of an assembly that carry an attribute.</summary>
[ProcessWide]
public static class MarkedMethods
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Held as object because the array's element type varies with T; the Type in the key makes the
    /// cast back valid.
    /// </summary>
    static readonly Dictionary<(Assembly, Type), object> found = [];

    public static IReadOnlyList<(MethodInfo Method, T Mark)> In<T>(Assembly assembly)
        where T : Attribute
    {
        if (!found.TryGetValue((assembly, typeof(T)), out var methods))
        {
            // A method that carries the attribute twice gives two pairs, one for each mark.
            found[(assembly, typeof(T))] = methods = assembly
                .GetTypes()
                .Where(type => !type.Name.StartsWith('<'))
                .SelectMany(type => type.GetMethods(Statics))
                .Where(method => method.IsDefined(typeof(T), inherit: false))
                .SelectMany(method => method.GetCustomAttributes<T>().Select(mark => (method, mark)))
                .ToArray();
        }
        return ((MethodInfo, T)[])methods;
    }
}
