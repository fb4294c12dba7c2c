using System.Numerics;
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
    /// of every value type, and every plain method of these assemblies has its types loaded and its precompiled code
    /// found, or is compiled where they are not precompiled. Nothing of the game is run but the making of the objects
    /// that hold its lambdas, and the comparing of default values.
    /// </summary>
    /// <param name="alsoReady">The caller's own first uses, run on the worker after the library's.</param>
    public static void PrepareInBackground(Action alsoReady, params Assembly[] assemblies)
    {
        Interlocked.Increment(ref preparing);
        Interlocked.Increment(ref readyingCode);
        new Thread(() =>
        {
            try
            {
                // The short work first: the effects take long on a busy machine, and a first room may open meanwhile.
                _ = WideSinCos();
                // The first glyph made in play (the words of a run's first cover) compiled these in its frame.
                foreach (var method in DistanceField.OptimisedFromFirstCall)
                    Ready(method, compile: true);
                ReadyLibrary();
                ReadyLibraryPaths();
                Try(alsoReady);
                Effect.ReadAhead();
                foreach (var assembly in assemblies)
                    ReadyInlineArrays(assembly);
                foreach (var assembly in assemblies)
                    ReadyInterop(assembly);
                foreach (var assembly in assemblies)
                    ReadyComparers(assembly);
                foreach (var assembly in assemblies)
                    ReadyEnumNames(assembly);
                foreach (var assembly in assemblies)
                    ReadyCode(assembly, assemblies);
            }
            catch (Exception error)
            {
                // What is left undone is done at its first use instead; the screens that wait for this go on.
                Log.Exception(error);
            }
            finally
            {
                Interlocked.Decrement(ref readyingCode);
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
    static int readyingCode;
    static volatile bool covered;

    /// <summary>
    /// Whether the worker of <see cref="PrepareInBackground"/> is still at work. The screen that opens the game waits
    /// for it as it does for <see cref="HoldsStart"/>: while it loads types, fills the caches of reflection and makes
    /// garbage enough for a collection every few frames, a step of the game's thread waited for it off the processor
    /// (30-50 ms behind the first rooms' cover, which a player who presses at once opens while it works).
    /// </summary>
    public static bool IsReadyingCode => Volatile.Read(ref readyingCode) > 0;

    /// <summary>
    /// Whether a screen covers the game while it builds a room, so that a frame may take long unseen: work that would
    /// hold up a frame in play is done then.
    /// </summary>
    public static bool IsCovered
    {
        get => covered;
        set => covered = value;
    }

    static volatile bool holdsStart;

    /// <summary>
    /// Whether the first screen that a player can touch should wait: the painter still has work ahead that only it can
    /// do, and that would make a shown frame long, so the screen that opens the game stays a while longer.
    /// </summary>
    public static bool HoldsStart
    {
        get => holdsStart;
        set => holdsStart = value;
    }

    /// <summary>
    /// Whether the opening screen and the covers of rooms wait for the work readied beside the game, which takes as long
    /// as the machine makes it. Off where each frame must be one step of a game that a seed plays again the same way:
    /// then they last the same steps on any machine, and a first frame may compile what the worker was about to.
    /// </summary>
    public static bool IsWaitedFor { get; set; } = true;

    /// <summary>Counts work done ahead elsewhere, for <see cref="IsDone"/>, until <see cref="EndPreparing"/>.</summary>
    public static void BeginPreparing() => Interlocked.Increment(ref preparing);

    public static void EndPreparing() => Interlocked.Decrement(ref preparing);

    /// <summary>
    /// Whether nothing is being readied, pictures asked for ahead among it: a screen that covers the game while it builds
    /// a room waits for this, so that the room's first frame does not compile what the worker was about to, nor decode
    /// on the painter a picture still waiting for its decoder.
    /// </summary>
    public static bool IsDone => Volatile.Read(ref preparing) == 0;

    /// <summary>
    /// Finds the methods in the assembly's own tables rather than by reflection, which would make and keep an object
    /// for each of them: tens of megabytes that the collector would sweep while the first rooms play. Where the
    /// assembly is not precompiled (a build that is run where it was built), its code is compiled here instead, and so
    /// are the instantiations of generic code that it names; otherwise the first room's first frame compiles more than
    /// a thousand methods of the game and the engine.
    /// </summary>
    static void ReadyCode(Assembly assembly, Assembly[] all)
    {
        if (assembly.Location.Length == 0)
            return;
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var precompiled = IsPrecompiled(image);
        var tables = image.GetMetadataReader();
        var module = assembly.ManifestModule.ModuleHandle;
        foreach (var typeHandle in tables.TypeDefinitions)
        {
            var type = tables.GetTypeDefinition(typeHandle);
            // A generic definition has no code of its own. Readying the precompiled code of a type with a static
            // constructor may run that constructor, which must wait for the type's first use, unless it only makes
            // the holder of a class's lambdas; compiling a method does not run it. Of such a type, only the methods
            // that could not run it are readied (see LeavesInitializers): the first room's building called some
            // 400 of them for the first time in its frame.
            if (type.GetGenericParameters().Count > 0)
                continue;
            var initialised = precompiled && HasInitializer(tables, type) && !IsLambdaHolder(tables, type);
            foreach (var methodHandle in type.GetMethods())
            {
                var method = tables.GetMethodDefinition(methodHandle);
                if (
                    method.RelativeVirtualAddress != 0
                    && method.GetGenericParameters().Count == 0
                    && (!initialised || LeavesInitializers(image, tables, type, method))
                )
                    Ready(module, MetadataTokens.GetToken(methodHandle), compile: !precompiled);
            }
        }
        // Where precompiled, their code is mostly in the image, but each is still loaded, and its code found, at its
        // first call: a run's first room did some 200 of these in its frame. Only the library's are readied then, whose
        // code could run no constructor of the game's (see LeavesInitializers).
        ReadyInstantiations(assembly, tables, all, ownToo: !precompiled);
    }

    /// <summary>
    /// Whether the assembly's file carries precompiled code, on its own or as a part of one image with others (as a
    /// published game is); a build run where it was built does not.
    /// </summary>
    public static bool IsPrecompiled(Assembly assembly)
    {
        if (assembly.Location.Length == 0)
            return false;
        using var image = new PEReader(File.OpenRead(assembly.Location));
        return IsPrecompiled(image);
    }

    static bool IsPrecompiled(PEReader image) =>
        image.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };

    /// <summary>
    /// The generic types and methods that the assembly's code names over value types (a map keyed by numbers, a queue
    /// of structs, a sort of them) have code of their own, which the library's image cannot hold, and so have those
    /// of these assemblies over any type: each of their methods is compiled here.
    /// </summary>
    /// <param name="ownToo">Whether those of these assemblies' own generic code are readied too.</param>
    static void ReadyInstantiations(Assembly assembly, MetadataReader tables, Assembly[] all, bool ownToo)
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static;
        var module = assembly.ManifestModule;
        HashSet<Type> seen = [];
        for (var row = 1; row <= tables.GetTableRowCount(TableIndex.TypeSpec); row++)
        {
            // A type that names a generic parameter is instantiated where it is used.
            if (
                Resolve(() => module.ResolveType(MetadataTokens.GetToken(MetadataTokens.TypeSpecificationHandle(row))))
                    is not { IsConstructedGenericType: true, ContainsGenericParameters: false } type
                || !OwnCode(type, type.GenericTypeArguments, all)
                || !ownToo && all.Contains(type.Assembly)
                || !seen.Add(type)
            )
                continue;
            foreach (var method in type.GetMethods(Declared))
                if (!method.IsAbstract && !method.IsGenericMethodDefinition)
                    Ready(method.MethodHandle, compile: true);
            foreach (var constructor in type.GetConstructors(Declared))
                Ready(constructor.MethodHandle, compile: true);
        }
        for (var row = 1; row <= tables.GetTableRowCount(TableIndex.MethodSpec); row++)
            if (
                Resolve(() =>
                    module.ResolveMethod(MetadataTokens.GetToken(MetadataTokens.MethodSpecificationHandle(row)))
                )
                    is MethodInfo { ContainsGenericParameters: false } method
                && OwnCode(method.DeclaringType!, method.GetGenericArguments(), all)
                && (ownToo || !all.Contains(method.DeclaringType!.Assembly))
            )
                Ready(method.MethodHandle, compile: true);
    }

    /// <summary>
    /// Whether an instantiation has code that no library image holds: it is over a value type, or its definition is in
    /// one of these assemblies, whose code is shared among reference types but compiled nowhere else.
    /// </summary>
    static bool OwnCode(Type declaring, Type[] arguments, Assembly[] all) =>
        arguments.Any(argument => argument.IsValueType) || all.Contains(declaring.Assembly);

    static T? Resolve<T>(Func<T?> resolve)
        where T : class
    {
        try
        {
            return resolve();
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <param name="compile">
    /// Whether the method has no precompiled code: a virtual method that nothing has called yet then has no entry for
    /// its calls to go through, and would be left to its first call unless it is given one first.
    /// </param>
    static void Ready(RuntimeMethodHandle method, bool compile)
    {
        try
        {
            if (compile)
                _ = method.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception)
        {
            // Whatever stops it here stops it again at its first call, in the code that makes that call.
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
    /// The library finds an enum's names and values by reflection the first time one of its values is written as
    /// text: a hero's first making, which names its node by its kind, spent some 4 ms on it in its frame, nearly all of
    /// it the first use of that reflection in the process. Each enum of the assembly is written once here. The library
    /// holds an enum's names only until the next collection; finding them again later takes some 30 microseconds.
    /// </summary>
    internal static void ReadyEnumNames(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
            if (type is { IsEnum: true, ContainsGenericParameters: false })
                Try(() => _ = Enum.ToObject(type, 0).ToString());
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
            _ = text.LastIndexOf('b');
            _ = text.AsSpan().IndexOfAny("bcdef");
        }
        Compare<(int, int)>();
        Compare<(int, bool)>();
        Compare<(string, int)>();
        Compare<uint>();
        Compare<nint>();
        Compare<Rune>();
        // A list's first making runs its type's static constructor; a touch's scratch list is of this shape.
        _ = new List<(long, object, Vector2)>();
        // A run's snapshot is written as text of numbers and names.
        using (var writer = new System.Text.Json.Utf8JsonWriter(Stream.Null))
        {
            writer.WriteStartObject();
            writer.WriteNumber("a", 1234567L);
            writer.WriteNumber("b", 12345u);
            writer.WriteNumber("c", 12.5f);
            writer.WriteString("d", "e");
            writer.WriteBoolean("f", true);
            writer.WriteEndObject();
        }
        // Pairing a list with numbers.
        foreach (var _ in new object[2].Zip(new float[2], (item, _) => item)) { }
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

    /// <summary>
    /// Routines of the library that the first room's building was the first to reach, on paths that the calls above do
    /// not take on every processor (the fallback of a wide check for plain letters, the storing of an item into an
    /// array of another type), compiled by name; one that a later library lacks is passed over.
    /// </summary>
    static void ReadyLibraryPaths()
    {
        var library = typeof(object).Assembly;
        ReadyNamed(library.GetType("System.Runtime.CompilerServices.CastHelpers"), "StelemRef_Helper_NoCacheLookup");
        foreach (
            var name in (string[])
                ["GetIndexOfFirstNonAsciiByte_Vector", "VectorContainsNonAsciiChar", "AllBytesInUInt32AreAscii"]
        )
            ReadyNamed(typeof(Ascii), name);
        ReadyNamed(typeof(Vector128), nameof(Vector128.Load), typeof(byte));
        ReadyNamed(typeof(Vector128), nameof(Vector128.Load), typeof(ushort));
        ReadyNamed(typeof(Buffer), "Memmove", typeof(byte));
        ReadyNamed(library.GetType("System.Reflection.RuntimeMethodInfo"), "get_Signature");
        // A search from the end of a text, as wide as the processor allows, once the search itself is recompiled.
        if (
            library.GetType("System.SpanHelpers") is { } spans
            && library.GetType("System.SpanHelpers+DontNegate`1")?.MakeGenericType(typeof(short)) is { } keep
        )
            foreach (var wide in (Type[])[typeof(Vector128<short>), typeof(Vector256<short>), typeof(Vector512<short>)])
            {
                ReadyNamed(spans, "<LastIndexOfValueType>g__SimdImpl", typeof(short), keep, wide);
                ReadyNamed(keep, "HasMatch", wide);
                ReadyNamed(keep, "GetMatchMask", wide);
            }
        if (
            library.GetType("System.Buffers.IndexOfAnyAsciiSearcher") is { } searcher
            && library.GetType("System.Buffers.IndexOfAnyAsciiSearcher+Default") is { } plain
            && library.GetType("System.Buffers.SearchValues+FalseConst") is { } no
        )
            foreach (var negate in (string[])["DontNegate", "Negate"])
                if (library.GetType($"System.Buffers.IndexOfAnyAsciiSearcher+{negate}") is { } how)
                    ReadyNamed(searcher, "IndexOfAnyLookup", how, plain, no);
    }

    static void ReadyNamed(Type? type, string name, params Type[] arguments)
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static;
        foreach (var method in type?.GetMethods(Declared) ?? [])
            // A local function's name goes on with a number that the compiler chooses.
            if (
                (method.Name == name || method.Name.StartsWith(name + "|", StringComparison.Ordinal))
                && method.GetGenericArguments().Length == arguments.Length
            )
                Try(() =>
                    Ready((arguments.Length == 0 ? method : method.MakeGenericMethod(arguments)).MethodHandle, true)
                );
    }

    /// <summary>
    /// A list of a few items written in place (<c>[a, b, c]</c>, or the arguments of a <c>params</c> span) is read
    /// through helpers that the compiler puts in each assembly, generic over the length, which no precompiled image
    /// holds for objects: each length's is compiled here for objects and for pairs of a number and an object.
    /// </summary>
    static void ReadyInlineArrays(Assembly assembly)
    {
        if (assembly.GetType("<PrivateImplementationDetails>") is not { } helpers)
            return;
        var library = typeof(object).Assembly;
        foreach (var item in (Type[])[typeof(object), typeof((int, object))])
            for (var length = 2; length <= 16; length++)
                if (library.GetType($"System.Runtime.CompilerServices.InlineArray{length}`1") is { } inline)
                    foreach (var name in (string[])["InlineArrayAsReadOnlySpan", "InlineArrayAsSpan"])
                        ReadyNamed(helpers, name, inline.MakeGenericType(item), item);
    }

    /// <summary>
    /// A call into the system's own libraries goes through a stub made at its first call (the first write of a file
    /// to the disk, in the first room): each of these assemblies' is made here, without calling it. One whose library
    /// this system lacks is passed over.
    /// </summary>
    static void ReadyInterop(Assembly assembly)
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = partly.Types;
        }
        foreach (var type in types)
        foreach (var method in type?.GetMethods(Declared) ?? [])
            if (method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
                Try(() => System.Runtime.InteropServices.Marshal.Prelink(method));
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
        // A map or a set calls its comparer's own methods, which the compiler makes direct calls of here and may
        // inline, so they are compiled by name.
        var comparer = EqualityComparer<T>.Default.GetType();
        foreach (var name in (string[])[nameof(Equals), nameof(GetHashCode)])
            ReadyNamed(comparer, name);
        // An array handed to a list (the keys of a curve) is copied through the array's own collection code.
        ICollection<T> collection = some;
        collection.CopyTo(new T[collection.Count], 0);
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

    static void Ready(ModuleHandle module, int token, bool compile)
    {
        try
        {
            Ready(module.ResolveMethodHandle(token), compile);
        }
        catch (Exception)
        {
            // As above.
        }
    }

    /// <inheritdoc cref="LeavesInitializers(PEReader, MetadataReader, TypeDefinition, MethodDefinition)"/>
    internal static bool LeavesInitializers(MethodBase method)
    {
        using var image = new PEReader(File.OpenRead(method.Module.Assembly.Location));
        var tables = image.GetMetadataReader();
        var definition = tables.GetMethodDefinition(
            (MethodDefinitionHandle)MetadataTokens.EntityHandle(method.MetadataToken)
        );
        return LeavesInitializers(image, tables, tables.GetTypeDefinition(definition.GetDeclaringType()), definition);
    }

    /// <summary>
    /// Whether a method of a type with a static constructor can have its precompiled code readied without running that
    /// constructor, or another's: it is no static method or constructor of a type whose constructor runs exactly at its
    /// first use, and its code reads and writes no static field of a type with a constructor, nor one of another
    /// assembly, whose type it cannot tell.
    /// </summary>
    static bool LeavesInitializers(PEReader image, MetadataReader tables, TypeDefinition type, MethodDefinition method)
    {
        var exact = (type.Attributes & System.Reflection.TypeAttributes.BeforeFieldInit) == 0;
        if (
            exact
                && (
                    (method.Attributes & MethodAttributes.Static) != 0
                    || tables.StringComparer.Equals(method.Name, ".ctor")
                )
            || tables.StringComparer.Equals(method.Name, ".cctor")
        )
            return false;
        try
        {
            var code = image.GetMethodBody(method.RelativeVirtualAddress).GetILReader();
            while (code.RemainingBytes > 0)
            {
                var op = (int)code.ReadByte();
                if (op == 0xFE)
                    op = 0xFE00 | code.ReadByte();
                if (!Operands.TryGetValue(op, out var operand))
                    return false;
                if (op is 0x7E or 0x7F or 0x80)
                {
                    var field = MetadataTokens.EntityHandle(code.ReadInt32());
                    if (
                        field.Kind != HandleKind.FieldDefinition
                        || HasInitializer(
                            tables,
                            tables.GetTypeDefinition(
                                tables.GetFieldDefinition((FieldDefinitionHandle)field).GetDeclaringType()
                            )
                        )
                    )
                        return false;
                }
                else if (operand == System.Reflection.Emit.OperandType.InlineSwitch)
                    code.Offset += 4 * code.ReadInt32();
                else
                    code.Offset += OperandSize(operand);
            }
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Each instruction's kind of operand, by its code.</summary>
    static readonly Dictionary<int, System.Reflection.Emit.OperandType> Operands =
        typeof(System.Reflection.Emit.OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (System.Reflection.Emit.OpCode)field.GetValue(null)!)
            .ToDictionary(op => op.Value & 0xFFFF, op => op.OperandType);

    static int OperandSize(System.Reflection.Emit.OperandType operand) =>
        operand switch
        {
            System.Reflection.Emit.OperandType.InlineNone => 0,
            System.Reflection.Emit.OperandType.ShortInlineBrTarget
            or System.Reflection.Emit.OperandType.ShortInlineI
            or System.Reflection.Emit.OperandType.ShortInlineVar => 1,
            System.Reflection.Emit.OperandType.InlineVar => 2,
            System.Reflection.Emit.OperandType.InlineI8 or System.Reflection.Emit.OperandType.InlineR => 8,
            _ => 4,
        };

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
