namespace Dict;

/// <summary>Indexes the bytes of one table and decodes each record when it is first asked for.</summary>
public abstract class DictPacker<V> : DictList<V>, IStreamConsumer
    where V : DictRecord
{
    Dictionary<int, int> indexOfKey = [];
    long[] offsets = [];
    V?[] records = [];
    BinaryReader? source;

    public override int Count => records.Length;

    public override V this[int index] => records[index] ??= Decode(offsets[index]);

    public void SetStream(Stream stream)
    {
        Close();
        var reader = new BinaryReader(stream);
        var starts = new long[ValueReader.ReadCount(reader)];
        Dictionary<int, int> keys = [];
        var next = stream.Position;
        for (var i = 0; i < starts.Length; i++)
        {
            if (next < 0 || next > stream.Length)
                throw new InvalidDataException($"Record {i} lies outside the table.");
            stream.Position = next;
            var length = reader.ReadInt32();
            starts[i] = stream.Position;
            keys.TryAdd(reader.ReadInt32(), i);
            next = starts[i] + length;
        }
        (source, offsets, indexOfKey, records) = (reader, starts, keys, new V?[starts.Length]);
    }

    /// <summary>The first record with that key, or null.</summary>
    public V? Get(int id) => indexOfKey.TryGetValue(id, out var index) ? this[index] : null;

    public override object? Get(object key) => Get((int)key);

    public override int IndexOf(V item) => indexOfKey.GetValueOrDefault(item.uniqueId, -1);

    /// <summary>
    /// Hands the reader to <paramref name="read"/> at the start of each record in stored order, for a caller that needs
    /// a few of the values of every record: nothing is decoded or kept for it.
    /// </summary>
    public void ReadEach(Action<BinaryReader> read)
    {
        ObjectDisposedException.ThrowIf(source == null, this);
        foreach (var offset in offsets)
        {
            source.BaseStream.Position = offset;
            read(source);
        }
    }

    public override void Close()
    {
        source?.Dispose();
        source = null;
    }

    protected abstract IValueReader<V> GetReader();

    V Decode(long offset)
    {
        ObjectDisposedException.ThrowIf(source == null, this);
        source.BaseStream.Position = offset;
        return GetReader().Read(source);
    }
}
