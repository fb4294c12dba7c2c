/*
 * Finds the yaml files of models by name and resolves what each builds on. Resolve reads a file,
 * picks its basis from 'body', 'like' or else the palette, resolves that basis in turn and lays
 * the file over it. Finished sources are kept and handed to later callers as they are, so they
 * must not be changed afterwards.
 */
using System.Collections.Concurrent;

namespace Mirvex.Content.Models;

/// <summary>The sources of a folder by name ("actors/3001"), each laid over all that it builds on.</summary>
sealed class ModelLibrary(string folder)
{
    const string Palette = "palette";
    const string Bodies = "bodies/";

    readonly ConcurrentDictionary<string, ModelSource> resolved = [];

    /// <summary>The palette and the body kinds are only built on.</summary>
    public static bool IsModel(string name) => name != Palette && !name.StartsWith(Bodies, StringComparison.Ordinal);

    public string NameOf(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');

    public string FileOf(string name) => Path.Combine(folder, name + ".yaml");

    public ModelSource Resolve(string name) => Resolve(name, []);

    ModelSource Resolve(string name, string[] heirs)
    {
        if (resolved.TryGetValue(name, out var known))
            return known;
        var source = ModelSource.Read(FileOf(name));
        if (name == Palette)
            return resolved[name] = source;

        // A bare 'like' stays in the folder of its heir: in 'actors/3001' a like of '3000' means
        // 'actors/3000', while a name with a slash counts from the top folder.
        var (line, basis) = source switch
        {
            { Body: { } body, Like: not null } => throw body.Fault(
                "A variant takes its body from the model that it is like."
            ),
            { Body: { } body } => (body, Bodies + body.Text),
            { Like: { } like } when like.Text.Contains('/') => (like, like.Text),
            { Like: { } like } => (like, name[..(name.LastIndexOf('/') + 1)] + like.Text),
            _ => (null, Palette),
        };
        if (line != null && !File.Exists(FileOf(basis)))
            throw line.Fault($"There is no '{basis}'.");
        // When a is like b and b is like a, the second visit to a finds it among the heirs and
        // ends the recursion.
        if (line != null && heirs.Contains(name))
            throw line.Fault($"'{name}' builds on itself.");
        return resolved[name] = source.Over(Resolve(basis, [.. heirs, name]));
    }
}
