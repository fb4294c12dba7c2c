namespace Mirvex.Dev;

/// <summary>Where the bot would like to go in one room, dangers aside: into a line of fire, to the loot, out of the door.</summary>
/// <param name="stepsRoundCover">
/// Else, as a new player does, it stands and fires at any foe in view, though a stone takes every shot, and only after a
/// long while tries from elsewhere.
/// </param>
sealed class Errands(Rng rng, bool stepsRoundCover = true)
{
    const float ShootingRange = 9;

    /// <summary>Far enough from a foe that cannot be shot for it to come out: those that wait by the hero go after it.</summary>
    const float StandOff = 5;
    const float PatienceSeconds = 5;
    const float NewPlayerPatienceSeconds = 12;
    const float VisitSeconds = 8;
    const float DawdleSeconds = 45;

    readonly HashSet<Node> visited = [];
    Node? visiting;
    float visitingSince;
    long foesHP;
    float foesHurtAt = Clock.RealTime;
    Int2? newStand;
    bool seeksLine;

    /// <summary>What the last wish was for, to read when the bot is stuck.</summary>
    public string Doing =>
        doing.What switch
        {
            Errand.Fighting => $"fighting {doing.Foes}",
            Errand.Advancing => "advancing",
            Errand.Visiting => $"visiting {doing.Node!.Path} at {doing.Place} since {doing.Since:F1}",
            Errand.Leaving => $"leaving, next cell {doing.Next?.ToString() ?? "none"}",
            _ => "nothing yet",
        };

    enum Errand
    {
        None,
        Fighting,
        Advancing,
        Visiting,
        Leaving,
    }

    // Kept in pieces, and told only when asked: the bot wishes ten times a second, and its garbage would bring on
    // collections in play that a player never has. So are the foes' list and the tests of the cells it walks to.
    (Errand What, int Foes, Node? Node, Vector2 Place, float Since, Int2? Next) doing;
    readonly List<EntityBase> foes = [];
    Int2 goalCell;
    Vector2 goalPoint;
    Func<Int2, bool>? isGoalCell,
        isInLine,
        isOutOfReach,
        isNearGoal;

    /// <summary>The room has long been clear: a blade beside the way out has to be run past.</summary>
    public bool HasDawdled =>
        GameLogic.Release.Mode.RoomGenerate.IsDoorOpen() && Clock.RealTime - foesHurtAt > DawdleSeconds;

    static EntityHero Hero => GameLogic.Self;

    /// <summary>A direction, or zero to stand.</summary>
    public Vector2 Wish()
    {
        foes.Clear();
        foreach (var foe in GameLogic.Release.Entity.GetEntities())
        {
            if (foe.Exists && !foe.GetIsDead() && foe.Type != EntityType.Tower)
                foes.Add(foe);
        }
        if (GameLogic.Release.Mode.RoomGenerate.IsDoorOpen())
            return Visit() ?? Leave();
        doing =
            foes.Count > 0
                ? (Errand.Fighting, foes.Count, null, default, 0, null)
                : (Errand.Advancing, 0, null, default, 0, null);
        return foes.Count > 0 ? Fight(foes) : Visit() ?? Advance() ?? Vector2.Zero;
    }

    /// <summary>A window has opened, so whoever was being walked to has been met.</summary>
    public void Met()
    {
        if (
            visiting != null
            && WindowUI.OpenWindows.Any(id => id is not (WindowID.WindowID_Battle or WindowID.WindowID_ChooseSkill))
        )
            visited.Add(visiting);
    }

