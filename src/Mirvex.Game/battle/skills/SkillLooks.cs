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

    /// <summary>Gives a visual back to the pool and forgets it.</summary>
    public static void Drop(ref Node? look)
    {
        GameLogic.EffectCache(look);
        look = null;
    }
}

public static partial class FxId
{
    public const int DarkBurst = 3000019;
    public const int StandingGuard = 3100013;
}

public static partial class SoundId
{
    public const int Chilled = 5000011;
    public const int Ignited = 5000012;
}
