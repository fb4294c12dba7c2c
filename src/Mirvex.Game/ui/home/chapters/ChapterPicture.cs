using System.Globalization;
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A chapter as an island adrift in its own light.</summary>
public static class ChapterPicture
{
    public const float Size = 520;

    const string Prefix = "UIPanel/MainUI/Stage/Stage";

    // The colour of the light around each chapter's island.
    static readonly uint[] Auras =
    [
        0x3fd6a0,
        0x3fa8f0,
        0xff7a3c,
        0x9fdcff,
        0xffc98a,
        0x9a5cf5,
        0x4fd1a8,
        0x7fe3d4,
        0xffb84a,
        0xff9060,
        0xffd95a,
        0xb49cff,
        0xd8c8ff, // The Moth Orchard
        // The Obsidian Citadel, chapter 14: the cold blue of its braziers.
        0x5cc8ff,
        0xffd98a,
    ];

    static readonly Clip Drift = new Clip("Drift", 5, loops: true)
        .Drive("island", Lift, -7, 7, -7)
        .Drive("left", Lift, -176, -198, -176)
        .Drive("right", Lift, -190, -178, -202, -190)
        .Key("aura", Channel.Scale, 1, 1.08f, 1);

    /// <summary>Centred in the parent. A chapter without a picture is reported, and gives null.</summary>
    public static Node? Create(int chapter, Node parent)
    {
        var path = $"{Prefix}{chapter:D2}";
        if (Assets.Load<Template>(path) is { } template)
            return template.Instantiate(parent);
        SdkManager.Bugly_Report("MainUILevelitem", "error1", $"path:[{path}] ResourceManager.Load is null");
        return null;
    }

    static void Lift(Node node, float y) => node.Box.Y = y;

    [TemplateFamily(Prefix)]
    static Func<Node>? Numbered(string number) =>
        int.TryParse(number, CultureInfo.InvariantCulture, out var chapter) && chapter >= 1 && chapter <= Auras.Length
            ? () => Build(chapter)
            : null;

    static Node Build(int chapter)
    {
        var aura = Color.Hex(Auras[chapter - 1]) with { A = 0.6f };
        return Frame(
                "Stage",
                Icon("kit/glow").Named("aura").Tinted(aura).Sized(Size * 1.5f).Pin(Anchor.Center),
                Icon($"islands/rock{chapter}").Named("left").Sized(64).Pin(Anchor.Center, -222, -176),
                Icon($"islands/rock{chapter}").Named("right").Sized(46).Pin(Anchor.Center, 200, -190),
                Icon($"islands/island{chapter}").Named("island").Sized(Size).Pin(Anchor.Center),
                Frame("motes", Effect.Build($"island-motes-{chapter}")).Pin(Anchor.Center)
            )
            .Sized(Size)
            .Pin(Anchor.Center)
            .Playing(Drift);
    }
}
