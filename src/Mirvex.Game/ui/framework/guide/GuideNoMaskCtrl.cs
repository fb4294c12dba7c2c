namespace Mirvex;

/// <summary>A pointer that hints at the control it is put on, and blocks nothing.</summary>
public sealed class GuideNoMaskCtrl : Component
{
    public const string Path = "UIPanel/GuideUI/guide_nomask";

    [Template(Path)]
    static Node Build() =>
        Ui.Frame("guide_nomask", Effect.Build("ui-ping"), GuideOneCtrl.BuildArrow().Pin(Anchor.Center, y: 32))
            .Pin(Anchor.Center)
            .Having(new GuideNoMaskCtrl());
}

public sealed partial class UIResourceCreator
{
    public GuideNoMaskCtrl GetGuideNoMask(Node? parent) => Get<GuideNoMaskCtrl>(GuideNoMaskCtrl.Path, parent);
}
