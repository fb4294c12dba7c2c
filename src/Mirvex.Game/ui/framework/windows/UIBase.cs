/*
 * Gives a page's window a set of public calls, most of them passed straight to protected hooks
 * that the page fills in. Nothing here records whether the page is initialised or open, so the
 * window must keep the calls in order and unrepeated.
 */
namespace Mirvex;

/// <summary>A page inside a window, such as one of the home screen's five. Its window drives it.</summary>
public abstract class UIBase(Node parent)
{
    public Node? mView { get; protected set; }

    protected Node mParent => parent;

    public void InitBefore() => OnInitBefore();

    public void Init() => OnInit();

    public void DeInit() => OnDeInit();

    public void Open() => OnOpen();

    public void Close() => OnClose();

    public void HandleNotification(Notification notification) => OnHandleNotification(notification);

    public abstract void OnLanguageChange();

    public virtual object? OnGetEvent(string eventName) => null;

    protected virtual void OnInitBefore() { }

    protected abstract void OnInit();

    protected abstract void OnDeInit();

    protected abstract void OnOpen();

    protected abstract void OnClose();

    protected abstract void OnHandleNotification(Notification notification);
}
