/*
 * Finds every table column and constant that carries a ReferenceAttribute and reports the values
 * that name nothing. InRows and InConstants collect the values, Missing unpacks lists and pairs
 * down to single ones, and Look chooses the lookup by the kind of attribute. Row keys are gathered
 * once for each table and kept in the instance, so rows added after the first lookup in a table
 * are not seen.
 */
using System.Globalization;
using System.Reflection;

namespace Mirvex.Dev.Checks;

/// <summary>Whatever a column or a constant marked with a <see cref="ReferenceAttribute"/> names must exist.</summary>
public sealed class ReferenceCheck : IContentCheck
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<Type, HashSet<object>> keys = [];

    public IEnumerable<string> Problems() =>
        TableSchema
            .All.SelectMany(table => InRows(table, table.Rows()))
            .Concat(typeof(Game).Assembly.GetTypes().SelectMany(InConstants));

    /// <summary>
    /// The rows are walked again for each reference of each marked column, so the sequence must
    /// bear being enumerated more than once.
    /// </summary>
    public IEnumerable<string> InRows(TableSchema table, IEnumerable<object> rows) =>
        from column in table.Columns
        from reference in column.GetCustomAttributes<ReferenceAttribute>()
        from row in rows
        from missing in Missing(reference, column.GetValue(row))
        select $"{table.Name} {table.Key.GetValue(row)}, {column.Name}: no {missing}";

    /// <summary>
    /// An attribute on the type applies to each of its constants, in addition to those on the
    /// constant itself. Only literals have a raw constant value, so static readonly fields are left
    /// out first.
    /// </summary>
    public IEnumerable<string> InConstants(Type type) =>
        from constant in type.GetFields(Statics)
        where constant.IsLiteral
        from reference in constant
            .GetCustomAttributes<ReferenceAttribute>()
            .Concat(type.GetCustomAttributes<ReferenceAttribute>())
        from missing in Missing(reference, constant.GetRawConstantValue())
        select $"{type.Name}.{constant.Name}: no {missing}";

    /// <summary>
    /// Null, 0 and the empty string stand for no reference. A list is tested item by item, so [0,
    /// 30401] looks up only 30401, and of a pair only the key is tested.
    /// </summary>
    IEnumerable<string> Missing(ReferenceAttribute reference, object? value) =>
        value switch
        {
            null or 0 or "" => [],
            Array list => list.Cast<object>().SelectMany(item => Missing(reference, item)),
            KeyValue pair => Missing(reference, pair.key),
            _ => Look(reference, value) is (false, var what) ? [what] : [],
        };

    (bool Found, string What) Look(ReferenceAttribute reference, object value)
    {
        // The "is var" patterns match whatever Fill returns; they only name the result for use in
        // both the lookup and the message. An attribute kind without a case throws, so it cannot
        // pass unchecked.
        return reference switch
        {
            RefersToAttribute row => (HasRow(row.Table, value), $"row {value} in {row.Table.Name}"),
            RefersToTextAttribute text when Fill(text.Pattern) is var id => (
                HasRow(typeof(Language_lauguage), id),
                $"text \"{id}\""
            ),
            RefersToSpriteAttribute sprite when Fill(sprite.Pattern) is var name => (
                HasSprite(sprite.Atlas, name),
                $"sprite \"{name}\" in the atlas \"{sprite.Atlas}\""
            ),
            RefersToResourceAttribute resource when Fill(resource.Pattern) is var path => (
                HasResource(path),
                $"resource \"{path}\""
            ),
            _ => throw new NotSupportedException(reference.GetType().Name),
        };

        // With the value 3 the pattern "ChapterName_{0}" becomes "ChapterName_3".
        string Fill(string pattern) => string.Format(CultureInfo.InvariantCulture, pattern, value);
    }

    bool HasRow(Type table, object key)
    {
        if (!keys.TryGetValue(table, out var known))
            keys[table] = known = [.. TableSchema.Of(table).Keys()];
        // Keys are compared as objects, so the type counts too: the text "5" does not match the
        // number 5.
        return known.Contains(key);
    }

    static bool HasSprite(string atlas, string name) => Assets.Load<Sprite>($"{atlas}/{name}") != null;

    /// <summary>
    /// The path may hold any one of the four kinds; the attribute does not say which.
    /// </summary>
    static bool HasResource(string path) =>
        Assets.Load<Template>(path) != null
        || Assets.Load<SoundClip>(path) != null
        || Assets.Load<Texture>(path) != null
        || Assets.Load<Blob>(path) != null;
}
