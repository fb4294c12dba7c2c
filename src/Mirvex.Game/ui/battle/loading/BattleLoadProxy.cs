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
    /// <param name="AheadDo">
    /// What the cover builds where nothing shows it while it fades in, a few frames before <paramref name="LeavingDo"/>,
    /// for <paramref name="LoadingDo"/> to take.
    /// </param>
    public sealed record BattleLoadData(
        Action? LoadingDo,
        Action? LoadEnd1Do,
        Action? LoadEnd2Do,
        LoadingType loadingType,
        Action? LeavingDo = null,
        Action? AheadDo = null
    );
}
