namespace Mirvex;

/// <summary>The player's language, and texts by id.</summary>
public sealed partial class LanguageManager
{
    /// <summary>The column of each language in the text tables; any other reads "EN".</summary>
    public static readonly OrderedDictionary<DeviceLanguage, string> m_LanguageIDMap = new()
    {
        [DeviceLanguage.Chinese] = "CN_s",
        [DeviceLanguage.ChineseSimplified] = "CN_s",
        [DeviceLanguage.ChineseTraditional] = "CN_t",
        [DeviceLanguage.English] = "EN",
        [DeviceLanguage.Belarusian] = "RU",
        [DeviceLanguage.French] = "FR",
        [DeviceLanguage.German] = "DE",
        [DeviceLanguage.Indonesian] = "ID",
        [DeviceLanguage.Japanese] = "JP",
        [DeviceLanguage.Korean] = "KR",
        [DeviceLanguage.Portuguese] = "PT_BR",
        [DeviceLanguage.Russian] = "RU",
        [DeviceLanguage.Spanish] = "ES_ES",
    };

    public DeviceLanguage CurrentLanguage = DeviceLanguage.English;

    public string GetLanguageByTID(string tid, params object?[] args) => Pending.Report(tid);
}
