/*
 * Walks through a sheet's bytes with one moving position, which the value readers share. They all
 * take their bytes through Take, which checks the bounds before it advances. A value that does not
 * fit raises InvalidDataException, which LocalModel turns into a failed load, except inside
 * ReadString. Values must be read in exactly the order they were stored.
 */
using System.Buffers.Binary;
using System.Text;

namespace TableTool;

/// <summary>Decodes the big-endian values of a sheet, advancing past each.</summary>
public sealed class SheetReader(byte[] raws, int position)
{
    public int Position => position;

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    /// <summary>
    /// Takes two bytes, and only the value 1 counts as true.
    /// </summary>
    public bool ReadBool() => ReadShort() == 1;

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    /// <summary>
    /// The stored number is milliseconds since the start of 1970, so 86400000 gives 2 January 1970.
    /// </summary>
    public DateTime ReadDate() => new DateTime(1970, 1, 1).AddTicks(ReadLong() * TimeSpan.TicksPerMillisecond);

    /// <summary>A damaged text is logged and reads as empty; it does not fail its row.</summary>
    public string ReadString()
    {
        // A stored length of 5 means three bytes of text, and 2 means an empty one; below 2 the
        // count is negative and Take throws.
        try
        {
            // The length counts its own two bytes.
            return Encoding.UTF8.GetString(Take(ReadShort() - sizeof(short)));
        }
        catch (InvalidDataException error)
        {
            Log.Error("get string ecode error " + error.Message);
            return "";
        }
    }

    public T[] ReadArray<T>(Func<T> read)
    {
        var count = ReadShort();
        // Refuses an impossible count before allocating. The test is coarse: with 10 bytes left,
        // 10 integers pass here but the third one fails in Take.
        if (count < 0 || count > raws.Length - position)
            throw new InvalidDataException($"{raws.Length - position} bytes cannot hold {count} items.");
        var items = new T[count];
        for (var i = 0; i < count; i++)
            items[i] = read();
        return items;
    }

    ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0)
            throw new InvalidDataException($"A value cannot have {count} bytes.");
        if (count > raws.Length - position)
        {
            // Moving to the end makes the next read of any bytes fail too, even when ReadString
            // has swallowed this error, instead of decoding the leftover bytes as another column.
            position = raws.Length;
            throw new InvalidDataException("The sheet ends inside a value.");
        }
        position += count;
        return raws.AsSpan(position - count, count);
    }
}
