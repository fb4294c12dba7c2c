using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirvex.Engine;

/// <summary>A small tree of emitters, trails and beams, as written in content/effects.</summary>
public sealed record Effect : IAsset<Effect>
{
    public const string Folder = "Effect";
    public const string Extension = ".effect";

    /// <summary>Screen units to a unit of an interface effect.</summary>
    const float InterfaceScale = 100;

    public string Name { get; init; } = "";
    public float Scale { get; init; } = 1;

    /// <summary>Is drawn among the graphics of a canvas, and in real time.</summary>
    public bool Interface { get; init; }

    /// <summary>By node path below the root, from back to front. A part without a sprite is a bare node.</summary>
    public OrderedDictionary<string, EffectStyle> Parts { get; init; } = [];

    /// <summary>Seconds until nothing is left; infinite for an effect that goes on until it is stopped.</summary>
    [JsonIgnore]
    public float Duration
    {
        get
        {
            // The longest of the parts with a sprite, a number only if all are not, and 0 without any; as a loop,
            // since a query over numbers would be compiled in the frame of the room's first effect.
            float? longest = null;
            foreach (var style in Parts.Values)
            {
                if (style.Sprite != "" && (longest is not { } sofar || float.IsNaN(sofar) || style.Duration > sofar))
                    longest = style.Duration;
            }
            return longest ?? 0;
        }
    }

    /// <summary>The resource paths of all effects.</summary>
    public static IEnumerable<string> Paths => ResourceFiles.List(Folder, Extension);

    static Effect? IAsset<Effect>.Load(string path) => ResourceFiles.Read(path + Extension, Parse);

    /// <summary>
    /// Parses every effect on the calling thread, a worker, so that the first effect of a room neither waits for the
    /// disk nor has the parser compiled for its kinds of value in that frame.
    /// </summary>
    public static void ReadAhead()
    {
        foreach (var path in Paths)
            ResourceFiles.ReadAhead(path + Extension, Parse);
    }

    static Effect Parse(byte[] bytes) => JsonSerializer.Deserialize<Effect>(bytes, Format.Options)!;

    /// <summary>The nodes of the effect "Effect/<paramref name="name"/>", for use inside a template.</summary>
    public static Node Build(string name) => Assets.Require<Effect>($"{Folder}/{name}").Build();

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format.Options);

    /// <summary>The root carries an <see cref="EffectPlayer"/> and has a plain pose, which its user is free to set.</summary>
    public Node Build()
    {
        var root = new Node(Name);
        List<EffectPart> parts = [];
        foreach (var (path, style) in Parts)
        {
            var node = path.Split('/').Aggregate(root, (parent, name) => parent.Find(name) ?? new(name, parent));
            (node.LocalPosition, node.LocalAngles) = (style.At, style.Angles);
            if (style.Sprite != "")
                parts.Add(node.Add(NewPart(style, order: parts.Count)));
        }
        var scale = Interface ? Scale * InterfaceScale : Scale;
        foreach (var child in root.Children)
            (child.LocalPosition, child.LocalScale) = (child.LocalPosition * scale, new(scale));
        if (Interface)
            root.Add<RendererView>();
        root.Add(new EffectPlayer(parts, Duration));
        return root;
    }

    EffectPart NewPart(EffectStyle style, int order)
    {
        var sprite = Assets.Require<Sprite>(style.SpritePath);
        EffectPart part = style.Kind switch
        {
            EffectKind.Trail => new Trail { Style = style, Sprite = sprite },
            EffectKind.Beam => new Beam { Style = style, Sprite = sprite },
            _ => new ParticleEmitter { Style = style, Sprite = sprite },
        };
        part.SortingLayer =
            style.Layer ?? (style.Facing == ParticleFacing.Ground ? SortingLayer.Ground : SortingLayer.Hit);
        (part.SortingOrder, part.RealTime) = (order, Interface);
        return part;
    }

    [ProcessWide]
    static class Format
    {
        public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
    }
}
