using System.Text;

namespace GameProtocol;

/// <summary>
/// Reads or writes a message. A message lists its fields once, in wire order, and that list serves both directions.
/// Numbers are little-endian; texts (UTF-8) and arrays follow a 16-bit count.
/// </summary>
public readonly struct Wire
{
    readonly BinaryReader? reader;
    readonly BinaryWriter? writer;

    public Wire(BinaryReader reader) => this.reader = reader;

    public Wire(BinaryWriter writer) => this.writer = writer;

    public bool IsReading => reader != null;

    public Wire Field<T>(ref T number)
        where T : unmanaged, IBinaryInteger<T>
    {
        Span<byte> bytes = stackalloc byte[number.GetByteCount()];
        if (reader != null)
        {
            reader.ReadExactly(bytes);
            number = T.ReadLittleEndian(bytes, isUnsigned: T.IsPositive(T.AllBitsSet));
        }
        else
        {
            number.WriteLittleEndian(bytes);
            writer!.Write(bytes);
        }
        return this;
    }

    public Wire Field(ref string text)
    {
        var bytes = IsReading ? [] : Encoding.UTF8.GetBytes(text);
        Bytes(ref bytes, Count(bytes.Length));
        if (IsReading)
            text = Encoding.UTF8.GetString(bytes);
        return this;
    }

    public Wire Record(Message record)
    {
        record.Transfer(this);
        return this;
    }

    public Wire Records<T>(ref T[] records)
        where T : Message, new()
    {
        var count = Count(records.Length);
        if (IsReading)
            records = new T[count];
        for (var i = 0; i < count; i++)
            Record(records[i] ??= new T());
        return this;
    }

    public Wire Bytes(ref byte[] bytes, int count)
    {
        if (reader == null)
            writer!.Write(bytes);
        else if (count < 0 || count > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException();
        else
            bytes = reader.ReadBytes(count);
        return this;
    }

    /// <summary>Writes a 16-bit count, or reads one. A longer one is refused: cut short, it would garble the rest.</summary>
    public int Count(int count)
    {
        if (count > ushort.MaxValue)
            throw new InvalidDataException($"{count} does not fit a 16-bit count.");
        var field = (ushort)count;
        Field(ref field);
        return field;
    }
}
