namespace Mirvex.Dev;

/// <summary>What the bot knows of the dangers: only what is drawn, a little late, and not all of it.</summary>
sealed class Eyes(Rng rng, Reflexes reflexes)
{
    public const int FramesPerLook = 6;

    /// <summary>With the wait for the next look, a reaction takes 0.2 to 0.3 s.</summary>
    public const float Lag = LooksBehind * LookSeconds;

    const int LooksBehind = 2;
    const float LookSeconds = (float)FramesPerLook / Clock.FramesPerSecond;
    const float OverlookedShare = 0.15f;
    const float HeroRadius = 0.4f;
    const float ShotRadius = 0.25f;
    const float SplashRadius = 0.7f;
    const float BlastReach = 5.5f;
    const float LongestLane = 20;
    const float AimPatience = 0.4f;
    const float AimWeight = 0.5f;
    const float FastestWalk = 25;
    const int ArcBallistic = 2;

    readonly Queue<List<Hazard>> looks = [];

    /// <summary>
    /// The lists of looks gone by, to be filled again: the bot looks ten times a second, and its garbage would bring on
    /// collections in play that a player never has.
    /// </summary>
    readonly Stack<List<Hazard>> spare = [];

    /// <summary>What a look too early to be seen returns; never filled.</summary>
    readonly List<Hazard> none = [];

    /// <summary>The look handed out last, whose list the next look fills again.</summary>
    List<Hazard>? handedOut;
    readonly List<BulletRedLineCtrl> warnings = [];
    readonly List<GoodsBase> traps = [];
    Dictionary<Component, Vector2> places = [];
    Dictionary<Component, Vector2> lastPlaces = [];
    Dictionary<BulletBase, bool> noticed = [];
    Dictionary<BulletBase, bool> lastNoticed = [];
    Dictionary<BulletRedLineCtrl, float> aiming = [];
    Dictionary<BulletRedLineCtrl, float> lastAiming = [];
    Dictionary<BulletBase, int> heededFrom = [];
    Dictionary<BulletBase, int> lastHeededFrom = [];

    /// <summary>Takes a look, and returns the one of <see cref="Lag"/> ago, which holds until the next look.</summary>
    public List<Hazard> Look()
    {
        if (handedOut != null)
        {
            handedOut.Clear();
            spare.Push(handedOut);
            handedOut = null;
        }
        (places, lastPlaces, noticed, lastNoticed) = (lastPlaces, places, lastNoticed, noticed);
        (heededFrom, lastHeededFrom) = (lastHeededFrom, heededFrom);
        places.Clear();
        noticed.Clear();
        heededFrom.Clear();
        var look = spare.Count > 0 ? spare.Pop() : [];
        AddShots(look);
        AddCreatures(look);
        AddWarnings(look);
        AddMovingTraps(look);
        looks.Enqueue(look);
        return looks.Count > LooksBehind ? handedOut = looks.Dequeue() : none;
    }

    void AddShots(List<Hazard> look)
    {
        var issued = GameLogic.Release.Bullet.Issued;
        for (var i = 0; i < issued.Count; i++)
        {
            var shot = issued[i];
            if (!shot.Exists || !shot.IsHostile || shot.IsSpent)
                continue;
            noticed[shot] = lastNoticed.TryGetValue(shot, out var seen) ? seen : rng.Value() >= OverlookedShare;
            var speed = shot.bMoveEnable ? shot.Speed : 0;
            // Nobody overlooks a beam or a fire for as long as it stands.
            if (!noticed[shot] && speed > 0 || !IsHeeded(shot))
                continue;
            var velocity = shot.moveDirection.Flat * speed;
            var flight =
                speed <= 0 ? float.MaxValue
                : shot.m_Data.Ballistic == ArcBallistic ? (shot.PosFromStart2Target - shot.CurrentDistance) / speed
                : FreeFlight(shot) / speed;
            AddOutline(look, shot, velocity, flight);

            var isLobbed = speed > 0 && shot.m_Data.Ballistic == ArcBallistic;
            var spot = shot.Node.Position.Flat + (isLobbed ? velocity * flight : default);
            // Some lobs gather speed, so their spot is unsafe early.
            if (isLobbed)
                look.Add(
                    new(spot, default, SplashRadius + HeroRadius) { From = flight * 0.5f - 0.2f, Until = flight + 0.2f }
                );
            if (shot is BulletBombBase)
            {
                look.Add(
                    new(spot - new Vector2(BlastReach, 0), default, 0.5f + HeroRadius)
                    {
                        Reach = new(2 * BlastReach, 0),
                    }
                );
                look.Add(
                    new(spot - new Vector2(0, BlastReach), default, 0.5f + HeroRadius)
                    {
                        Reach = new(0, 2 * BlastReach),
                    }
                );
            }
        }
    }

