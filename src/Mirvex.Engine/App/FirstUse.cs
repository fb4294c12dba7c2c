using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Threading;

namespace Mirvex.Engine;

/// <summary>
/// Runs, while the game starts, library code that the precompiled images lack, so that the first window to need it
/// does not wait for it to be compiled.
/// </summary>
public static class FirstUse
{
    internal static void Prepare() =>
        // Sorting a long list numbers its items with vector code, which is compiled for this processor on first use.
        _ = Enumerable.Range(Environment.ProcessorCount, 64).ToArray();

    /// <summary>
    /// Readies, on a worker thread of low priority, what the first opening of a window would otherwise do in its
    /// frame: the turn routines' wide sine and cosine are compiled, and every plain method of these assemblies, if
    /// they are precompiled, has its types loaded and its precompiled code found. Nothing of the game is run but the
    /// making of the objects that hold its lambdas.
    /// </summary>
    public static void PrepareInBackground(params Assembly[] assemblies) =>
        new Thread(() =>
        {
            _ = WideSinCos();
            foreach (var assembly in assemblies.Where(IsPrecompiled))
            foreach (var type in assembly.GetTypes())
                // Readying a method of a type with a static constructor may run that constructor, which must wait
                // for the type's first use, unless it only makes the holder of a class's lambdas. A generic
                // definition has no code of its own.
                if ((type.TypeInitializer == null || IsLambdaHolder(type)) && !type.ContainsGenericParameters)
                    foreach (var method in PlainMethods(type))
                        Ready(method);
        })
        {
            Name = "First use",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    // Readying code that is not precompiled would compile all of it.
    static bool IsPrecompiled(Assembly assembly)
    {
        if (assembly.Location.Length == 0)
            return false;
        using var image = new PEReader(File.OpenRead(assembly.Location));
        return image.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }

    static void Ready(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Whatever stops it here stops it again at its first call, in the code that makes that call.
        }
    }

    static bool IsLambdaHolder(Type type) =>
        type is { Name: "<>c", IsNested: true } && type.IsDefined(typeof(CompilerGeneratedAttribute));

    static IEnumerable<MethodBase> PlainMethods(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static;
        return type.GetMethods(Declared)
            .Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(method => !method.ContainsGenericParameters && !method.IsAbstract && method.GetMethodBody() != null);
    }

    // Turning a node calls the library's sine and cosine on four lanes; once that routine is hot and compiled for this
    // processor, it widens them to doubles in code that no precompiled image holds, and angles past the first octant
    // take a further branch of it. Compiled here for this processor too, this code calls all of them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    static Vector128<float> WideSinCos()
    {
        var (sin, cos) = Vector128.SinCos(Vector128.Create(0.1f, 1.75f, 2.8f, 1e6f));
        return sin + cos;
    }
}
