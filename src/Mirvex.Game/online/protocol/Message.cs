namespace GameProtocol;

public interface IProtocol
{
    ushort GetMsgType { get; }

    /// <exception cref="EndOfStreamException">The message ends before its last field.</exception>
    void ReadFromStream(BinaryReader reader);

    /// <exception cref="InvalidDataException">A text or an array is too long for its count.</exception>
    void WriteToStream(BinaryWriter writer);
}

/// <summary>A request, an answer, or a record inside one.</summary>
public abstract class Message(ushort code = Message.RecordCode) : IProtocol
{
    const ushort RecordCode = ushort.MaxValue;

    public ushort GetMsgType => code;

    public virtual void ReadFromStream(BinaryReader reader) => Transfer(new Wire(reader));

    public void WriteToStream(BinaryWriter writer) => Transfer(new Wire(writer));

    /// <summary>The frame: tag, code, payload length, payload.</summary>
    public byte[] buildPacket()
    {
        using MemoryStream payload = new(),
            frame = new();
        WriteToStream(new BinaryWriter(payload));
        var (tag, type, bytes) = (MessageType.MSG_HEADER_TAG, code, payload.ToArray());
        var wire = new Wire(new BinaryWriter(frame)).Field(ref tag).Field(ref type);
        wire.Bytes(ref bytes, wire.Count(bytes.Length));
        return frame.ToArray();
    }

    protected internal abstract void Transfer(Wire wire);
}
