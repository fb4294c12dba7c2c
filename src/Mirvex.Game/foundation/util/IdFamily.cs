using System.Globalization;

namespace Mirvex;

/// <summary>Finds the class of an id by its name: brain 3001 is the class "AI3001".</summary>
[ProcessWide]
public static class IdFamily
{
    static readonly Dictionary<(string Prefix, int Id), Type?> known = [];

    /// <summary>Null when the id has no class of this kind.</summary>
    public static T? Create<T>(string prefix, int id)
        where T : class
    {
        if (!known.TryGetValue((prefix, id), out var type))
            known[(prefix, id)] = type = typeof(IdFamily).Assembly.GetType($"{nameof(Mirvex)}.{prefix}{id}");
        return typeof(T).IsAssignableFrom(type) ? (T?)Activator.CreateInstance(type) : null;
    }

    /// <summary>Every id that has a class, in rising order.</summary>
    public static IEnumerable<int> Ids(string prefix) =>
        typeof(IdFamily)
            .Assembly.GetTypes()
            .Where(type => type.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(type =>
                int.TryParse(type.Name[prefix.Length..], CultureInfo.InvariantCulture, out var id) ? id : -1
            )
            .Where(id => id >= 0)
            .Order();
}
