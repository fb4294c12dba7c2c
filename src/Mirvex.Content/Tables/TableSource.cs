/*
 * Merges the files of a table into one list of rows, in the order of files and lines. Each file
 * has its own header, so files may name different columns in different orders, but a key may occur
 * only once across them all. ReadHeader maps names to fields, ReadRow fills an object through
 * CellParser, and faults carry the file and line.
 */
using System.Reflection;

namespace Mirvex.Content.Tables;

/// <summary>Reads the CSV files of one table into objects of its row class.</summary>
static class TableSource
{
    public static List<object> Read(TableSchema table, IEnumerable<string> files)
    {
        List<object> rows = [];
        Dictionary<object, CsvLine> lineOfKey = [];
        var keyCopies = table.Columns.Where(column => column.IsDefined(typeof(SameAsKeyAttribute))).ToArray();
        foreach (var file in files)
        {
            // ReadAll has already dropped blank lines and comments, so the header may follow them.
            // A file with a header alone adds no rows.
            if (CsvLine.ReadAll(file) is not [var header, .. var lines])
                throw new ContentException(file, 1, "The header is missing.");
            var columns = ReadHeader(table, header);
            foreach (var line in lines)
            {
                var row = ReadRow(table, columns, keyCopies, line);
                var key = table.Key.GetValue(row)!;
                // The line is stored with the key so that a duplicate can name the place of the
                // first use.
                if (!lineOfKey.TryAdd(key, line))
                    throw line.Fault($"The key {key} is already used at {lineOfKey[key].Place}.");
                rows.Add(row);
            }
        }
        return rows;
    }

    static FieldInfo[] ReadHeader(TableSchema table, CsvLine header)
    {
        List<FieldInfo> columns = [];
        foreach (var name in header.Cells())
        {
            var column =
                table.Columns.FirstOrDefault(column => column.Name == name)
                ?? throw header.Fault($"{table.Name} has no column '{name}'.");
            if (columns.Contains(column))
                throw header.Fault($"The column '{name}' is named twice.");
            columns.Add(column);
        }
        // ReadRow takes the key from the first cell, so it depends on this order.
        return columns.FirstOrDefault() == table.Key
            ? [.. columns]
            : throw header.Fault($"The first column must be the key, '{table.Key.Name}'.");
    }

    static object ReadRow(TableSchema table, FieldInfo[] columns, FieldInfo[] keyCopies, CsvLine line)
    {
        var cells = line.Cells();
        if (cells.Length != columns.Length)
            throw line.Fault($"The row has {cells.Length} cells, but the header has {columns.Length}.");
        if (cells[0] == "")
            throw line.Fault("The key is missing.");

        // Columns that the header leaves out, and empty cells, keep the values that the row class
        // gives a new object.
        var row = Activator.CreateInstance(table.Row)!;
        var key = Parse(table.Key, cells[0]);
        // The copies are set before the cells, so a cell filled in for such a column wins over the
        // key.
        foreach (var copy in keyCopies)
            copy.SetValue(row, key);
        foreach (var (column, cell) in columns.Zip(cells))
            if (cell != "")
                column.SetValue(row, Parse(column, cell));
        return row;

        object Parse(FieldInfo column, string cell)
        {
            try
            {
                return CellParser.Parse(cell, column.FieldType);
            }
            catch (FormatException error)
            {
                throw line.Fault($"{column.Name}: {error.Message}");
            }
        }
    }
}
