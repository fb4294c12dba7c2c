/*
 * Finds a character's glyph by asking the faces already opened, then the system's font matching,
 * and remembers the answer. For keeps one family for each pair of weight and script, while all
 * scripts of a weight share its main face, which Preload can open ahead of use.
 */
using System.Text;
using SkiaSharp;

namespace Mirvex.Engine;

/// <summary>The faces of one weight for one language, and the glyph that each character has among them.</summary>
[ProcessWide]
sealed class FontFamily(FontWeight weight, string script)
{
    static readonly string[] Preferred = ["Inter", "sans-serif"];
    static readonly Dictionary<(FontWeight, string), FontFamily> families = [];
    /// <summary>
    /// Indexed by the weight's number, so the enum must count from 0 without gaps. Lazy opens each
    /// face once, even when a preload and a first use meet on two threads.
    /// </summary>
    static readonly Lazy<FontFace>[] mainFaces =
    [
        .. Enum.GetValues<FontWeight>().Select(w => new Lazy<FontFace>(() => OpenMain(w))),
    ];

    readonly List<FontFace> faces = [mainFaces[(int)weight].Value];
    readonly Dictionary<Rune, Glyph> glyphs = [];

    public FontFace Main => faces[0];

    /// <summary>
    /// A missing glyph is remembered too, so the system is asked only once for it.
    /// </summary>
    public Glyph this[Rune character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Find(character);

    public static FontFamily For(FontWeight weight, string language)
    {
        // Longer tags such as "ja-JP" match by their first letters; any other language, "en"
        // included, gets the "zh-CN" forms.
        var script = language switch
        {
            "zh-TW" or "zh-HK" or "zh-Hant" => "zh-TW",
            ['j', 'a', ..] => "ja",
            ['k', 'o', ..] => "ko",
            _ => "zh-CN",
        };
        return families.TryGetValue((weight, script), out var family)
            ? family
            : families[(weight, script)] = new(weight, script);
    }

    public static void Preload()
    {
        foreach (var face in mainFaces)
            _ = face.Value;
    }

    Glyph Find(Rune character)
    {
        foreach (var face in faces)
        {
            if (face.Find(character) is { } glyph)
                return glyph;
        }
        var typeface = SKFontManager.Default.MatchCharacter(Preferred[^1], StyleOf(weight), [script], character.Value);
        // The match is tried before it joins the faces. Failure returns the main face's own
        // Missing object, which callers compare by reference.
        if (typeface == null || new FontFace(typeface, StyleOf(weight).Weight).Find(character) is not { } found)
            return Main.Missing;
        faces.Add(found.Face);
        return found;
    }

    static FontFace OpenMain(FontWeight weight) =>
        new(
            Preferred
                .Select(name => SKFontManager.Default.MatchFamily(name, StyleOf(weight)))
                .FirstOrDefault(typeface => typeface != null)
                ?? SKTypeface.FromFamilyName(null, StyleOf(weight)),
            StyleOf(weight).Weight
        );

    static SKFontStyle StyleOf(FontWeight weight) =>
        new(
            weight == FontWeight.Heavy ? SKFontStyleWeight.ExtraBold : SKFontStyleWeight.Medium,
            SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright
        );
}
