/*
 * Finds the row classes in this assembly by reflection and describes each as a table with a name,
 * a resource path and ordered columns. All is built once, on first use of the class, and Of
 * searches it. A row class needs no registration here: it only has to be a concrete subclass of
 * DictRecord or LocalBean.
 */
using System.Reflection;

namespace Mirvex;

/// <summary>A table as its row class declares it, for the tools that write and check tables.</summary>
[ProcessWide]
public sealed class TableSchema
{
    TableSchema(Type row)
    {
        Row = row;
        var omitted = row.GetCustomAttribute<WithoutColumnAttribute>()?.Name;
        // Without the attribute the name is null, which matches no field, so every column stays.
        Columns = [.. FieldsOf(row).Where(column => column.Name != omitted)];
    }

    public static IReadOnlyList<TableSchema> All { get; } =
    [
        .. typeof(TableSchema)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract)
            .Where(type => type.IsSubclassOf(typeof(DictRecord)) || type.IsSubclassOf(typeof(LocalBean)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => new TableSchema(type)),
    ];

    public Type Row { get; }
    public string Name => Row.Name;
    public bool IsSheet => Row.IsSubclassOf(typeof(LocalBean));
    public string ResourcePath => (IsSheet ? LocalModelManager.ResourceFolder : DictManager.ResourceFolder) + Name;

    /// <summary>In stored order, the same that the generated reader follows.</summary>
    public IReadOnlyList<FieldInfo> Columns { get; }
    public FieldInfo Key => Columns[0];

    /// <summary>
    /// Throws for a type that is not in All, such as an abstract class.
    /// </summary>
    public static TableSchema Of(Type row) => All.First(table => table.Row == row);

    /// <summary>
    /// Base class fields come first, so a DictRecord table starts with uniqueId, its key. Sorting
    /// by token gives declaration order, which reflection itself does not promise.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(
                    type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                        .OrderBy(column => column.MetadataToken)
                );
}
