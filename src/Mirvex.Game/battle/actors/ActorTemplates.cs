using System.Globalization;

namespace Mirvex;

/// <summary>
/// The templates of all actors. Every character row has one: its class is the one named for its id, such as
/// "EntitySoldier3039", or else the plain one of its kind, and its collider follows its model.
/// </summary>
public static class ActorTemplates
{
    public const string Hero = "Game/Player/PlayerNode";
    public const string Soldier = "Game/Soldier/SoldierNode";
    public const string Boss = "Game/Boss/BossNode";
    public const string Tower = "Game/Tower/TowerNode";
    public const string Baby = "Game/Baby/BabyNode";
    public const string PartBody = "Game/PartBody/PartBodyNode";

    /// <summary>Smaller than the hero looks, so that a near miss is a miss.</summary>
    const float HeroRadius = 0.34f;
    const float ReachRadius = 0.8f;
    const float MagnetRadius = 40;

    /// <summary>Reaches the height at which bullets fly, however flat the creature.</summary>
    const float LeastHeight = 2;

    /// <summary>Where the creatures' models lie.</summary>
    public const string ModelFolder = Model.Folder + "/actors";

    /// <summary>Each creature's model, from its row; read at the start, and only read after, from any thread.</summary>
    static Dictionary<int, string> modelOf = [];

    /// <summary>At the start, with the tables: which model each creature shows.</summary>
    public static void ReadModelIndex() =>
        modelOf = DictManager
            .GetList<CharacterCharInfo>()
            .Where(row => row.ModelID.Length > 0)
            .DistinctBy(row => row.CharID)
            .ToDictionary(row => row.CharID, row => $"{ModelFolder}/{row.ModelID}");

    /// <summary>On the game's thread: the models of creatures that are kept already, which need no reading ahead.</summary>
    public static HashSet<string> KeptModels() =>
        [.. modelOf.Values.Where(path => ResourceFiles.IsKept(path + Model.Extension))];

    /// <summary>
    /// On a worker: reads and parses the models of these creatures but those kept, for their rooms to take without
    /// reading a file in their frames.
    /// </summary>
    public static void ReadModelsAhead(IEnumerable<int> creatures, HashSet<string> kept)
    {
        foreach (var path in creatures.Select(id => modelOf.GetValueOrDefault(id)).Distinct())
            if (path != null && !kept.Contains(path))
                Model.ReadAhead(path);
    }

    /// <summary>
    /// As a run begins, behind its cover: a worker reads and parses the models that the building of its first room
    /// would read in its frame, the hero's (its skin's, or its row's), its pets', the weapons' and the visitors', but
    /// those kept.
    /// </summary>
    public static void ReadRunStartAhead(int hero)
    {
        List<string> paths = [];
        if (LocalSave.Instance.mHero.currentSelect is not 0 and var skin)
            paths.Add(BodyMask.ModelPath($"{skin}"));
        if (modelOf.GetValueOrDefault(hero) is { } own)
            paths.Add(own);
        paths.AddRange(
            DictManager
                .GetList<CharacterCharInfo>()
                .Where(row => row.TypeID == (int)EntityType.Baby && row.ModelID.Length > 0)
                .Select(row => $"{ModelFolder}/{row.ModelID}")
        );
        paths.AddRange(ResourceFiles.List($"{Model.Folder}/weapons", Model.Extension));
        paths.AddRange(ResourceFiles.List($"{Model.Folder}/visitors", Model.Extension));
        string[] unread = [.. paths.Distinct().Where(path => !ResourceFiles.IsKept(path + Model.Extension))];
        _ = Task.Run(() =>
        {
            foreach (var path in unread)
                Model.ReadAhead(path);
        });
    }

    /// <summary>An actor of the given class, with the body that suits the row.</summary>
    public static Node Build(EntityBase actor, CharacterCharInfo row, bool solid = true)
    {
        var model = Assets.Load<Model>($"{ModelFolder}/{row.ModelID}");
        var radius = (model?.Radius ?? 0) * row.BodyScale;
        // Whatever is about a cell wide must fit through a gap of one cell.
        radius = radius <= 0.7f ? Math.Clamp(radius, 0.35f, 0.46f) : radius * 0.85f;
        return Build(actor, radius, MathF.Max((model?.Height ?? 0) * row.BodyScale, LeastHeight), solid);
    }

    [Template(Hero)]
    static Node BuildHero() =>
        Build(new EntityHero(), HeroRadius, LeastHeight, solid: true)
            .With(
                Zone(nameof(EntityHero.Coin_Absorb), LayerManager.PlayerAbsorb, MagnetRadius),
                Zone("Reach", LayerManager.PlayerAbsorbImme, ReachRadius)
            );

    [TemplateFamily(Soldier)]
    static Func<Node>? FindSoldier(string id) =>
        Find(
            id,
            "EntitySoldier",
            number => number is 3005 or 3032 or 3082 ? new EntityArmedSoldier() : new EntityMonsterBase()
        );

    [TemplateFamily(Boss)]
    static Func<Node>? FindBoss(string id) => Find(id, "EntityBoss", _ => new EntityBossBase());

    [TemplateFamily(Tower)]
    static Func<Node>? FindTower(string id) => Find(id, "EntityTower", _ => new EntityTowerBase());

    [TemplateFamily(Baby)]
    static Func<Node>? FindBaby(string id) => Find(id, "EntityBaby", _ => new EntityBabyBase(), solid: false);

    [TemplateFamily(PartBody)]
    static Func<Node>? FindPartBody(string id) =>
        Find(id, "EntityPartBody", _ => new EntityPartBodyBase(), solid: false);

    static Func<Node>? Find(string id, string classPrefix, Func<int, EntityBase> plain, bool solid = true) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var number)
        && DictManager.Get<CharacterCharInfo>(number) != null
            ? () =>
                Build(
                    IdFamily.Create<EntityBase>(classPrefix, number) ?? plain(number),
                    DictManager.Require<CharacterCharInfo>(number),
                    solid
                )
            : null;

    static Node Build(EntityBase actor, float radius, float height, bool solid)
    {
        var node = new Node(actor.GetType().Name) { Layer = LayerManager.Player };
        node.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = height,
                Center = new(0, height / 2, 0),
                IsTrigger = !solid,
            }
        );
        node.Add<Body>();
        node.Add<HitEdit>();
        node.Add(actor);
        return node;
    }

    static Node Zone(string name, int layer, float radius) =>
        new Node(name) { Layer = layer }
            .Add(new SphereCollider { Radius = radius, IsTrigger = true })
            .Node;
}
