using System.Security.Cryptography;
using System.Text;

namespace Mirvex.Dev.Crash;

/// <summary>
/// What a start reads of the whole profile, in the parts that the player's steps change: the wallet's coins, its
/// diamonds and keys, every piece of gear and material, the heroes and talents, and a run that can be resumed.
/// </summary>
sealed record Snapshot(IReadOnlyDictionary<string, string> Parts)
{
    public const string Gold = "gold";
    public const string Wallet = "wallet";
    public const string Gear = "gear";
    public const string Heroes = "heroes";
    public const string Run = "run";
    const string Tag = "state ";

    public static Snapshot Of(LocalSave profile) =>
        new(
            new Dictionary<string, string>
            {
                [Gold] = $"{profile.GetGold()}",
                [Wallet] = $"{profile.GetDiamond()}d/{profile.GetKey()}k",
                [Gear] = Digest(
                    profile
                        .mEquip.Items.OrderBy(item => item.UniqueID, StringComparer.Ordinal)
                        .Select(item => $"{item.UniqueID}:{item.EquipID}:{item.Level}:{item.Count}:{item.WearIndex}")
                ),
                [Heroes] = Digest(
                    profile
                        .mHero.heros.Select(hero => FileUtils.SerializeObject(hero))
                        .Append($"{profile.mHero.currentSelect}")
                        .Concat(profile.GetCardsList().Select(card => $"{card.CardID}:{card.level}"))
                ),
                [Run] =
                    profile.BattleIn is { TmxID: { Length: > 0 } } run && run.GetHaveBattle()
                        ? $"room{run.RoomID}/{(int)run.gold}g"
                        : "none",
            }
        );

    /// <summary>What the profile holds in memory as the journal makes a record: a moment, perhaps within a step.</summary>
    public const string MomentTag = "moment ";

    public static Snapshot? Parse(string line) => Parse(line, Tag);

    public static Snapshot? Parse(string line, string tag) =>
        line.StartsWith(tag, StringComparison.Ordinal)
            ? new(
                line[tag.Length..]
                    .Split(' ')
                    .Select(part => part.Split('=', 2))
                    .ToDictionary(pair => pair[0], pair => pair[1])
            )
            : null;

    public override string ToString() => Tag + string.Join(' ', Parts.Select(part => $"{part.Key}={part.Value}"));

    /// <summary>The parts in which the two differ.</summary>
    public IReadOnlySet<string> Differences(Snapshot other) =>
        Parts.Keys.Where(key => Parts[key] != other.Parts.GetValueOrDefault(key)).ToHashSet();

    public bool Equals(Snapshot? other) => other != null && Differences(other).Count == 0;

    public override int GetHashCode() => Parts[Gold].GetHashCode();

    static string Digest(IEnumerable<string> lines) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))))[..12];
}
