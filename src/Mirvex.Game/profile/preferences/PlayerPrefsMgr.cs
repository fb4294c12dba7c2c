namespace Mirvex;

/// <summary>Counters of play time.</summary>
public sealed partial class PlayerPrefsMgr : CInstance<PlayerPrefsMgr>
{
    /// <summary>Seconds spent in battles.</summary>
    public PrefDataInt gametime { get; } = new();

    public void Init() => Pending.Report();

    public sealed partial class PrefDataInt
    {
        public int value { get; set; }

        public void flush() => Pending.Report();
    }
}
