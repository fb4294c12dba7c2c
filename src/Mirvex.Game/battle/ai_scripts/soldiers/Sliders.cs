namespace Mirvex;

/// <summary>Dewslug: rests, then slides off in any direction.</summary>
public class AI3002 : AIBase
{
    protected override void OnInit() => Plan(Wait(500, 800), new AIMove1004(m_Entity));
}

/// <summary>Brood snail: slides with hardly a rest, and leaves two dewslugs.</summary>
public class AI3019 : AIBase
{
    protected override void OnInit() => Plan(Wait(200, 400), new AIMove1004(m_Entity));

    protected override void OnDeadBefore() => Divide(CreatureId.Dewslug, 2);
}

/// <summary>Frost snail: two frost slugs crawl out when its shell breaks.</summary>
public class AI3073 : AI3019
{
    protected override void OnDeadBefore() => Divide(CreatureId.FrostSlug, 2);
}

/// <summary>Frost slug: waits, then slides off.</summary>
public class AI3074 : AI3002;

/// <summary>Magma slug: waits, then slides off, smoking.</summary>
public class AI3080 : AI3002;
