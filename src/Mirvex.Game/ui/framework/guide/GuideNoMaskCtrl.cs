namespace Mirvex;

/// <summary>A pointer that hints at the control it is put on, and blocks nothing.</summary>
public sealed class GuideNoMaskCtrl : Component
{
    public const string Path = "UIPanel/GuideUI/guide_nomask";

    Node arrow;

    /// <summary>
    /// Whether an arrow bobs over the control as well as the ring round it. A tab of the bottom bar has the controls of
    /// its page just above it, which an arrow would hide, so there the ring hints alone.
    /// </summary>
    public bool Arrow
    {
        set => arrow.Active = value;
    }

    [Template(Path)]
    static Node Build()
    {
        var pointer = new GuideNoMaskCtrl();
        return Ui.Frame(
                "guide_nomask",
                Effect.Build("ui-ping"),
                GuideOneCtrl.BuildArrow().Pin(Anchor.Center, y: 32).As(out pointer.arrow)
            )
            .Pin(Anchor.Center)
            .Having(pointer);
    }
}

public sealed partial class UIResourceCreator
{
    public GuideNoMaskCtrl GetGuideNoMask(Node? parent, bool arrow = true)
    {
        var pointer = Get<GuideNoMaskCtrl>(GuideNoMaskCtrl.Path, parent);
        pointer.Arrow = arrow;
        return pointer;
    }
}
