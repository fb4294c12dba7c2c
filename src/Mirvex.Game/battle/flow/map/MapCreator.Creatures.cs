/*
 * Creates creatures from a CreateData request and chooses which of the room's own will be elite.
 * Summoning and splitting set a flag on the request, go through CreateEntity like the rest, and
 * add their own step once Init has run. InitHeroMode reads the tiles, so the room's layer must be
 * in place before it, and it leaves its choice in elites.
 */
namespace Mirvex;

// Putting creatures into the room.
public sealed partial class MapCreator
{
    const int NeverElite = 3016;
    const int MostElites = 3;

    // The cells whose creatures will be elite, from the choice until they are created.
    readonly HashSet<Int2> elites = [];

    public EntityBase CreateEntity(CreateData data)
    {
        using var _ = RoomWorks.Of(RoomWork.Foes);
        var node = Assets.Require<Template>(data.path).Instantiate(GameNode.m_Monster);
        node.ResetLocalPose();
        node.Position = new(data.x, 0, data.y);
        var entity = node.Require<EntityBase>();
        (entity.bCall, entity.bDivide) = (data.bCall, data.bDivide);
        // The flags, elite state and room type are set first, so that they are in place when Init
        // runs.
        entity.SetElite(data.m_bElite);
        entity.SetRoomType(mRoomType);
        entity.Init(data.entityid);
        return entity;
    }

    public EntityBase CreateEntityOneWorld(CreateData data)
    {
        var entity = CreateEntity(data);
        // Sets the place again through the entity itself, now that Init has run.
        entity.SetPosition(new Vector3(data.x, 0, data.y));
        return entity;
    }

    /// <summary>A summoned creature; null when it is no monster, though it is created all the same.</summary>
    public EntityMonsterBase? CreateEntityCall(int entityid, float x, float z)
    {
        var monster = CreateEntity(new(entityid, new(x, 0, z)) { bCall = true }) as EntityMonsterBase;
        monster?.StartCall();
        return monster;
    }

    /// <summary>A creature that splits off another.</summary>
    public EntityBase CreateDivideEntity(EntityBase parent, int entityid, float x, float z)
    {
        var entity = CreateEntityOneWorld(new(entityid, new(x, 0, z)) { bDivide = true });
        entity.SetEntityDivide(mRoomType);
        return entity;
    }

    void InitHeroMode()
    {
        if (!Battle.IsHeroMode() || Mode != GameMode.eLevel)
            return;
        var candidates = Cells().Where(cell => CanBeElite(GetGoodID(cell.X, cell.Y))).ToList();
        // The upper bound is exclusive, so this gives 1 to 3; if there are fewer candidates, all
        // become elite.
        var count = GameLogic.Random(1, MostElites + 1);
        // The first count flags are true and the shuffle scatters them: five candidates and a
        // count of 2 give two elites, anywhere among the five.
        var flags = candidates.Select((_, index) => index < count).ToList();
        flags.RandomSort();
        elites.Clear();
        elites.UnionWith(candidates.Where((_, index) => flags[index]));
    }

    /// <summary>
    /// Lets through 3000 to 5999 except 3016; towers and the -1 of a cell without goods are turned
    /// away.
    /// </summary>
    static bool CanBeElite(int id) => id != NeverElite && GetGoodType(id) is MapGoodType.Soldier or MapGoodType.Boss;

    /// <summary>The request to create one creature.</summary>
    public sealed class CreateData(int entityid = 0, Vector3 position = default)
    {
        public int entityid = entityid;
        public float x = position.X;

        /// <summary>The world's z.</summary>
        public float y = position.Z;
        public bool m_bElite;
        public bool bDivide;
        public bool bCall;

        /// <summary>
        /// Worked out at each read, so it follows a changed entityid: 5001 gives
        /// Game/Boss/BossNode5001. An id of any other type falls to the soldier folder.
        /// </summary>
        public string path =>
            GetGoodType(entityid) switch
            {
                MapGoodType.Boss => $"Game/Boss/BossNode{entityid}",
                MapGoodType.Tower => $"Game/Tower/TowerNode{entityid}",
                _ => $"Game/Soldier/SoldierNode{entityid}",
            };
    }
}
