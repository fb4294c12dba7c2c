namespace Mirvex;

/// <summary>The payloads of the battle commands other than a hit.</summary>
public static class BattleStruct
{
    /// <summary>A buff to add or remove; <paramref name="entity"/> is its source.</summary>
    public sealed record BuffStruct(EntityBase? entity, int buffId, float[]? args);

    /// <summary>The actor that dies.</summary>
    public sealed record DeadStruct(EntityBase entity);
}
