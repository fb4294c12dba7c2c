namespace Mirvex.Dev;

/// <summary>Marks a <c>static void Play(Driver player)</c>, which begins at the splash of a new profile.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DriveScriptAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Played only when asked for by name, not among all of them.</summary>
    public bool ByNameOnly { get; init; }
}
