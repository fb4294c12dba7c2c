/*
 * Plans one job for each model file, and a job builds and writes its model only when it is run.
 * The jobs share one library, so a basis that one of them has resolved is at hand for the others.
 */
namespace Mirvex.Content.Models;

/// <summary>Builds content/models/NAME.yaml into the resource "Models/NAME".</summary>
public sealed class ModelStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        var folder = sources.PathOf("models");
        var files = sources.Files("models", "*.yaml");
        var code = sources.Code(
            "Mirvex.Content/Models",
            "Mirvex.Engine/Models",
            "Mirvex.Engine/Animation",
            "Mirvex.Engine/Drawing"
        );
        var library = new ModelLibrary(folder);

        // Any model may build on any other, and all of them together take a moment only.
        return files
            .Select(library.NameOf)
            .Where(ModelLibrary.IsModel)
            .Select(name => new ContentJob(
                $"model {name}",
                [.. files, .. code],
                write => write($"{Model.Folder}/{name}{Model.Extension}", Build(library, name))
            ));
    }

    /// <summary>
    /// The model's own file goes along for faults that no single line causes, such as a budget that
    /// cannot be met.
    /// </summary>
    static byte[] Build(ModelLibrary library, string name)
    {
        using var bytes = new MemoryStream();
        new ModelBuilder(library.Resolve(name), library.FileOf(name)).Build().Write(new BinaryWriter(bytes));
        return bytes.ToArray();
    }
}
