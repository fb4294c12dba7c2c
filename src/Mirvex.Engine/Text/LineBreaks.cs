using System.Text;

namespace Mirvex.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters.</summary>
static class LineBreaks
{
    const string NeverFirst =
        "!%),.:;?]}»’”…、。〉》」』】〕！％），．：；？］｝～ー・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLast = "([{«‘“〈《「『【〔（［｛+";

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return before.Value == ' '
            || before.Value == '-' && Rune.IsLetter(after)
            || IsUnspaced(before)
            || IsUnspaced(after);
    }

    static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    /// <summary>Ideographs, kana and their punctuation. Korean has spaces, and breaks at them.</summary>
    static bool IsUnspaced(Rune character) =>
        character.Value
            is >= 0x2E80
                and <= 0x30FF
                or >= 0x3400
                and <= 0x9FFF
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFF00
                and <= 0xFF9F
                or >= 0x20000
                and <= 0x3FFFF;
}
