namespace Mirvex;

/// <summary>The table stores every column of its base class but this one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WithoutColumnAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The column repeats the row's key, so a source need not fill it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SameAsKeyAttribute : Attribute;

/// <summary>
/// The values of a column, a constant, or all constants of a class or enum name other content, which the content check
/// looks up. 0 and "" name nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Enum, AllowMultiple = true)]
public abstract class ReferenceAttribute : Attribute;

/// <summary>Names a row of a table by its key.</summary>
public sealed class RefersToAttribute(Type table) : ReferenceAttribute
{
    public Type Table => table;
}

/// <summary>Names a text; "{0}" in the pattern stands for the value.</summary>
public sealed class RefersToTextAttribute(string pattern = "{0}") : ReferenceAttribute
{
    public string Pattern => pattern;
}

/// <summary>Names a sprite of an atlas; "{0}" in the pattern stands for the value.</summary>
public sealed class RefersToSpriteAttribute(string atlas, string pattern = "{0}") : ReferenceAttribute
{
    public string Atlas => atlas;
    public string Pattern => pattern;
}

/// <summary>Names a template or a built resource; "{0}" in the path stands for the value.</summary>
public sealed class RefersToResourceAttribute(string pattern = "{0}") : ReferenceAttribute
{
    public string Pattern => pattern;
}
