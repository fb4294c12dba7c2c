/*
 * Writes the number of rows, then for each row its length in bytes and its values in the order of
 * table.Columns. No names or types are stored, so a reader must know the same columns in the same
 * order. Each row gets a writer of its own, because its length has to come before its bytes.
 */
using System.Text;

namespace Mirvex.Content.Tables;

/// <summary>Encodes rows in their table's format: little-endian records, or a big-endian sheet with short lengths.</summary>
sealed class TableWriter
{
    readonly List<byte> bytes = [];
    readonly bool isSheet;

    TableWriter(bool isSheet) => this.isSheet = isSheet;

    public static void Write(TableSchema table, IReadOnlyList<object> rows, WriteResource write) =>
        write(table.ResourcePath + ".bytes", Encode(table, rows));

    public static byte[] Encode(TableSchema table, IReadOnlyList<object> rows)
    {
        var file = new TableWriter(table.IsSheet);
        // The count goes through Number, not Length, so it takes four bytes even in a sheet.
        file.Number(rows.Count);
        foreach (var row in rows)
        {
            var body = new TableWriter(table.IsSheet);
            foreach (var column in table.Columns)
                body.Value(column.GetValue(row));
            file.Length(body.bytes.Count);
            file.bytes.AddRange(body.bytes);
        }
        return [.. file.bytes];
    }

    /// <summary>
    /// The type of the value decides its layout. Null matches the absent pair whatever the column
    /// is, so an empty text or list must be an empty value, not null.
    /// </summary>
    void Value(object? value)
    {
        switch (value)
        {
            case int number:
                Number(number);
                break;
            case long number:
                Number(number);
                break;
            case short number:
                Number(number);
                break;
            case float number:
                Number(BitConverter.SingleToInt32Bits(number));
                break;
            case double number:
                Number(BitConverter.DoubleToInt64Bits(number));
                break;
            case bool flag:
                // A flag takes two bytes.
                Number((short)(flag ? 1 : 0));
                break;
            case string text:
                var encoded = Encoding.UTF8.GetBytes(text);
                // In a sheet the length includes its own two bytes: "abc" is stored with 5 there
                // and with 3 in a record.
                Length(encoded.Length + (isSheet ? sizeof(short) : 0));
                bytes.AddRange(encoded);
                break;
            case Array list:
                // A list is preceded by its number of items, not of bytes.
                Length(list.Length);
                foreach (var item in list)
                    Value(item);
                break;
            case KeyValue pair:
                bytes.Add(1);
                Number(pair.key);
                Number(pair.value);
                break;
            case null: // an absent pair
                bytes.Add(0);
                break;
            default:
                throw new NotSupportedException($"No table stores a {value.GetType().Name}.");
        }
    }

    // Only the length of a sheet's row can exceed 16 bits, and no reader relies on that one.
    void Length(int length)
    {
        // Saturating turns 40000 into 32767, where a plain cast would make it negative.
        if (isSheet)
            Number(short.CreateSaturating(length));
        else
            Number(length);
    }

    /// <summary>
    /// The width follows from T: 2 bytes for a short, 4 for an int, 8 for a long. Changing an
    /// argument's type thus changes the format.
    /// </summary>
    void Number<T>(T number)
        where T : IBinaryInteger<T>
    {
        Span<byte> digits = stackalloc byte[number.GetByteCount()];
        _ = isSheet ? number.WriteBigEndian(digits) : number.WriteLittleEndian(digits);
        bytes.AddRange(digits);
    }
}
