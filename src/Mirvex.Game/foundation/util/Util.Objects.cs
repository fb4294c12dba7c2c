/*
 * Finds types by name, prints the public members of objects for debugging, and turns unmanaged
 * values into bytes and back. The dumps share Dump, which heads the lines with the target's type
 * name, and DumpCollection runs one of the two member dumps on each element. The memory helpers
 * copy bytes as they lie, so their results follow the machine's byte order and the struct's
 * layout.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Vyn;

// Looking into objects: dumps for debugging, and raw memory layouts.
public static partial class Util
{
    const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    public static T? GetRandomItemFromList<T>(IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Random(0, list.Count)];

    public static T NullArgumentTest<T>(T? value, string? paramName = null)
        where T : class => value ?? throw new ArgumentNullException(paramName ?? typeof(T).Name);

    /// <summary>
    /// Type.GetType looks up a name without an assembly only in this assembly and the core library,
    /// hence the walk through the loaded ones. Null when none has it.
    /// </summary>
    public static Type? FindType(string fullName) =>
        Type.GetType(fullName)
        ?? AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type != null);

    public static string DumpPublicField(object target) =>
        Dump(
            target,
            target
                .GetType()
                .GetFields(PublicMembers)
                .Select(field => $"{field.FieldType.Name} : {field.Name} = {field.GetValue(target)}")
        );

    /// <summary>
    /// Indexers are left out because GetValue without index arguments would throw on them.
    /// </summary>
    public static string DumpPublicProperty(object target) =>
        Dump(
            target,
            target
                .GetType()
                .GetProperties(PublicMembers)
                .Where(property => property.CanRead && property.GetIndexParameters() is [])
                .Select(property => $"{property.PropertyType.Name} : {property.Name} = {property.GetValue(target)}")
        );

    public static string DumpCollection(IEnumerable items, bool fields) =>
        Dump(
            items,
            items
                .Cast<object>()
                .Select((item, i) => $"{i} : {(fields ? DumpPublicField(item) : DumpPublicProperty(item))}")
        );

    public static byte[] StructToBytes<T>(T value)
        where T : unmanaged => MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)).ToArray();

    /// <summary>
    /// Throws when fewer bytes than T needs follow the offset; surplus bytes are ignored.
    /// </summary>
    public static T BytesToStruct<T>(byte[] bytes, int offset = 0)
        where T : unmanaged => MemoryMarshal.Read<T>(bytes.AsSpan(offset));

    /// <summary>The text's UTF-16 bytes read as integers, filled up with zeros.</summary>
    public static T[] StrBytesToArray<T>(string text, int count)
        where T : unmanaged, IBinaryInteger<T>
    {
        // Text with more bytes than the array makes CopyTo throw. "ab" as two ints gives
        // 0x00620061 and 0 on a little-endian machine.
        var values = new T[count];
        Encoding.Unicode.GetBytes(text).CopyTo(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    static string Dump(object target, IEnumerable<string> lines) =>
        $"{target.GetType().Name}:\n{string.Concat(lines.Select(line => $"\t {line}\n"))}";
}
