/*
 * Holds one text in all its languages, under the LanguageID that lookups use. DictManager normally
 * reads the stored bytes by position instead of creating these records, so the field order is part
 * of the format.
 */
namespace config;

/// <summary>A text in every language.</summary>
public sealed partial class LanguageInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string LanguageID = "";
    public string CN_s = "";
    public string CN_t = "";
    public string EN = "";
    public string FR = "";
    public string DE = "";
    public string ID = "";
    public string JP = "";
    public string KR = "";
    public string PT_BR = "";
    public string RU = "";
    public string ES_ES = "";

    /// <summary>
    /// Must match the order of the text fields above: InitLanguage takes a code's index as its
    /// column. EN has index 2, so two texts are skipped before it.
    /// </summary>
    public static IReadOnlyList<string> Codes { get; } =
    ["CN_s", "CN_t", "EN", "FR", "DE", "ID", "JP", "KR", "PT_BR", "RU", "ES_ES"];

    /// <summary>The column named like a language code; English for any other code.</summary>
    public string In(string code) =>
        code switch
        {
            nameof(CN_s) => CN_s,
            nameof(CN_t) => CN_t,
            nameof(FR) => FR,
            nameof(DE) => DE,
            nameof(ID) => ID,
            nameof(JP) => JP,
            nameof(KR) => KR,
            nameof(PT_BR) => PT_BR,
            nameof(RU) => RU,
            nameof(ES_ES) => ES_ES,
            _ => EN,
        };
}
