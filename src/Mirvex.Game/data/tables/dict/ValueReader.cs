using System.Text;

namespace Dict;

public interface IValueReader<out T>
{
    T Read(BinaryReader reader);
}

/// <summary>Decodes the little-endian values of a record. No length is trusted beyond the bytes that are left.</summary>
public static class ValueReader
{
    public static int ReadInt(BinaryReader reader) => reader.ReadInt32();

    public static float ReadFloat(BinaryReader reader) => reader.ReadSingle();

    public static string ReadString(BinaryReader reader)
    {
        var length = reader.ReadInt32();
        if (length < 0)
            throw new InvalidDataException($"A text cannot have {length} bytes.");
        return Encoding.UTF8.GetString(reader.ReadBytes((int)Math.Min(length, BytesLeft(reader))));
    }

    /// <summary>Passes over a text as <see cref="ReadString"/> would read it, without decoding it.</summary>
    public static void SkipString(BinaryReader reader)
    {
        var length = reader.ReadInt32();
        if (length < 0)
            throw new InvalidDataException($"A text cannot have {length} bytes.");
        reader.BaseStream.Position += Math.Min(length, BytesLeft(reader));
    }

    public static KeyValue? ReadKeyValue(BinaryReader reader) =>
        reader.ReadByte() == 0 ? null : new(reader.ReadInt32(), reader.ReadInt32());

    /// <remarks>The format lets a list hold absent pairs, which read as null; the content build writes none.</remarks>
    public static T[] ReadArray<T>(BinaryReader reader, Func<BinaryReader, T?> read)
    {
        var items = new T[ReadCount(reader)];
        for (var i = 0; i < items.Length; i++)
            items[i] = read(reader)!;
        return items;
    }

    /// <summary>The number of the items that follow, each of which takes at least a byte.</summary>
    internal static int ReadCount(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        return count >= 0 && count <= BytesLeft(reader)
            ? count
            : throw new InvalidDataException($"{BytesLeft(reader)} bytes cannot hold {count} items.");
    }

    static long BytesLeft(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;
}
