using System.Globalization;

namespace Mirvex;

// How each language puts a text together from pieces: its separators, numbers and the order of its words. Each form is
// a text of its own (the "format_" texts), so that a language writes it as it should.
public sealed partial class LanguageManager
{
    /// <summary>A label and its value, spaced: "Best room : 12/30".</summary>
    public string Labelled(string label, object value) => Fill("format_label", label, value);

    /// <summary>A label and its value, close: "Wave:1/3".</summary>
    public string LabelledClose(string label, object value) => Fill("format_label_close", label, value);

    /// <summary>What is lost, in the order the language says it: "Lose 361 Max HP".</summary>
    public string Loss(string verb, object amount, string what) => Fill("format_loss", verb, amount, what);

    /// <summary>A label and its value, as a sentence writes them: "Weapon Scroll: 3/5".</summary>
    public string LabelledPlain(string label, object value) => Fill("format_label_plain", label, value);

    /// <summary>A name and how many of it.</summary>
    public string NameAndCount(string name, object count) => Fill("format_name_count", name, count);

    /// <summary>A quality and a name; where the quality would have to agree with the name, the name alone.</summary>
    public string QualityAndName(string quality, string name) => Fill("format_quality_name", quality, name);

    /// <summary>Whether a quality is named beside a name; where not, the name wears the quality's colour instead.</summary>
    public bool NamesQuality => Fill("format_quality_name", "\u0001", "").Contains('\u0001');

    /// <summary>A level, as a gear cell shows it: "Lv.12".</summary>
    public string LevelOf(object level) => Fill("format_level", level);

    /// <summary>A share in percent, written with the language's decimal mark: "15.2%", "15,2 %".</summary>
    public string Percent(float value, string? format = null) => Fill("format_percent", Number(value, format));

    /// <summary>A number with the language's decimal mark.</summary>
    public string Number(float value, string? format = null) =>
        value.ToString(format, CultureInfo.InvariantCulture).Replace(".", DecimalMark);

    /// <summary>A number in the language's own form, anything else as it stands.</summary>
    string Piece(object? value) =>
        value switch
        {
            float number => Number(number),
            double number => number.ToString(CultureInfo.InvariantCulture).Replace(".", DecimalMark),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    string DecimalMark => GetLanguageByTID("format_decimal_mark") is { Length: > 0 } mark ? mark : ".";

    /// <summary>
    /// A quality's name inside a sentence: lower-cased where the language writes its adjectives so. Colour tags around
    /// it stay as they are.
    /// </summary>
    public string InSentence(string name)
    {
        if (GetLanguageByTID("format_lower_in_sentence") != "1")
            return name;
        for (var i = 0; i < name.Length; i++)
        {
            if (name[i] == '<' && name.IndexOf('>', i) is > 0 and var end)
                i = end;
            else if (char.IsLetter(name[i]))
                return string.Concat(name.AsSpan(0, i), name[i].ToString().ToLowerInvariant(), name.AsSpan(i + 1));
        }
        return name;
    }

    /// <summary>
    /// A template filled in. A language may leave a piece out where its grammar has no room for it, so a missing
    /// placeholder is no fault here.
    /// </summary>
    string Fill(string id, params object[] pieces)
    {
        var text = LocalModelManager.Instance.Language_lauguage.GetBeanById(id) is { } row ? GetString(row) : "";
        if (text == "")
        {
            SdkManager.Bugly_Report(nameof(GetLanguageByTID), $"TID:[{id}] is not invalid.");
            return string.Join(" ", pieces);
        }
        // From the last, so that %s1 is not taken for the start of %s10.
        for (var i = pieces.Length; i > 0; i--)
            text = text.Replace($"%s{i}", Piece(pieces[i - 1]));
        return text;
    }
}