    /// <summary>A slow reader leaves a new shot out of its looks until the reaction, less the lag, has passed.</summary>
    bool IsHeeded(BulletBase shot)
    {
        if (!reflexes.IsSlow)
            return true;
        heededFrom[shot] = lastHeededFrom.TryGetValue(shot, out var from)
            ? from
            : Clock.Frame + (int)MathF.Round((reflexes.Reaction(rng) - Lag) * Clock.FramesPerSecond);
        return Clock.Frame >= heededFrom[shot];
    }

    /// <summary>
    /// The ground that a shot covers, moving on as it flies: a disc, or for beams and walls of fire a line along each
    /// box.
    /// </summary>
    static void AddOutline(List<Hazard> look, BulletBase shot, Vector2 velocity, float flight)
    {
        var (node, scale) = (shot.Node, shot.Node.LocalScale.X);
        var (components, boxes) = (node.Components, false);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not BoxCollider box)
                continue;
            boxes = true;
            var (length, width) = (MathF.Max(box.Size.X, box.Size.Z), MathF.Min(box.Size.X, box.Size.Z));
            var half = (box.Size.X > box.Size.Z ? Vector3.UnitX : Vector3.UnitZ) * (length - width) / 2;
            var start = node.ToWorldPoint(box.Center - half).Flat;
            look.Add(
                new(start, velocity, width * scale / 2 + HeroRadius)
                {
                    Reach = node.ToWorldPoint(box.Center + half).Flat - start,
                    Until = flight,
                }
            );
        }
        if (boxes)
            return;
        var radius = node.Get<SphereCollider>()?.Radius ?? node.Get<CapsuleCollider>()?.Radius ?? 0;
        look.Add(
            new(node.Position.Flat, velocity, MathF.Max(radius * scale, ShotRadius) + HeroRadius) { Until = flight }
        );
    }

    static float FreeFlight(BulletBase shot)
    {
        const float Far = 30;
        if (shot.m_Data.bThroughWall || shot.moveDirection == Vector3.Zero)
            return Far;
        using var walls = Physics.CastRay(shot.Node.Position, shot.moveDirection, Far, 1 << LayerManager.Bullet2Map);
        return walls.Count > 0 ? walls[0].Distance : Far;
    }

    void AddCreatures(List<Hazard> look)
    {
        foreach (var creature in GameLogic.Release.Entity.GetEntities())
        {
            if (creature.Exists && !creature.GetIsDead() && creature.GetMeshShow())
                look.Add(Moving(creature, creature.position.Flat, creature.GetCollidersSize()) with { Margin = 1.2f });
        }
    }

    void AddWarnings(List<Hazard> look)
    {
        warnings.Clear();
        GameNode.m_Monster.CollectInChildren(warnings);
        foreach (var lane in warnings)
            look.Add(Along(lane, LongestLane));

        // Thin lines follow the hero, so there is no getting off them; but one is on the move when the shot comes.
        warnings.Clear();
        GameNode.m_PoolParent.CollectInChildren(warnings);
        (aiming, lastAiming) = (lastAiming, aiming);
        aiming.Clear();
        foreach (var line in warnings)
        {
            if (!line.Node.IsActiveInScene)
                continue;
            aiming[line] = lastAiming.GetValueOrDefault(line) + LookSeconds;
            if (aiming[line] > AimPatience)
                look.Add(Along(line, line.Length) with { Weight = AimWeight });
        }
    }

    static Hazard Along(BulletRedLineCtrl line, float length) =>
        new(line.Node.Position.Flat, default, ShotRadius + HeroRadius)
        {
            Reach = Angle.Direction(line.Node.Yaw).Flat * length,
        };

    void AddMovingTraps(List<Hazard> look)
    {
        traps.Clear();
        GameLogic.Release.Mode.RoomGenerate.roomCtrl.Node.CollectInChildren(traps);
        foreach (var trap in traps)
        {
            if (trap is Goods2001)
                look.Add(Moving(trap, trap.Node.Position.Flat, 0.45f));
            else if (trap is Goods1005)
                look.Add(Moving(trap, trap.Node.Position.Flat, 1));
        }
    }

    Hazard Moving(Component thing, Vector2 place, float radius)
    {
        places[thing] = place;
        var velocity = (place - lastPlaces.GetValueOrDefault(thing, place)) / LookSeconds;
        return new(place, velocity.Length() < FastestWalk ? velocity : default, radius + HeroRadius);
    }
}
