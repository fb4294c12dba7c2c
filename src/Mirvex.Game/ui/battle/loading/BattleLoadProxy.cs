namespace Mirvex;

/// <summary>The steps that the loading screen runs.</summary>
public sealed class BattleLoadProxy(BattleLoadProxy.BattleLoadData data) : Proxy<BattleLoadProxy.BattleLoadData>(data)
{
    public enum LoadingType
    {
        eMiss,
        eFirstBattle,
    }

    public sealed record BattleLoadData(
        Action? LoadingDo,
        Action? LoadEnd1Do,
        Action? LoadEnd2Do,
        LoadingType loadingType
    );
}
