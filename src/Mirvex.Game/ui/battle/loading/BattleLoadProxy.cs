namespace Mirvex;

/// <summary>The steps that the loading screen runs.</summary>
public sealed class BattleLoadProxy(BattleLoadProxy.BattleLoadData data) : Proxy<BattleLoadProxy.BattleLoadData>(data)
{
    public enum LoadingType
    {
        eMiss,
        eFirstBattle,
    }

    /// <param name="LeavingDo">
    /// What is taken down behind the cover before <paramref name="LoadingDo"/> builds what comes next, a few frames
    /// earlier, so that no one frame does both.
    /// </param>
    public sealed record BattleLoadData(
        Action? LoadingDo,
        Action? LoadEnd1Do,
        Action? LoadEnd2Do,
        LoadingType loadingType,
        Action? LeavingDo = null
    );
}
