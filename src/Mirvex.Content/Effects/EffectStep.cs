namespace Mirvex.Content.Effects;

/// <summary>Builds content/effects. It is one job, so a variant may be like an effect of any file.</summary>
sealed class EffectStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(SourceTree sources)
    {
        var files = sources.Files("effects", "*.yaml");
        yield return new(
            "effects",
            [.. files, .. sources.Code("Mirvex.Content/Effects", "Mirvex.Engine/Effects")],
            write =>
            {
                foreach (var effect in EffectSource.Compile(files.Select(file => (file, File.ReadAllText(file)))))
                    write($"{Effect.Folder}/{effect.Name}{Effect.Extension}", effect.ToBytes());
            }
        );
    }
}
