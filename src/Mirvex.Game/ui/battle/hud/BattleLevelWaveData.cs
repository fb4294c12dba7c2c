namespace Mirvex;

/// <summary>What a wave room tells the wave counter.</summary>
public sealed class BattleLevelWaveData
{
    public bool showui;

    /// <summary>Counted from 1.</summary>
    public int currentwave;
    public int maxwave;

    /// <summary>Seconds until the next wave.</summary>
    public int lasttime;

    public bool is_last_wave => currentwave >= maxwave;
}
