namespace Mirvex.Dev;

/// <summary>Pictures of the toolkit hold sample texts in English, which are none of the game's texts.</summary>
static class EnglishSamples
{
    /// <summary>Marks every label below a node as English, so that no language takes them for its own.</summary>
    public static Node InEnglish(this Node node)
    {
        foreach (var label in node.GetAllInChildren<Label>(includeInactive: true))
            label.Language ??= "en";
        return node;
    }
}
