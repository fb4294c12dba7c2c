/*
 * Holds the lines of one yaml file and lays such sources over each other. Read fills it, refuses
 * keys without a value and marks each line with its file, because Over mixes lines of several
 * files into one source. Over returns a new source in which own settings win and own parts follow
 * the inherited ones. Body, Like and Without stay unset in that result, as they have done their
 * work by then.
 */
global using ClipLines = System.Collections.Generic.Dictionary<string, Mirvex.Content.Models.SourceLine>;
global using PartLines = System.Collections.Generic.Dictionary<
    string,
    System.Collections.Generic.List<Mirvex.Content.Models.SourceLine>
>;

namespace Mirvex.Content.Models;

/// <summary>One file of content/models: a body kind, a model or a variant. docs/content.md describes the keys.</summary>
sealed class ModelSource
{
    public SourceLine? Body { get; set; }
    public SourceLine? Like { get; set; }
    public float? Scale { get; set; }
    public int? Budget { get; set; }
    public List<SourceLine> Without { get; set; } = [];
    public Dictionary<string, SourceLine> Colors { get; set; } = [];
    public Dictionary<string, SourceLine> Joints { get; set; } = [];
    public PartLines Parts { get; set; } = [];
    public Dictionary<string, PartLines> Skins { get; set; } = [];
    public Dictionary<string, ClipLines> Clips { get; set; } = [];

    public static ModelSource Read(string file)
    {
        var source = YamlSource.Read<ModelSource>(file);
        foreach (var line in Present(source.Lines()))
            line.File = file;
        return source;

        IEnumerable<T> Present<T>(IEnumerable<T?> items) =>
            items.Select(item => item ?? throw new ContentException(file, 1, "A key has no value."));
    }

    /// <summary>This source laid over the one that it builds on.</summary>
    public ModelSource Over(ModelSource basis)
    {
        if (Without.Find(joint => !basis.Parts.ContainsKey(joint.Text)) is { } unknown)
            throw unknown.Fault($"There are no parts on '{unknown.Text}' to leave out.");
        // Without takes away inherited groups only, so naming a joint there and also giving own
        // parts for it replaces the group. Inherited skins are untouched.
        var kept = basis.Parts.Where(group => !Without.Exists(joint => joint.Text == group.Key)).ToDictionary();
        // Colours are looked up only when a part is built, so an own 'cream' also recolours
        // inherited parts that use the name. An own clip with 'like' replaces the inherited one
        // outright; other clips are merged key by key.
        return new()
        {
            Scale = Scale ?? basis.Scale,
            Budget = Budget ?? basis.Budget,
            Colors = Merge(basis.Colors, Colors, (_, own) => own),
            Joints = Merge(basis.Joints, Joints, (inherited, own) => Skeleton.Move(inherited, own)),
            Parts = Append(kept, Parts),
            Skins = Merge(basis.Skins, Skins, Append),
            Clips = Merge(
                basis.Clips,
                Clips,
                (inherited, own) => own.ContainsKey("like") ? own : Retune(inherited, own)
            ),
        };
    }

    public static ClipLines Retune(ClipLines inherited, ClipLines own) => Merge(inherited, own, (_, line) => line);

    /// <summary>
    /// Inherited lines stay in front, so an own part with 'on' or 'over' can sit on the last
    /// free-standing part inherited.
    /// </summary>
    static PartLines Append(PartLines inherited, PartLines own) =>
        Merge(inherited, own, (first, then) => [.. first, .. then]);

    /// <summary>
    /// Calls 'both' only for keys on both sides; the rest pass unchanged. The dictionary is new,
    /// but its values may be shared with the inputs.
    /// </summary>
    static Dictionary<string, T> Merge<T>(
        Dictionary<string, T> inherited,
        Dictionary<string, T> own,
        Func<T, T, T> both
    )
    {
        Dictionary<string, T> merged = new(inherited);
        foreach (var (key, value) in own)
            merged[key] = inherited.TryGetValue(key, out var before) ? both(before, value) : value;
        return merged;
    }

    /// <summary>Every line of the file, and a null wherever a key stands without a value.</summary>
    IEnumerable<SourceLine?> Lines() =>
        [
            .. new[] { Body, Like }.OfType<SourceLine>(),
            .. Each(Without, line => [line]),
            .. Each(Colors?.Values, line => [line]),
            .. Each(Joints?.Values, line => [line]),
            .. Each(Parts?.Values, lines => lines),
            .. Each(Skins?.Values, skin => Each(skin.Values, lines => lines)),
            .. Each(Clips?.Values, clip => clip.Values),
        ];

    /// <summary>
    /// A null collection or item becomes a single null, which Read turns into an error; an empty
    /// collection yields nothing and passes.
    /// </summary>
    static IEnumerable<SourceLine?> Each<T>(IEnumerable<T>? items, Func<T, IEnumerable<SourceLine?>> lines) =>
        items?.SelectMany(item => item == null ? [null] : lines(item)) ?? [null];
}
