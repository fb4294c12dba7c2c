namespace Mirvex.Dev;

/// <summary>What the bot knows of the dangers: only what is drawn, a little late, and not all of it.</summary>
sealed class Eyes(Rng rng)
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
    const float FastestWalk = 25;
    const int ArcBallistic = 2;

    readonly Queue<List<Hazard>> looks = [];
    readonly List<BulletRedLineCtrl> warnings = [];
    readonly List<GoodsBase> traps = [];
    Dictionary<Component, Vector2> places = [];
    Dictionary<Component, Vector2> lastPlaces = [];
    Dictionary<BulletBase, bool> noticed = [];
    Dictionary<BulletBase, bool> lastNoticed = [];

    /// <summary>Takes a look, and returns the one of <see cref="Lag"/> ago.</summary>
    public List<Hazard> Look()
    {
        (places, lastPlaces, noticed, lastNoticed) = (lastPlaces, places, lastNoticed, noticed);
        places.Clear();
        noticed.Clear();
        looks.Enqueue([.. Shots(), .. Creatures(), .. Warnings(), .. MovingTraps()]);
        return looks.Count > LooksBehind ? looks.Dequeue() : [];
    }

    IEnumerable<Hazard> Shots()
    {
        foreach (var shot in GameLogic.Release.Bullet.Issued)
        {
            if (!shot.Exists || !shot.IsHostile || shot.IsSpent)
                continue;
            noticed[shot] = lastNoticed.TryGetValue(shot, out var seen) ? seen : rng.Value() >= OverlookedShare;
            if (!noticed[shot])
                continue;
            var speed = shot.bMoveEnable ? shot.Speed : 0;
            var hazard = new Hazard(shot.Node.Position.Flat, shot.moveDirection.Flat * speed, ShotRadius + HeroRadius);
            if (speed <= 0)
                yield return hazard;
            else if (shot.m_Data.Ballistic == ArcBallistic)
            {
                var landing = (shot.PosFromStart2Target - shot.CurrentDistance) / speed;
                yield return hazard with
                {
                    Until = landing,
                };
                // Some lobs gather speed, so their spot is unsafe early.
                var spot = hazard.Position + hazard.Velocity * landing;
                yield return new(spot, default, SplashRadius + HeroRadius)
                {
                    From = landing * 0.5f - 0.2f,
                    Until = landing + 0.2f,
                };
            }
            else
                yield return hazard with
                {
                    Until = FreeFlight(shot) / speed,
                };
        }
    }

    static float FreeFlight(BulletBase shot)
    {
        const float Far = 30;
        if (shot.m_Data.bThroughWall || shot.moveDirection == Vector3.Zero)
            return Far;
        using var walls = Physics.CastRay(shot.Node.Position, shot.moveDirection, Far, 1 << LayerManager.Bullet2Map);
        return walls.Count > 0 ? walls[0].Distance : Far;
    }

    IEnumerable<Hazard> Creatures() =>
        from creature in GameLogic.Release.Entity.GetEntities()
        where creature.Exists && !creature.GetIsDead() && creature.GetMeshShow()
        select Moving(creature, creature.position.Flat, creature.GetCollidersSize()) with
        {
            Margin = 1.2f,
        };

    IEnumerable<Hazard> Warnings()
    {
        warnings.Clear();
        GameNode.m_Monster.CollectInChildren(warnings);
        return warnings.Select(line => new Hazard(line.Node.Position.Flat, default, ShotRadius + HeroRadius)
        {
            Reach = Angle.Direction(line.Node.Yaw).Flat * 20,
        });
    }

    IEnumerable<Hazard> MovingTraps()
    {
        traps.Clear();
        GameLogic.Release.Mode.RoomGenerate.roomCtrl.Node.CollectInChildren(traps);
        foreach (var trap in traps)
        {
            if (trap is Goods2001)
                yield return Moving(trap, trap.Node.Position.Flat, 0.45f);
            else if (trap is Goods1005)
                yield return Moving(trap, trap.Node.Position.Flat, 1);
        }
    }

    Hazard Moving(Component thing, Vector2 place, float radius)
    {
        places[thing] = place;
        var velocity = (place - lastPlaces.GetValueOrDefault(thing, place)) / LookSeconds;
        return new(place, velocity.Length() < FastestWalk ? velocity : default, radius + HeroRadius);
    }
}
