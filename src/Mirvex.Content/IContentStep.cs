namespace Mirvex.Content;

/// <summary>Turns one kind of source into resources. Every class of this assembly that implements it takes part.</summary>
public interface IContentStep
{
    /// <summary>Lists the work, cheaply: this runs at every build, the jobs only when an input has changed.</summary>
    IEnumerable<ContentJob> Plan(SourceTree sources);
}

/// <summary>Writes a file at a path such as "Atlas/icons.atlas" below the resource folder.</summary>
public delegate void WriteResource(string file, byte[] bytes);

/// <summary>Jobs run in parallel. <paramref name="Inputs"/> are all files that the result depends on, its code included.</summary>
public sealed record ContentJob(string Name, IReadOnlyList<string> Inputs, Action<WriteResource> Run);

public sealed class SourceTree(string repository)
{
    /// <summary>The full path of a file or folder below content/.</summary>
    public string PathOf(string relative) => Path.GetFullPath(Path.Combine(repository, "content", relative));

    /// <summary>The files at any depth of a folder of content/, in order.</summary>
    public string[] Files(string folder, string pattern) => Search(PathOf(folder), pattern);

    /// <summary>The C# files of folders of src/, such as "Mirvex.Content/Sound": a changed builder builds again.</summary>
    public string[] Code(params string[] folders) =>
        [.. folders.SelectMany(folder => Search(Path.Combine(repository, "src", folder), "*.cs"))];

    static string[] Search(string folder, string pattern) =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
}