    Vector2 Fight(List<EntityBase> foes)
    {
        var hp = 0L;
        foreach (var foe in foes)
            hp = checked(hp + foe.m_EntityData.CurrentHP);
        if (hp != foesHP)
            (foesHP, foesHurtAt, newStand, seeksLine) = (hp, Clock.RealTime, null, false);
        var here = Hero.position.Flat;
        var target = GameLogic.Release.Entity.FindTargetInCamera();
        var aim = (target ?? Nearest(foes, here)).position.Flat;

        // Nothing is being hit, whatever the reason: try from somewhere else.
        if (Clock.RealTime - foesHurtAt > (stepsRoundCover ? PatienceSeconds : NewPlayerPatienceSeconds))
            (foesHurtAt, newStand, seeksLine) = (
                Clock.RealTime,
                Floor.CellAt(aim) + new Int2(rng.Range(-3, 4), rng.Range(-3, 4)),
                true
            );
        if (newStand is { } stand && Floor.CellAt(here) != stand)
        {
            goalCell = stand;
            if (Towards(isGoalCell ??= cell => cell == goalCell) is { } way)
                return way;
        }
        newStand = null;

        var isInView = target != null && Vector2.Distance(here, aim) < ShootingRange + 1.5f;
        // Even a new player, long unable to hurt anything, at last looks for a way round.
        var standsAnyway = !stepsRoundCover && !seeksLine;
        if (isInView && (Floor.HasLine(here, aim) || standsAnyway) && !Floor.IsTrap(Floor.CellAt(here)))
            return Vector2.Zero;
        goalPoint = aim;
        return Towards(
                isInLine ??= cell =>
                    !Floor.IsTrap(cell)
                    && Vector2.Distance(Floor.Centre(cell), goalPoint) < ShootingRange
                    && Floor.HasLine(Floor.Centre(cell), goalPoint)
            )
            // No shot gets to it from anywhere near, as to a flyer over a stone: a player steps back and lets it come.
            ?? Towards(
                isOutOfReach ??= cell =>
                    !Floor.IsTrap(cell) && Vector2.Distance(Floor.Centre(cell), goalPoint) > StandOff
            )
            ?? Vector2.Zero;
    }

    /// <summary>The first of the nearest foes.</summary>
    static EntityBase Nearest(List<EntityBase> foes, Vector2 here)
    {
        var (nearest, least) = (foes[0], Vector2.Distance(foes[0].position.Flat, here));
        for (var i = 1; i < foes.Count; i++)
        {
            if (Vector2.Distance(foes[i].position.Flat, here) is var distance && distance.CompareTo(least) < 0)
                (nearest, least) = (foes[i], distance);
        }
        return nearest;
    }

    Vector2? Visit()
    {
        var next = NearestAttraction();
        if (next != visiting)
            (visiting, visitingSince) = (next, Clock.RealTime);
        if (next == null)
            return null;
        if (Clock.RealTime - visitingSince > VisitSeconds)
            visited.Add(next);
        var place = next.Position.Flat;
        doing = (Errand.Visiting, 0, next, place, visitingSince, null);
        goalPoint = place;
        return Vector2.Distance(place, Hero.position.Flat) < 1.5f
            ? place - Hero.position.Flat
            : Towards(isNearGoal ??= cell => Vector2.Distance(Floor.Centre(cell), goalPoint) < 1) ?? Vector2.Zero;
    }

    /// <summary>
    /// Whatever waits to be touched and is no trap: a pickup, or somebody to talk to. The one being walked to stays
    /// chosen while it waits, as two on either side of a wall may each be the nearer by turns.
    /// </summary>
    Node? NearestAttraction()
    {
        Node? nearest = null;
        using var goods = Physics.OverlapBox(Vector3.Zero, new(40), Quaternion.Identity, 1 << LayerManager.Goods);
        foreach (var hit in goods)
        {
            var node = hit.Node;
            if (
                !visited.Contains(node)
                && node.GetInParents<FoodBase>()?.GetAbsorbing() != true
                && node.GetInParents<GoodsBase>()
                    is not (Goods1002 or Goods1003 or Goods1004 or Goods1005 or Goods1101 or Goods1151 or Goods2001)
            )
            {
                if (node == visiting)
                    return node;
                if (nearest == null || Distance(node) < Distance(nearest))
                    nearest = node;
            }
        }
        return nearest;

        static float Distance(Node node) => Vector3.Distance(node.Position, Hero.position);
    }

    /// <summary>Waves wait until the hero has passed the middle of the room.</summary>
    static Vector2? Advance() => Hero.position.Z < 0 ? Towards(cell => Floor.Centre(cell).Y > 1) : null;

    Vector2 Leave()
    {
        var toThreshold = Floor.Centre(Floor.Threshold) - Hero.position.Flat;
        doing = (Errand.Leaving, 0, null, default, 0, Floor.NextCell(Hero, cell => cell == Floor.Threshold));
        return MathF.Abs(toThreshold.X) < 0.5f && toThreshold.Y < 0.6f
            ? toThreshold with
            {
                Y = 1,
            }
            : Towards(cell => cell == Floor.Threshold) ?? toThreshold;
    }

    static Vector2? Towards(Func<Int2, bool> isGoal)
    {
        if (Floor.NextCell(Hero, isGoal) is not { } cell)
            return null;
        var way = Floor.Centre(cell) - Hero.position.Flat;
        return way.Length() < 0.3f ? Vector2.Zero : way;
    }
}
