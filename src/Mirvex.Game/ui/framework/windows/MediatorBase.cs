namespace Mirvex;

/// <summary>The mediator of nearly every window: it hands each event to the controller on the panel.</summary>
public abstract class MediatorBase(string path, params string[] interests) : WindowMediator(path, interests)
{
    public MediatorCtrlBase ctrl =>
        field ??=
            MonoView.Find(MediatorCtrlBase.NodeName)?.Get<MediatorCtrlBase>()
            ?? throw new InvalidOperationException($"{MonoView} has no controller.");

    public override object? GetEvent(string eventName) => ctrl.GetEvent(eventName);

    protected override void OnRegisterEvery() => ctrl.Open();

    protected override void OnRemoveAfter() => ctrl.Close();

    protected override void OnHandleNotification(Notification notification) => ctrl.HandleNotification(notification);

    protected override void OnLanguageChange() => ctrl.ChangeLanguage();
}
