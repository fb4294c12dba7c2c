/*
 * Builds all its tables in a single job: the files are grouped by table name, read by TableSource
 * and written by TableWriter. The rows of the equipment sheet serve twice, as they also give the
 * rows of Equip_equip.
 */
namespace Mirvex.Content.Tables;

/// <summary>Builds every table but the texts from content/tables. A table without a source is built empty.</summary>
public sealed class TableStep : IContentStep
{
    internal static readonly string[] CodeFolders = ["Mirvex.Content/Tables", "Mirvex.Game/data/tables"];

    /// <summary>
    /// These take no source of their own here: TextStep writes the two language tables, and Build
    /// derives Equip_equip. A file named after one of them is therefore reported as stray.
    /// </summary>
    static readonly Type[] Derived = [typeof(LanguageInfo), typeof(Language_lauguage), typeof(Equip_equip)];

    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        var files = sources.Files("tables", "*.csv");
        yield return new(
            "tables",
            [.. files, .. sources.Code(CodeFolders)],
            write => Build(files.ToLookup(file => TableName(sources, file)), write)
        );
    }

    static void Build(ILookup<string, string> files, WriteResource write)
    {
        var tables = TableSchema.All.Where(table => !Derived.Contains(table.Row)).ToArray();
        if (files.FirstOrDefault(group => tables.All(table => table.Name != group.Key)) is { } stray)
            throw new ContentException(stray.First(), 1, $"No table named '{stray.Key}' takes a source.");

        foreach (var table in tables)
        {
            // A lookup gives an empty sequence for a missing name, so a table without files still
            // gets written, with zero rows.
            var rows = TableSource.Read(table, files[table.Name]);
            TableWriter.Write(table, rows, write);
            if (table.Row == typeof(EquipequipInfo))
                TableWriter.Write(
                    TableSchema.Of(typeof(Equip_equip)),
                    [.. rows.Cast<EquipequipInfo>().Select(IconRow)],
                    write
                );
        }
    }

    // The icon is all that the game reads of the equipment sheet, so equipment is authored once.
    static Equip_equip IconRow(EquipequipInfo item) => new() { Id = item.uniqueId, EquipIcon = item.EquipIcon };

    /// <summary>
    /// Only the first part of the path counts, so tables/shop.csv and tables/shop/extra.csv both
    /// feed the table "shop".
    /// </summary>
    static string TableName(SourceTree sources, string file) =>
        Path.GetFileNameWithoutExtension(
            Path.GetRelativePath(sources.PathOf("tables"), file).Split(Path.DirectorySeparatorChar)[0]
        );
}
