using System.Text.Json;

namespace Mirvex;

// Keys are what a run costs. A downloaded file can override their limits.
public static partial class GameConfig
{
    const string OverrideFile = "game_config.json";
    const int KeyCapRow = 1001;
    const int GoldenPassKeys = 10;

    static JsonElement? overrides;
    static int keyCap;
    static int adKeyCount;

    public static int GetMaxKeyCount()
    {
        if (keyCap < 1)
            keyCap = Override("key_max") ?? GetValue<int>(KeyCapRow);
        return keyCap + (LocalSave.Instance.Season.GoldenPass == 1 ? GoldenPassKeys : 0);
    }

    /// <summary>The keys of a new profile.</summary>
    public static int GetMaxKeyStartCount() => Override("key_max_start") ?? 2 * GetValue<int>(KeyCapRow);

    /// <summary>Seconds for one key to come back.</summary>
    public static int GetKeyRecoverTime() => Override("key_recover_second") ?? GetValue<int>(1002);

    /// <summary>The keys that a run through a chapter costs.</summary>
    public static int GetModeLevelKey() => GetValue<int>(1003);

    public static int GetAdKeyCount()
    {
        if (adKeyCount < 1)
            adKeyCount = Override("ad_key_max") ?? GetValue<int>(1004);
        return adKeyCount;
    }

    public static int GetKeyBuyDiamond() => GetValue<int>(1043);

    public static short GetKeyTrustCount() => GetValue<short>(150);

    static int? Override(string name) =>
        (overrides ??= ReadOverrides()) is { ValueKind: JsonValueKind.Object } all
        && all.TryGetProperty(name, out var member)
        && member.ValueKind == JsonValueKind.Number
        && member.TryGetInt32(out var value)
            ? value
            : null;

    // Read once, also when it is absent: the currency bar asks every frame, and nothing downloads while the game runs.
    static JsonElement ReadOverrides()
    {
        try
        {
            return FileUtils.GetConfig(OverrideFile) is { Length: > 0 } json ? JsonElement.Parse(json) : default;
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
