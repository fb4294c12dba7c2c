using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>
/// The pieces that panels are built from, in the look of the <see cref="Theme"/>. A piece hands out through
/// <c>out</c> what its controller needs. Where it takes a text id in place of a label, it keeps that text up to date.
/// </summary>
public static partial class Kit
{
    /// <summary>A huge golden word: a victory, a new level.</summary>
    public static Node Display(out Label label) => Text("", Theme.DisplaySize, style: Theme.Gilded).As(out label);

    public static Node Display(string textId) => Display(out _).Says(textId);

    public static Node Title(out Label label) => Text("", Theme.TitleSize, Theme.Text).As(out label);

    public static Node Title(string textId) => Title(out _).Says(textId);

    /// <summary>The name of a row, card or item.</summary>
    public static Node Heading(out Label label) => Text("", Theme.HeadingSize, Theme.Text).As(out label);

    public static Node Heading(string textId) => Heading(out _).Says(textId);

    /// <summary>Sentences, which wrap.</summary>
    public static Node Body(out Label label) => Paragraph("", Theme.BodySize, Theme.Text).As(out label);

    public static Node Body(string textId) => Body(out _).Says(textId);

    /// <summary>Hints and descriptions, which wrap.</summary>
    public static Node Quiet(out Label label) => Paragraph("", Theme.QuietSize, Theme.Quiet).As(out label);

    public static Node Quiet(string textId) => Quiet(out _).Says(textId);

    public static Node Number(out Label label) => Text("", Theme.NumberSize, Theme.Gold).As(out label);

    /// <summary>Small outlined words that lie on art.</summary>
    public static Node Small(out Label label) => Text("", Theme.TagSize, Theme.Text).As(out label);

    public static Node Small(string textId) => Small(out _).Says(textId);

    static string ColorName(Tone tone) =>
        tone switch
        {
            Tone.Main => "amber",
            Tone.Other => "teal",
            Tone.Danger => "rose",
            Tone.Special => "violet",
            _ => "grey",
        };
}
