using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mirvex;

/// <summary>
/// Whether a record is the one it claims to be: its text has the keys of its kind, and none of its lists or maps holds a
/// null where the code expects an entry. The game never writes such a record, so it is damaged, whatever parsed.
/// </summary>
static class RecordCheck
{
    const int MaxDepth = 64;

    /// <summary>What is wrong with the record read from <paramref name="json"/>, or null when nothing is.</summary>
    public static string? FaultOf<T>(string json, T record)
        where T : class => MissingKey<T>(json) ?? NullEntry(record);

    /// <summary>What is wrong with a record that came whole from elsewhere, or null.</summary>
    public static string? NullEntry(object record) => NullEntry(record, typeof(object).Name, entriesMayBeNull: true, 0);

    static string? MissingKey<T>(string json)
    {
        if (typeof(T).GetCustomAttribute<RequiredKeysAttribute>() is not { } required)
            return null;
        using var document = JsonDocument.Parse(json, new() { MaxDepth = 256 });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            return "not a record";
        foreach (var key in required.Keys)
        {
            if (!document.RootElement.TryGetProperty(key, out var value) || value.ValueKind == JsonValueKind.Null)
                return $"no {key}";
        }
        return null;
    }

    static string? NullEntry(object value, string where, bool entriesMayBeNull, int depth)
    {
        if (depth > MaxDepth)
            return null;
        var info = SaveJson.Options.GetTypeInfo(value.GetType());
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Dictionary when value is IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    if (Fault(entry.Value, $"{where}[{entry.Key}]") is { } fault)
                        return fault;
                }
                return null;
            case JsonTypeInfoKind.Enumerable when value is IEnumerable list and not string:
                var index = 0;
                foreach (var entry in list)
                {
                    if (Fault(entry, $"{where}[{index++}]") is { } fault)
                        return fault;
                }
                return null;
            case JsonTypeInfoKind.Object:
                foreach (var member in info.Properties)
                {
                    // Only what a read can set is stored; the rest is worked out, perhaps from tables not yet loaded.
                    if (
                        member.Set == null
                        || member.PropertyType.IsValueType
                        || member.Get?.Invoke(value) is not { } child
                    )
                        continue;
                    var mayBeNull = member.AttributeProvider is MemberInfo declared && EntriesMayBeNull(declared);
                    if (NullEntry(child, $"{where}.{member.Name}", mayBeNull, depth + 1) is { } fault)
                        return fault;
                }
                return null;
            default:
                return null;
        }

        string? Fault(object? entry, string at) =>
            entry == null
                ? entriesMayBeNull
                    ? null
                    : $"a null at {at}"
                : NullEntry(entry, at, entriesMayBeNull: true, depth + 1);
    }

    /// <summary>True when the member's declared entries, or a map's values, are marked as nullable.</summary>
    static bool EntriesMayBeNull(MemberInfo member)
    {
        var declared = member switch
        {
            FieldInfo field => new NullabilityInfoContext().Create(field),
            PropertyInfo property => new NullabilityInfoContext().Create(property),
            _ => null,
        };
        if (declared == null)
            return true;
        var entry = declared.ElementType ?? declared.GenericTypeArguments.LastOrDefault();
        return entry == null || entry.ReadState != NullabilityState.NotNull;
    }
}
