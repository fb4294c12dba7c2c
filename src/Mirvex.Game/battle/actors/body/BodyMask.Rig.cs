using System.Globalization;

namespace Mirvex;

public sealed partial class BodyMask
{
    /// <summary>Shots leave every creature at this height, so that they can meet every other.</summary>
    public const float ShotHeight = 1;

    const float SmallestRadius = 0.4f;
    const float ShadowMargin = 1.5f;

    // The HP bar rises less for a unit of its anchor's height than the picture does.
    const float BarHeightFactor = 1.5f;

    /// <summary>The model of a character's ModelID or of a hero skin: skin 2000301 is the first of hero model 1004.</summary>
    public static Model? FindModel(string id) => Assets.Load<Model>(ModelPath(id));

    /// <summary>Where <see cref="FindModel"/> looks.</summary>
    public static string ModelPath(string id)
    {
        if (int.TryParse(id, CultureInfo.InvariantCulture, out var skin) && skin / 10000 == 200)
            id = $"{1001 + skin / 100 % 100}_{skin % 100:D2}";
        return $"{Model.Folder}/actors/{id}";
    }

    [TemplateFamily("Game/Models/")]
    static Func<Node>? Find(string id) => FindModel(id) is { } model ? () => Build(id, model) : null;

    // What is drawn hangs below RotateMask. What the game measures from hangs below "Masks", which no clip moves.
    static Node Build(string id, Model model)
    {
        var root = new Node(id);
        var body = root.Add(new BodyMask());
        body.RotateMask = new(nameof(RotateMask), root);
        body.Jelly = new Node("Jelly", body.RotateMask).Add(HitSquash.NewPlayer());
        body.Figure = model.Instantiate(body.Jelly.Node);
        body.AnimatorBodyObj = body.Figure.Node;
        body.Body = body.Figure.Body.Node;
        body.LeftWeapon = body.Figure.Joint(Model.LeftHand) ?? body.Body;
        body.RightWeapon = body.Figure.Joint(Model.RightHand) ?? body.Body;
        body.WeaponList.AddRange(body.LeftWeapon, body.RightWeapon);
        body.HPMask = new(nameof(HPMask), root);
        body.ZeroMask = new("Zero", root);

        var masks = new Node("Masks", root);
        body.EffectMask = Mask(nameof(EffectMask), default);
        body.FootMask = Mask(nameof(FootMask), default);
        body.HeadMask = Mask(nameof(HeadMask), model.HeadTop);
        body.HeadTopEffect = Mask(nameof(HeadTopEffect), model.HeadTop);
        body.BodyCenter = Mask(nameof(BodyCenter), model.HeadTop / 2);
        body.BulletHitMask = Mask(nameof(BulletHitMask), model.HeadTop / 2);
        body.SpecialHitMask = Mask(nameof(SpecialHitMask), model.HeadTop / 2 + Vector3.UnitZ * model.Radius);
        body.LeftBullet = Mask(nameof(LeftBullet), model.PointOf(Model.Muzzle) ?? default);
        while (model.PointOf($"{Model.Muzzle}{body.BulletList.Count}") is { } point)
            body.BulletList.Add(Mask($"Bullet{body.BulletList.Count}", point));
        Mask("Shadow", default).Add(new BlobShadow { Radius = MathF.Max(model.Radius, SmallestRadius) * ShadowMargin });

        body.Resize(1);
        root.SetLayerOfTree(LayerManager.Player);
        return root;

        Node Mask(string name, Vector3 point) => new(name, masks) { LocalPosition = point };
    }

    void Resize(float scale)
    {
        EffectMask.Parent!.LocalScale = RotateMask.LocalScale = ZeroMask.LocalScale = new(scale);
        HPMask.LocalPosition = Figure.Model.HeadTop * (scale * BarHeightFactor);
        if (scale <= 0)
            return;
        foreach (var muzzle in BulletList.Append(LeftBullet))
            muzzle.LocalPosition = muzzle.LocalPosition with { Y = ShotHeight / scale };
    }
}
