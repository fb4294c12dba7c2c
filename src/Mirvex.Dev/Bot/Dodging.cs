namespace Mirvex.Dev;

/// <summary>Weighs standing and each of a ring of short runs against what is coming.</summary>
static class Dodging
{
    const int Directions = 16;
    const int Samples = 14;
    const int RunningSamples = 7;
    const float SampleSeconds = 0.05f;

    // In touches: what it is worth to get one's way, and to keep off traps and out of corners.
    const float WishWorth = 0.15f;
    const float TrapCost = 0.6f;
    const float WallCost = 0.03f;

    static readonly Vector2[] Around = [new(1, 0), new(-1, 0), new(0, 1.2f), new(0, -1.2f)];

    /// <summary>The wish, unless another direction, or standing (zero), is enough safer.</summary>
    public static Vector2 Choose(Vector2 wish, List<Hazard> hazards, EntityHero hero)
    {
        if (wish != Vector2.Zero)
            wish = Vector2.Normalize(wish);
        var (best, least) = (wish, Danger(wish, hazards, hero, out _));
        if (least <= WishWorth)
            return wish;
        for (var i = 0; i <= Directions; i++)
        {
            var way = i == Directions ? Vector2.Zero : Angle.Direction(360f / Directions * i).Flat;
            var cost = Danger(way, hazards, hero, out var end) + WishWorth * Vector2.Distance(way, wish);
            var walls = 0;
            foreach (var side in Around)
            {
                if (!Floor.IsOpen(Floor.CellAt(end + side), hero))
                    walls++;
            }
            cost += WallCost * walls;
            if (Floor.IsTrap(Floor.CellAt(end)))
                cost += TrapCost;
            if (cost < least)
                (best, least) = (way, cost);
        }
        return best;
    }

    static float Danger(Vector2 way, List<Hazard> hazards, EntityHero hero, out Vector2 end)
    {
        Span<Vector2> path = stackalloc Vector2[Samples];
        end = hero.position.Flat;
        for (var i = 0; i < Samples; i++)
        {
            if (i < RunningSamples)
                end = Floor.Stride(end, way * hero.m_EntityData.GetSpeed() * SampleSeconds, hero);
            path[i] = end;
        }

        var total = 0f;
        foreach (var hazard in hazards)
        {
            var worst = 0f;
            for (var i = 0; i < Samples; i++)
            {
                // There is time for a second thought about what is still far off.
                var urgency = 1 - 0.6f * i / Samples;
                worst = MathF.Max(worst, urgency * hazard.Danger(path[i], Eyes.Lag + (i + 1) * SampleSeconds));
            }
            total += worst;
        }
        return total;
    }
}
