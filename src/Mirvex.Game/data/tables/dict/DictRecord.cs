namespace Dict;

/// <summary>
/// A row of a Dict table. The public fields of a subclass are its columns, in stored order; its <c>Reader</c>,
/// <c>Packer</c> and <c>Register</c> are generated from them.
/// </summary>
public abstract class DictRecord
{
    public int uniqueId;
}
