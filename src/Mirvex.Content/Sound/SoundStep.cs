/*
 * Plans one job for each sound file outside sound/shared. The job gathers the recipes of the
 * shared files and then its own into one dictionary, and Synthesiser turns each "Sound/" recipe of
 * its own file into a clip.
 */
namespace Mirvex.Content.Sound;

/// <summary>Builds every recipe whose name is a path below "Sound/". The others are only there to be referred to.</summary>
sealed class SoundStep : IContentStep
{
    const string Folder = "Sound/";

    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        var shared = sources.Files("sound/shared", "*.yaml");
        string[] common = [.. shared, .. sources.Code("Mirvex.Content/Sound")];
        return sources
            .Files("sound", "*.yaml")
            .Except(shared)
            .Select(file => new ContentJob($"sound {file}", [file, .. common], write => Build(file, shared, write)));
    }

    static void Build(string file, string[] shared, WriteResource write)
    {
        Dictionary<string, SoundRecipe> book = [];
        foreach (var source in shared.Append(file))
        {
            foreach (var (name, recipe) in YamlSource.Read<Dictionary<string, SoundRecipe?>>(source))
            {
                // TryAdd also refuses a name that a shared file has taken, so a file cannot
                // replace a shared recipe.
                if (recipe == null || !book.TryAdd(name, recipe))
                    throw new ContentException(source, recipe?.Line ?? 1, $"'{name}' is empty or named twice.");
                recipe.File = source;
            }
        }
        // Without the test on File, every job would write the shared "Sound/" recipes again.
        foreach (var name in book.Keys.Where(name => name.StartsWith(Folder) && book[name].File == file))
            write(name + SoundClip.Extension, Synthesiser.Build(name, book));
    }
}
