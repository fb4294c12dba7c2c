namespace Mirvex.Engine;

/// <summary>A joint at rest: its place in the model's space, and the index of its parent, or -1.</summary>
public readonly record struct ModelJoint(string Name, int Parent, Vector3 Position);

/// <summary>A creature or a prop: meshes on joints, and the clips that move them. It stands on y 0 and faces +z.</summary>
public sealed partial class Model : IAsset<Model>
{
    public const string Folder = "Models";
    public const string Extension = ".model";

    /// <summary>The clip of this name runs on top of all others.</summary>
    public const string AmbientClip = "Always";

    /// <summary>The skin that a new instance shows.</summary>
    public const string DefaultSkin = "Normal";

    /// <summary>Joints that every body has, to attach things to.</summary>
    public const string RightHand = "handR",
        LeftHand = "handL",
        Muzzle = "muzzle";

    const float Smoothing = 0.07f;

    /// <summary>Parents before children, in the order in which the meshes number them.</summary>
    public required ModelJoint[] Joints { get; init; }
    public required Mesh Mesh { get; init; }

    /// <summary>Further meshes on the same joints, of which one is shown at a time.</summary>
    public required (string Name, Mesh Mesh)[] Skins { get; init; }
    public required Clip[] Clips { get; init; }

    /// <summary>The highest point at rest.</summary>
    public required float Height { get; init; }

    /// <summary>Of the bulk seen from above, without wings and limbs: the size for a shadow.</summary>
    public required float Radius { get; init; }

    public Vector3 HeadTop => new(0, Height, 0);

    /// <summary>The paths of all models, such as "Models/actors/3001".</summary>
    public static IEnumerable<string> Paths => ResourceFiles.List(Folder, Extension);

    /// <summary>On the thread that builds actors, before play: their models are then read without a new array.</summary>
    public static void ReserveReading() => ResourceFiles.ReserveThrough(Folder, Extension);

    static Model? IAsset<Model>.Load(string path) =>
        ResourceFiles.ReadThrough(
            path + Extension,
            (bytes, length) => Read(new BinaryReader(new MemoryStream(bytes, 0, length, writable: false)))
        );

    /// <summary>On a worker: reads and parses a model, such as "Models/actors/3001", for a later load to take.</summary>
    public static void ReadAhead(string path) =>
        ResourceFiles.ReadAhead(
            path + Extension,
            bytes => Read(new BinaryReader(new MemoryStream(bytes, writable: false)))
        );

    /// <summary>Where a joint is at rest; null if the model lacks it.</summary>
    public Vector3? PointOf(string joint) => IndexOf(joint) is >= 0 and var index ? Joints[index].Position : null;

    /// <summary>Builds a node with the clip player, and below it the joints, "Body" and one node for each skin.</summary>
    public Figure Instantiate(Node? parent = null, string name = "Figure")
    {
        var root = new Node(name, parent);
        var nodes = new Node[Joints.Length];
        for (var i = 0; i < Joints.Length; i++)
        {
            var joint = Joints[i];
            var (above, origin) =
                joint.Parent < 0 ? (root, default) : (nodes[joint.Parent], Joints[joint.Parent].Position);
            nodes[i] = new(joint.Name, above) { LocalPosition = joint.Position - origin };
        }

        var player = new ClipPlayer(Clips.Where(clip => clip.Name != AmbientClip))
        {
            Ambient = Array.Find(Clips, clip => clip.Name == AmbientClip),
            Smoothing = Smoothing,
            PosesOnlyForDrawing = true,
        };
        var figure = new Figure(this, nodes, root.Add(player), Draw("Body", Mesh), DrawSkins());
        figure.ShowSkin(DefaultSkin);
        return root.Add(figure);

        MeshRenderer[] DrawSkins()
        {
            var skins = new MeshRenderer[Skins.Length];
            for (var i = 0; i < skins.Length; i++)
                skins[i] = Draw(Skins[i].Name, Skins[i].Mesh);
            return skins;
        }

        MeshRenderer Draw(string part, Mesh mesh) =>
            new Node(part, root).Add(new MeshRenderer { Mesh = mesh, Joints = nodes });
    }

    internal int IndexOf(string joint)
    {
        for (var i = 0; i < Joints.Length; i++)
            if (Joints[i].Name == joint)
                return i;
        return -1;
    }
}
