namespace Mirvex;

/// <summary>A page that only announces content to come.</summary>
public sealed class MainUIPage3Ctrl : MediatorCtrlBase
{
    public const string Resource = "UIPanel/MainUI/3";

    [Template(Resource)]
    static Node Build() =>
        Panel<MainUIPage3Ctrl>(_ =>
            Kit.Page(Kit.Glow(Kit.Glyph("clock", 160)), Kit.Title("Main_CommingSoon")).Justified(Justify.Center)
        );
}
