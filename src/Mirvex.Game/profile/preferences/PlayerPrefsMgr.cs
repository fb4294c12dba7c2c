namespace Mirvex;

/// <summary>Counters of play time.</summary>
public sealed class PlayerPrefsMgr : CInstance<PlayerPrefsMgr>
{
    /// <summary>Seconds of the current battle.</summary>
    public PrefDataInt gametime { get; } = new("gametime");
    public PrefDataInt apptime { get; } = new("apptime");

    public void Init() => Debugger.Log($"gametime:{gametime.value},apptime:{apptime.value}");

    /// <summary>A number that changes often, and is stored only when flushed.</summary>
    public sealed class PrefDataInt
    {
        readonly string name;

        internal PrefDataInt(string shortName)
        {
            name = $"PlayerPrefsMgr_{shortName}";
            value = PlayerPrefsEncrypt.GetInt(name);
        }

        public int value { get; set; }

        public void flush() => PlayerPrefsEncrypt.SetInt(name, value);
    }
}
