using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Mirvex;

/// <summary>How records become JSON: public fields and properties by their names, but for those marked [JsonIgnore].</summary>
[ProcessWide]
static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties, KeepDefaultsForNulls } },
    };

    /// <summary>
    /// For the game's own files: a key that the record does not know, or one given twice, is damage, since the game
    /// never writes either.
    /// </summary>
    public static readonly JsonSerializerOptions Stored = new(Options)
    {
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    static void DropProperties(JsonTypeInfo record)
    {
        if (!record.Type.IsDefined(typeof(StoresFieldsOnlyAttribute)))
            return;
        foreach (var member in record.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
            record.Properties.Remove(member);
    }

    /// <summary>A section or list that is stored as null keeps what the constructor made.</summary>
    static void KeepDefaultsForNulls(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (member.Set is not { } set || member.PropertyType.IsValueType || member.PropertyType == typeof(string))
                continue;
            member.Set = (target, value) =>
            {
                if (value != null)
                    set(target, value);
            };
        }
    }
}
