namespace TableTool;

/// <summary>
/// A row of a sheet. The public fields of a subclass are its columns, in stored order, the key first; its reader, its
/// loader class and the loader's property on <see cref="LocalModelManager"/> are generated from them.
/// </summary>
public abstract class LocalBean
{
    /// <summary>Reads the row that starts at a position, and gives the position after it.</summary>
    public int readFromBytes(byte[] raws, int startPos)
    {
        var reader = new SheetReader(raws, startPos);
        // The stored row length is not relied on: the next row starts where the last column ends.
        reader.ReadShort();
        ReadImpl(reader);
        return reader.Position;
    }

    protected abstract void ReadImpl(SheetReader reader);
}
