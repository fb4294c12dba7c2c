namespace Mirvex;

public sealed class LoginMediator() : MediatorBase("LoginUIPanel");

/// <summary>The title card of every later start. The home screen opens behind it, and then it fades away.</summary>
public sealed class LoginUICtrl : MediatorCtrlBase
{
    public FadeGroup mCanvasGroup;

    Sequence? start;

    protected override void OnOpen()
    {
        mCanvasGroup.Alpha = 1;
        start = new Sequence()
            .Wait(0.2f)
            .Call(() => WindowUI.ShowWindow(WindowID.WindowID_Main))
            .Wait(0.3f)
            .Append(mCanvasGroup.TweenFade(0, 0.5f).Eased(Ease.Linear))
            .Call(() =>
            {
                ApplicationEvent.Instance.check_app_start();
                WindowUI.CloseWindow(WindowID.WindowID_Login);
            });
    }

    // Not at closing: the start checks must run even if something closes this window early.
    protected override void Destroyed() => start?.Kill();

    [Template("UIPanel/LoginUIPanel")]
    static Node Build() => Panel<LoginUICtrl>(ui => Splash.TitleCard().Having(out ui.mCanvasGroup));
}
