namespace Mirvex;

/// <summary>One page of the home screen. It makes its panel at the first display, and drives the controller on it.</summary>
public sealed class MainUIPage(Node parent, string name, string resource) : UIBase(parent)
{
    Node? slot;

    /// <summary>Null until the panel is made.</summary>
    public MediatorCtrlBase? Ctrl { get; private set; }

    public void Show()
    {
        Init();
        Open();
        OnLanguageChange();
    }

    public override void OnLanguageChange() => Ctrl?.ChangeLanguage();

    public override object? OnGetEvent(string eventName) => Ctrl?.GetEvent(eventName);

    protected override void OnInitBefore() => mParent.With(slot = Ui.Frame(name));

    protected override void OnInit()
    {
        if (mView != null)
            return;
        mView = Assets.Require<Template>(resource).Instantiate(slot);
        Ctrl = mView.GetInChildren<MediatorCtrlBase>(includeInactive: true);
        Ctrl?.Init();
        mView.Active = false;
    }

    protected override void OnDeInit() { }

    protected override void OnOpen()
    {
        Ctrl?.Open();
        mView?.Active = true;
    }

    protected override void OnClose()
    {
        Ctrl?.Close();
        mView?.Active = false;
    }

    protected override void OnHandleNotification(Notification notification) => Ctrl?.HandleNotification(notification);
}
