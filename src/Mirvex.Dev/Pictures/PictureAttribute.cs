namespace Mirvex.Dev;

/// <summary>Marks a <c>static void Stage(GameHost game)</c> that sets up a started game to be photographed.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PictureAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>More than one makes a sequence, which is also laid out side by side.</summary>
    public int Frames { get; init; } = 1;

    /// <summary>Game frames between two pictures of a sequence.</summary>
    public int Every { get; init; } = 6;
}

/// <summary>Marks a <c>static IEnumerable&lt;Picture&gt; All()</c>, which is called in a started game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PictureFamilyAttribute : Attribute;

/// <summary>Marks a <c>static IEnumerable&lt;string&gt; Problems()</c> that looks over each scene once it is drawn.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InspectionAttribute : Attribute;
