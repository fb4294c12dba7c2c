using System.Text;

namespace Mirvex.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters.</summary>
static class LineBreaks
{
    /// <summary>Closing marks, and the small kana and marks that lean on the letter before them.</summary>
    const string NeverFirst =
        "!%),.:;?]}»’”…‥°′″‰℃、。〉》」』】〕〗〙〛〟〜！％），．：；？］｝～｡｣､ー・々〻ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ";

    /// <summary>Opening marks, and signs that belong to the number after them.</summary>
    const string NeverLast = "([{«‘“〈《「『【〔〖〘〚〝（［｛｢+$£¥€＄￥";

    /// <summary>The space after an opening mark, as in French "« oui »", holds to the word after it.</summary>
    public static bool IsAllowed(Rune beforeLast, Rune before, Rune after) =>
        IsAllowed(before, after) && !(Rune.IsWhiteSpace(before) && IsAmong(beforeLast, NeverLast));

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return before.Value == ' '
            || before.Value == '-' && Rune.IsLetter(after)
            || IsUnspaced(before)
            || IsUnspaced(after);
    }

    /// <summary>A closing mark or a small kana, which holds to the letter before it.</summary>
    public static bool LeansBack(Rune character) => IsAmong(character, NeverFirst);

    static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    /// <summary>
    /// Ideographs, kana and their punctuation, which may break between any two characters. Korean is written with spaces
    /// between words and, like the Latin and Cyrillic scripts, breaks only there.
    /// </summary>
    public static bool IsUnspaced(Rune character) =>
        character.Value
            is >= 0x2E80
                and <= 0x30FF
                or >= 0x31C0
                and <= 0x9FFF
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFF00
                and <= 0xFF9F
                or >= 0x20000
                and <= 0x3FFFF;
}
