namespace Mirvex;

public sealed class GuideModuleMediator() : MediatorBase("GuideUIPanel");

/// <summary>Shows nothing. It is open while a flow is guiding, so that other pop-ups wait.</summary>
public sealed class GuideUICtrl : MediatorCtrlBase
{
    [Template("UIPanel/GuideUIPanel")]
    static Node Build() => Panel<GuideUICtrl>(_ => Ui.Frame("Empty"));
}
