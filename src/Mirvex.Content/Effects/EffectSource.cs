/*
 * Reads effects from YAML and flattens each one, with the effects it is like, into a finished
 * Effect. Compile first collects the sources of all files in one table and only then calls
 * Resolve, so an effect may be like one that comes later or in another file. Resolve follows the
 * chain of Like, checks the parts and lets nearer sources override farther ones. The first fault
 * ends the whole compile.
 */
namespace Mirvex.Content.Effects;

/// <summary>An effect as it is written.</summary>
sealed class EffectSource : YamlItem
{
    string file = "";

    /// <summary>Takes over another effect. Parts of its own are added to that one's, or replace those of their name.</summary>
    public string? Like { get; set; }

    /// <summary>For the parts that have no colour of their own.</summary>
    public Color? Color { get; set; }

    /// <summary>Multiplies the scale of the effect that this one is like.</summary>
    public float Scale { get; set; } = 1;
    public bool Interface { get; set; }
    public Dictionary<string, EffectStyle?> Parts { get; set; } = [];

    public static List<Effect> Compile(IEnumerable<(string File, string Text)> files)
    {
        Dictionary<string, EffectSource> all = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (file, text) in files)
        {
            foreach (var (name, source) in YamlSource.Parse<Dictionary<string, EffectSource?>>(text, file))
            {
                if (source == null || !all.TryAdd(name, source))
                    throw new ContentException(file, source?.Line ?? 1, $"'{name}' is empty or named twice.");
                // Fault needs the file when Resolve runs, after all files have been parsed.
                source.file = file;
            }
        }
        return [.. all.Select(entry => entry.Value.Resolve(entry.Key, all))];
    }

    Effect Resolve(string name, Dictionary<string, EffectSource> all)
    {
        // The list runs from the farthest model to this effect: if c is like b and b is like a, it
        // becomes a, b, c. A model already in the list would keep the walk going for ever, so it
        // is a fault.
        List<EffectSource> lineage = [this];
        while (lineage[0] is { Like: { } like } variant)
        {
            var model = all.GetValueOrDefault(like) ?? throw variant.Fault($"There is no effect '{like}'.");
            lineage.Insert(0, lineage.Contains(model) ? throw variant.Fault($"'{like}' is like itself.") : model);
        }

        // The nearest colour in the chain fills the uncoloured parts, inherited ones included, so
        // a variant can recolour its model by setting Color alone.
        var color = lineage.LastOrDefault(source => source.Color != null)?.Color;
        OrderedDictionary<string, EffectStyle> parts = [];
        foreach (var source in lineage)
        {
            foreach (var (path, written) in source.Parts)
            {
                var style = written ?? new();
                if (ProblemOf(style) is { } problem)
                    throw source.Fault($"Part '{path}' {problem}.");
                // A part of the same name is replaced whole, not merged, but keeps its place in
                // the order.
                parts[path] = style with { Color = style.Color ?? color };
            }
        }
        // Scales multiply along the chain, so a model's 2 and a variant's 0.5 give 1. A variant
        // cannot switch off Interface once a model has set it.
        return new()
        {
            Name = name,
            Scale = lineage.Aggregate(1f, (scale, source) => scale * source.Scale),
            Interface = lineage.Any(source => source.Interface),
            Parts = parts,
        };
    }

    /// <summary>
    /// Gives the first problem that matches, or null. An empty sprite passes only on a Particles
    /// part whose Burst and Rate are both 0.
    /// </summary>
    static string? ProblemOf(EffectStyle style) =>
        style switch
        {
            { Life.X: <= 0 } or { Life.Y: <= 0 } => "needs a life above 0",
            { Grow: null or [] } or { Fade: null or [] } or { Shade: null or [] } => "has an empty curve",
            { Burst: < 0 or > ParticleEmitter.MaxParticles } =>
                $"can burst into {ParticleEmitter.MaxParticles} at most",
            { Rate: < 0 } or { For: < 0 } or { Delay: < 0 } or { Drag: < 0 } => "has a negative rate, time or drag",
            { Sprite: "" } and not { Kind: EffectKind.Particles, Burst: 0, Rate: 0 } => "needs a sprite",
            _ => null,
        };

    ContentException Fault(string reason) => new(file, Line, reason);
}
