namespace Mirvex.Engine;

/// <summary>What rows and columns share: children one after another, dividing the length between them.</summary>
public abstract class LineLayout : Layout
{
    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Across the line.</summary>
    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    /// <summary>Along the line.</summary>
    public Justify Justify
    {
        get;
        set => Change(ref field, value);
    } = Justify.Center;

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    /// <summary>
    /// Settles each claim's length. Spare room evens out the growing children, by weight; lacking room is taken from
    /// the longest first, so that a long name gives way before the short number beside it.
    /// </summary>
    private protected void Divide(Span<Claim> claims, float room)
    {
        room -= Gaps(claims.Length);
        var wanted = 0f;
        foreach (var claim in claims)
            wanted += claim.Length;
        foreach (ref var claim in claims)
        {
            claim =
                wanted > room ? claim with { Most = claim.Length, Weight = claim.Weight > 0 ? claim.Weight : 1 }
                : claim.Weight > 0 ? claim with { Least = claim.Length }
                : claim;
        }
        while (Level(claims, room)) { }
    }

    /// <summary>The room before the first child and between two children.</summary>
    private protected (float Before, float Between) Spread(ReadOnlySpan<Claim> claims, float room)
    {
        var spare = room - Gaps(claims.Length);
        foreach (var claim in claims)
            spare -= claim.Length;
        return Justify switch
        {
            Justify.Start => (0, Gap),
            Justify.End => (spare, Gap),
            Justify.SpaceBetween when spare > 0 && claims.Length > 1 => (0, Gap + spare / (claims.Length - 1)),
            Justify.SpaceEvenly when spare > 0 => (spare / (claims.Length + 1), Gap + spare / (claims.Length + 1)),
            _ => (spare / 2, Gap),
        };
    }

    /// <summary>Shares out by weight. If that breaks limits, fixes the claims of the worse side and answers true.</summary>
    private protected static bool Level(Span<Claim> claims, float room)
    {
        float weights = 0,
            excess = 0;
        foreach (var claim in claims)
        {
            weights += claim.Weight;
            room -= claim.Weight > 0 ? 0 : claim.Length;
        }
        foreach (ref var claim in claims)
        {
            if (claim.Weight <= 0)
                continue;
            var share = room * claim.Weight / weights;
            claim.Length = MathF.Max(claim.Least, MathF.Min(share, claim.Most));
            excess += claim.Length - share;
        }
        var fixedAny = false;
        foreach (ref var claim in claims)
        {
            if (claim.Weight > 0 && excess != 0 && claim.Length == (excess > 0 ? claim.Least : claim.Most))
                (claim.Weight, fixedAny) = (0, true);
        }
        return fixedAny;
    }

    /// <summary>One child's call on the line's length. With a weight of 0 its length is settled.</summary>
    private protected record struct Claim(float Length, float Least, float Most, float Weight);
}
