using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Text;
using System.Threading;

namespace Mirvex.Engine;

/// <summary>
/// Runs, while the game starts, library code that the precompiled images lack, so that the first window to need it
/// does not wait for it to be compiled.
/// </summary>
[ProcessWide]
public static class FirstUse
{
    internal static void Prepare() =>
        // Sorting a long list numbers its items with vector code, which is compiled for this processor on first use.
        _ = Enumerable.Range(Environment.ProcessorCount, 64).ToArray();

    /// <summary>
    /// Readies, on a worker thread of low priority, what the first opening of a window would otherwise do in its
    /// frame: the effects are parsed (which compiles the parser for all their kinds of value), the turn routines'
    /// wide sine and cosine are compiled, so are the calls of events with several listeners and the comparers and sorts
    /// of every value type, and every plain method of these assemblies, if they are precompiled, has its types loaded
    /// and its precompiled code found. Nothing of the game is run but the making of the objects that hold its lambdas,
    /// and the comparing of default values.
    /// </summary>
    /// <param name="alsoReady">The caller's own first uses, run on the worker after the library's.</param>
    public static void PrepareInBackground(Action alsoReady, params Assembly[] assemblies)
    {
        Interlocked.Increment(ref preparing);
        new Thread(() =>
        {
            try
            {
                // The short work first: the effects take long on a busy machine, and a first room may open meanwhile.
                _ = WideSinCos();
                ReadyLibrary();
                Try(alsoReady);
                Effect.ReadAhead();
                foreach (var assembly in assemblies)
                    ReadyComparers(assembly);
                foreach (var assembly in assemblies)
                    ReadyPrecompiled(assembly);
            }
            finally
            {
                Interlocked.Decrement(ref preparing);
            }
        })
        {
            Name = "First use",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    static int preparing;

    /// <summary>
    /// Whether nothing is being readied: a screen that covers the game while it builds a room waits for this, so that
    /// the room's first frame does not compile what the worker was about to.
    /// </summary>
    public static bool IsDone => Volatile.Read(ref preparing) == 0;

    /// <summary>
    /// Finds the methods in the assembly's own tables rather than by reflection, which would make and keep an object
    /// for each of them: tens of megabytes that the collector would sweep while the first rooms play.
    /// </summary>
    static void ReadyPrecompiled(Assembly assembly)
    {
        if (assembly.Location.Length == 0)
            return;
        using var image = new PEReader(File.OpenRead(assembly.Location));
        // Readying code that is not precompiled would compile all of it.
        if (image.PEHeaders.CorHeader is not { ManagedNativeHeaderDirectory.Size: > 0 })
            return;
        var tables = image.GetMetadataReader();
        var module = assembly.ManifestModule.ModuleHandle;
        foreach (var typeHandle in tables.TypeDefinitions)
        {
            var type = tables.GetTypeDefinition(typeHandle);
            // A generic definition has no code of its own. Readying a method of a type with a static constructor may
            // run that constructor, which must wait for the type's first use, unless it only makes the holder of a
            // class's lambdas.
            if (type.GetGenericParameters().Count > 0 || HasInitializer(tables, type) && !IsLambdaHolder(tables, type))
                continue;
            foreach (var methodHandle in type.GetMethods())
            {
                var method = tables.GetMethodDefinition(methodHandle);
                if (method.RelativeVirtualAddress != 0 && method.GetGenericParameters().Count == 0)
                    Ready(module, MetadataTokens.GetToken(methodHandle));
            }
        }
    }

    /// <summary>
    /// The library's comparers and sorts for a value type are made when first asked for, so no precompiled image can
    /// hold their code: a drawn frame's first sort, a set of edges or a map keyed by an enum compiled it in the frame.
    /// Each value type of the assembly has them compiled here, on two default values and a short sort of them.
    /// </summary>
    static void ReadyComparers(Assembly assembly)
    {
        var compare = typeof(FirstUse).GetMethod(nameof(Compare), BindingFlags.NonPublic | BindingFlags.Static)!;
        foreach (var type in assembly.GetTypes())
            // A type's static constructor must wait for its first use.
            if (
                type is
                { IsValueType: true, ContainsGenericParameters: false, IsByRefLike: false, TypeInitializer: null }
            )
                Try(() => compare.MakeGenericMethod(type).Invoke(null, null));
    }

    /// <summary>
    /// The library's own keys that the game's maps and sets use; and the wide paths of text routines, which are
    /// compiled for this processor: a name looked up regardless of case, text turned to bytes and back.
    /// </summary>
    static void ReadyLibrary()
    {
        // Each width of vector has code of its own, which a text takes by its length.
        foreach (var length in (int[])[8, 16, 24, 40, 72, 136])
        {
            var text = new string('a', length);
            _ = string.Equals(text, text.ToUpperInvariant(), StringComparison.OrdinalIgnoreCase);
            _ = StringComparer.OrdinalIgnoreCase.GetHashCode(text);
            _ = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
            _ = Ascii.IsValid(text);
            _ = Ascii.IsValid(Encoding.UTF8.GetBytes(text));
        }
        Compare<(int, int)>();
        Compare<(int, bool)>();
        Compare<(string, int)>();
        Compare<uint>();
        Compare<nint>();
        // An event with more than one listener is called through a stub made at its first call, one for each kind of
        // handler; those of the handlers of objects are shared.
        CallTwice<object>(null!);
        CallTwice(false);
        CallTwice(0);
        CallTwice(0L);
        CallTwice(0f);
        Action nothing = () => { };
        (nothing + nothing)();
    }

    static void CallTwice<T>(T value)
    {
        Action<T> nothing = _ => { };
        (nothing + nothing)(value);
    }

    static void Compare<T>()
    {
        // Longer than a sort's shortest path, which would leave its main one for the frame.
        var some = new T[20];
        _ = EqualityComparer<T>.Default.Equals(some[0], some[1]);
        _ = some[0] is { } one ? EqualityComparer<T>.Default.GetHashCode(one) : 0;
        if (typeof(IComparable<T>).IsAssignableFrom(typeof(T)))
            Array.Sort(some);
    }

    static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // A comparison that fails on default values fails in the frame too, where it is seen.
        }
    }

    static void Ready(ModuleHandle module, int token)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(token));
        }
        catch (Exception)
        {
            // Whatever stops it here stops it again at its first call, in the code that makes that call.
        }
    }

    static bool HasInitializer(MetadataReader tables, TypeDefinition type) =>
        type.GetMethods()
            .Any(method => tables.StringComparer.Equals(tables.GetMethodDefinition(method).Name, ".cctor"));

    // The compiler's own name, which no declared type can take.
    static bool IsLambdaHolder(MetadataReader tables, TypeDefinition type) =>
        type.IsNested && tables.StringComparer.Equals(type.Name, "<>c");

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
