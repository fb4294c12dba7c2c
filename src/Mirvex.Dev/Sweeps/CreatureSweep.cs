namespace Mirvex.Dev.Sweeps;

/// <summary>Lets each soldier and boss loose, plain and elite: undisturbed, then stunned again and again, then killed in mid-move.</summary>
sealed partial class CreatureSweep() : SweepKind("creatures")
{
    const float WatchTime = 20;
    const int Stuns = 8;

    /// <summary>How far beyond the middle of an outermost cell a creature may be.</summary>
    const float Margin = 1.5f;

    /// <summary>These only stand there.</summary>
    static readonly int[] Inert = [3016, 3129, 5011];

    public override IEnumerable<int> Ids() =>
        DictManager
            .GetList<CharacterCharInfo>()
            .Where(row => (EntityType)row.TypeID is not (EntityType.Hero or EntityType.Ornament))
            .Select(row => row.CharID);

    public override IEnumerable<string> Problems(GameHost game, int id) =>
        (EntityType)DictManager.Require<CharacterCharInfo>(id).TypeID switch
        {
            EntityType.Baby => TryTwice(game, () => TryPet(game, id)),
            EntityType.PartBody => TryTwice(game, () => TryPartBody(game, id)),
            EntityType.Tower => TryTwice(game, () => TryTower(game, id)),
            _ => TryFoe(game, id),
        };

    static IEnumerable<string> TryFoe(GameHost game, int id)
    {
        // A first meeting, since the interface keeps what it sets up for one, such as the boss bar.
        game.Arena().AsDummy().Spawn(id);
        KillAll(game.Step(2));
        Settle(game.EnterRoom(RoomGenerateBase.EmptyRoomTmx), 2);
        return [.. Try(game, id, elite: false), .. Try(game, id, elite: true).Select(problem => $"elite {problem}")];
    }

    static IEnumerable<string> Try(GameHost game, int id, bool elite)
    {
        var before = Census.Take();
        var creature = game.Place(0, -3).Spawn(id, elite: elite);
        foreach (var problem in Watch(game, creature))
            yield return problem;

        // Ever longer gaps, so that the stuns fall into different parts of its plan.
        for (var i = 0; i < Stuns && IsAlive(creature); i++)
        {
            creature.m_EntityData.UpdateDizzy(1);
            game.Wait(0.3f);
            creature.m_EntityData.UpdateDizzy(-1);
            game.Wait(0.25f + 0.3f * i);
        }
        if (IsAlive(creature))
        {
            // A chaser that has caught the hero has nothing left to do.
            game.Place(creature.position.X > 0 ? -3 : 3, -3);
            foreach (var problem in Watch(game, creature))
                yield return $"after stuns {problem}";
        }

        KillAll(game);
        if (game.Monsters is not [])
            yield return "cannot be killed";
        foreach (var problem in LeftBehind(game, before))
            yield return problem;
    }

    static IEnumerable<string> LeftBehind(GameHost game, Census before)
    {
        Settle(game.EnterRoom(RoomGenerateBase.EmptyRoomTmx), 2);
        if (game.Bullets is not [])
            yield return "goes on firing when it is dead";
        var after = Census.Take();
        if (after.Callbacks > before.Callbacks)
            yield return "leaves a frame callback behind";
        if (after.Nodes.FirstOrDefault(kind => kind.Value > before.Nodes.GetValueOrDefault(kind.Key)).Key is { } path)
            yield return $"leaves the node {path} behind";
    }

    /// <summary>The frame callbacks, and the active nodes by path. Pools keep inactive nodes; sounds and rooms come and go.</summary>
    sealed record Census(int Callbacks, Dictionary<string, int> Nodes)
    {
        public static Census Take() =>
            new(
                Updater.CallbackCount,
                Scene
                    .Roots.Where(root => root != GameNode.SoundNode && root != GameNode.m_Root)
                    .Union([GameNode.m_HP, GameNode.m_PlayerBullet])
                    .SelectMany(ActiveIn)
                    .CountBy(node => node.Path)
                    .ToDictionary()
            );

        static IEnumerable<Node> ActiveIn(Node node) =>
            node.Active && node.Name != "Room" ? [node, .. node.Children.SelectMany(ActiveIn)] : [];
    }

    // Shots in flight may still summon, and the fallen take a moment to split.
    static void KillAll(GameHost game)
    {
        for (var round = 0; round < 6; round++)
            Settle(game.KillAll(), 1);
    }

    // The experience of a kill may open the skill choice, which stops the game.
    static void Settle(GameHost game, float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            GameHost.SkipWindows();
            game.Step();
        }
    }

    static bool IsAlive(EntityBase creature) => creature.Exists && !creature.GetIsDead();

    static IEnumerable<string> Watch(GameHost game, EntityBase creature)
    {
        var (start, serial, company) = (creature.position, GameLogic.GetBulletID(), game.Monsters.Count);
        var (moved, strayed, exposed) = (false, false, false);
        for (var frame = 0; frame < WatchTime * Clock.FramesPerSecond && IsAlive(creature); frame++)
        {
            moved |= Vector3.Distance(start, creature.position) > 0.5f;
            strayed |= !IsInRoom(creature.position);
            exposed |= creature.GetColliderEnable() && creature.GetMeshShow() && MathF.Abs(creature.position.Y) < 0.01f;
            game.Step();
        }
        var acted = moved || GameLogic.GetBulletID() > serial + 1 || game.Monsters.Count != company;
        if (!acted && !Inert.Contains(creature.ClassID))
            yield return "neither moves, fires nor summons";
        if (strayed)
            yield return "gets outside the room";
        if (!exposed)
            yield return "is never on the ground to be hit";
    }

    // False for a position that is not a number, too.
    static bool IsInRoom(Vector3 position)
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var (least, most) = (map.GetWorldPosition(0, map.height - 1), map.GetWorldPosition(map.width - 1, 0));
        return Vector3.Distance(position with { Y = 0 }, Vector3.Clamp(position, least, most)) <= Margin
            && float.IsFinite(position.Y);
    }
}
