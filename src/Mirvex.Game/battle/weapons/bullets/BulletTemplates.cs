/*
 * Turns names into functions that build nodes, for two families of names. `BulletManager.Get` asks
 * for `Prefix` plus an id when its pool has no idle node, and gets what `Build` makes of the
 * weapon row: hit shapes, then the bullet component. Names under `ModelPrefix` give only the look,
 * put together from loaded assets.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>Builds the bullet of each weapon row, and the models that bullets wear.</summary>
static class BulletTemplates
{
    public const string Prefix = "Game/Bullet/Bullet";
    public const string ModelPrefix = "Game/BulletModels/";

    /// <summary>A little less than a plain shot looks, so that a graze is forgiven.</summary>
    const float PlainRadius = 0.18f;

    /// <summary>The class is "Bullet" + id where there is one; the row's `Args` give the hit shape.</summary>
    [TemplateFamily(Prefix)]
    static Func<Node>? Bullet(string rest) =>
        int.TryParse(rest, CultureInfo.InvariantCulture, out var id) && DictManager.Get<WeaponweaponInfo>(id) is { } row
            ? () => Build(row)
            : null;

    /// <summary>A model is whichever of these exist: the mesh or the sprite "bullets/NAME", and the effect "shot/NAME".</summary>
    [TemplateFamily(ModelPrefix)]
    static Func<Node>? Look(string name)
    {
        // Loaded when the name is looked up, not per build: the function returned below holds on
        // to them and makes a new node from them at each call.
        var mesh = Assets.Load<Model>($"{Model.Folder}/bullets/{name}");
        var sprite = Assets.Load<Sprite>($"bullets/{name}");
        var effect = Assets.Load<Effect>($"{Effect.Folder}/shot/{name}");
        if (mesh == null && sprite == null && effect == null)
            return null;
        return () =>
        {
            // The effect's node is the root where there is one, so `Child` fills a "child" or
            // "shadow" it already has instead of adding a second. A mesh wins over a sprite, and
            // an effect alone gets no shadow here.
            var model = effect?.Build() ?? new Node();
            if (mesh != null)
                mesh.Instantiate(Child(model, "child"), "rotate");
            else if (sprite != null)
                Child(model, "child")
                    .Add(new SpriteRenderer { Sprite = sprite, SortingLayer = SortingLayer.BulletEffect });
            if (mesh != null || sprite != null)
                Child(model, "shadow").Add(new BlobShadow { Radius = PlainRadius });
            return model;
        };
    }

    [Template(ModelPrefix + "Empty")]
    static Node Empty() => new();

    static Node Child(Node parent, string name) => parent.Find(name) ?? new(name, parent);

    static Node Build(WeaponweaponInfo row)
    {
        var node = new Node($"Bullet{row.WeaponID}") { Layer = LayerManager.Bullet };
        foreach (var shape in row.Args)
            AddShape(node, shape);
        // Without shapes, a ModelScale of 1.5 gives a radius of 0.27; 0 or less counts as 1.
        if (row.Args.Length == 0)
            node.Add(new SphereCollider { Radius = PlainRadius * (row.ModelScale > 0 ? row.ModelScale : 1) });
        node.Add(IdFamily.Create<BulletBase>("Bullet", row.WeaponID) ?? new BulletBase());
        return node;
    }

    /// <summary>
    /// The count of numbers picks the form: "box 2 3 0.5" is 2 wide, 3 deep and centred 0.5 ahead.
    /// An unknown word or a wrong count throws while the bullet is being built.
    /// </summary>
    static void AddShape(Node node, string shape)
    {
        var words = shape.Split(' ');
        var sizes = Array.ConvertAll(words[1..], word => float.Parse(word, CultureInfo.InvariantCulture));
        node.Add<Collider>(
            (words[0], sizes) switch
            {
                ("sphere", [var radius]) => new SphereCollider { Radius = radius },
                ("capsule", [var radius, var height]) => new CapsuleCollider { Radius = radius, Height = height },
                ("box", [var width, var depth]) => new BoxCollider { Size = new(width, 1, depth) },
                ("box", [var width, var depth, var ahead]) => new BoxCollider
                {
                    Size = new(width, 1, depth),
                    Center = new(0, 0, ahead),
                },
                _ => throw new FormatException($"{node.Name}: \"{shape}\" is not a hit shape."),
            }
        );
    }
}
