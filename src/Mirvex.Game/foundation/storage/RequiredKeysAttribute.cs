namespace Mirvex;

/// <summary>The stored keys without which a text is not this record, even if it parses as one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequiredKeysAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys { get; } = keys;
}
