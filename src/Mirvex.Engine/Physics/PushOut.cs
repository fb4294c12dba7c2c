namespace Mirvex.Engine;

/// <summary>Works out where one body may stand. Every place is an offset on the ground from where its node is now.</summary>
readonly ref struct PushOut
{
    /// <summary>Left between a body and what it was pushed out of, so that rounding does not put it back in.</summary>
    const float Clearance = 0.001f;

    /// <summary>An overlap that is put up with, as in a passage exactly as wide as the body.</summary>
    const float Slack = 0.005f;

    /// <summary>An overlap that, when no push cures it, means that the body was set down inside something.</summary>
    const float BuriedDepth = 0.05f;

    /// <summary>Slower than a walk, so that a crowd spreads out but never bars a way.</summary>
    const float JostlePerStep = 0.9f * Clock.Step;

    const float ShortestStep = 0.05f;
    const int MostPushes = 8;

    readonly Scratch<Collider> solids = Scratch<Collider>.Rent();

    public PushOut(Node body)
    {
        AddSolids(body);
        for (var i = 0; i < body.Children.Count; i++)
            AddSolids(body.Children[i]);
    }

    public void Dispose() => solids.Dispose();

    /// <summary>This step's drift away from the bodies that this one overlaps.</summary>
    public Vector2 Jostle()
    {
        var drift = Vector2.Zero;
        foreach (var own in solids.Items)
        {
            var mask = Layers.Jostled(own.Node.Layer);
            if (mask == 0)
                continue;
            foreach (var other in ColliderGrid.Near(own.Shape.Bounds, mask))
            {
                if (IsObstacle(own, other) && Gap.Between(own.Shape, other.Shape) is { Width: < -Slack } gap)
                    drift -= gap.Normal * gap.Width / 2;
            }
        }
        return drift.Length() > JostlePerStep ? drift.Normalized * JostlePerStep : drift;
    }

    /// <summary>Walks from one place towards another in steps too short to carry a centre into an obstacle.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to)
    {
        var place = from;
        var allowed = MathF.Max(Unbury(ref place), Slack);
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestStep());
        // Kept apart from the path, so that a move that meets nothing ends exactly where it was meant to.
        var pushed = place - from;
        for (var step = 1; step <= steps; step++)
        {
            var onPath = step == steps ? to : Vector2.Lerp(from, to, (float)step / steps);
            var next = onPath + pushed;
            if (Free(ref next) > allowed)
                break;
            (place, pushed) = (next, next - onPath);
        }
        return place;
    }

    static bool IsObstacle(Collider own, Collider other) =>
        !other.IsTrigger && other.Node != own.Node && own.Shape.SharesHeightWith(other.Shape);

    void AddSolids(Node node)
    {
        if ((Layers.Blocked(node.Layer) | Layers.Jostled(node.Layer)) == 0)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { IsRunning: true, IsTrigger: false } collider)
                solids.Items.Add(collider);
        }
    }

    float LongestStep()
    {
        var radius = Body.LongestStride;
        foreach (var own in solids.Items)
            radius = MathF.Min(radius, own.Shape.InnerRadius);
        return MathF.Max(radius / 2, ShortestStep);
    }

    /// <summary>
    /// Frees the start of a move. A collider that cannot be freed, in the middle of a lake for one, is left out, so that
    /// the body can walk out while its other colliders still hold it.
    /// </summary>
    float Unbury(ref Vector2 place)
    {
        while (true)
        {
            var freed = place;
            var depth = Free(ref freed);
            if (depth <= BuriedDepth && !CrossesObstacle(place, freed))
            {
                place = freed;
                return depth;
            }
            solids.Items.Remove(Deepest(place).Own!);
        }
    }

    /// <summary>A deep push out of one obstacle could otherwise end on the far side of the next.</summary>
    bool CrossesObstacle(Vector2 from, Vector2 to)
    {
        if (from == to)
            return false;
        var path = new Vector3(to.X - from.X, 0, to.Y - from.Y);
        foreach (var own in solids.Items)
        {
            var shape = own.Shape.MovedBy(from);
            var center = new Vector3(shape.Center.X, (shape.Bottom + shape.Top) / 2, shape.Center.Y);
            using var hits = Physics.CastRay(center, path, path.Length(), Layers.Blocked(own.Node.Layer));
            foreach (var hit in hits)
            {
                if (IsObstacle(own, hit.Collider))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Pushes out of the deepest overlap first, and gives the depth that is left. A flat side is always deeper than the
    /// corner of the box next to it, so the seams in a row of boxes are never felt.
    /// </summary>
    float Free(ref Vector2 place)
    {
        for (var pushes = 0; ; pushes++)
        {
            var (own, gap) = Deepest(place);
            if (own == null || pushes == MostPushes)
                return -gap.Width;
            place += gap.Normal * (Clearance - gap.Width);
        }
    }

    (Collider? Own, Gap Gap) Deepest(Vector2 place)
    {
        (Collider? Own, Gap Gap) deepest = default;
        foreach (var own in solids.Items)
        {
            var mask = Layers.Blocked(own.Node.Layer);
            if (mask == 0)
                continue;
            var shape = own.Shape.MovedBy(place);
            foreach (var other in ColliderGrid.Near(shape.Bounds, mask))
            {
                if (
                    IsObstacle(own, other)
                    && Gap.Between(shape, other.Shape) is var gap
                    && gap.Width < deepest.Gap.Width
                )
                    deepest = (own, gap);
            }
        }
        return deepest;
    }
}
