namespace Mirvex;

/// <summary>The visuals that effects and buffs keep on an actor.</summary>
public static class SkillLooks
{
    public const string PrefabFolder = "Game/SkillPrefab/";

    /// <summary>Hangs an Fx row's effect on the actor, until the caller gives it back. Null without such a row.</summary>
    public static Node? Attach(EntityBase actor, int fxId) =>
        DictManager.Get<FxfxInfo>(fxId) is { } row ? Attach(row.Path, actor.GetKetNode(row.Node) ?? actor.Node) : null;

    public static Node? Attach(string path, Node parent)
    {
        var look = GameLogic.EffectGet(path);
        look?.SetParentNormal(parent);
        return look;
    }

    /// <summary>Keeps a bubble around the actor while it has shield charges.</summary>
    public static void ShowCharges(EntityBase actor, long count, ref Node? bubble)
    {
        if (count > 0)
            bubble ??= Attach(PrefabFolder + "SkillAlone1038", actor.m_Body.EffectMask);
        else if (count == 0)
            Drop(ref bubble);
    }

    /// <summary>An effect with a ball that reports the actors who touch it.</summary>
    public static Node Area(string effect, float radius, params Component[] components)
    {
        var node = Effect.Build(effect);
        node.Layer = LayerManager.BattleHits;
        node.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Gives a visual back to the pool and forgets it.</summary>
    public static void Drop(ref Node? look)
    {
        GameLogic.EffectCache(look);
        look = null;
    }
}

public static partial class FxId
{
    public const int Shouted = 1101003;
    public const int DarkBurst = 3000019;
    public const int StandingGuard = 3100013;
}

public static partial class SoundId
{
    public const int Chilled = 5000011;
    public const int Ignited = 5000012;
}
