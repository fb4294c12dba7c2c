/*
 * Lists the kept mail in a recycling list, with a text for when there is none. OnInit ties cells
 * to mails by index, and UpdateList brings the count and the cells in line with the save when the
 * window opens or a MailUpdate arrives.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class MailMediator() : MediatorBase("MailUIPanel", NotifyConst.MailUI.MailUpdate);

public sealed class MailInfinity : InfinityBase<MailOneCtrl>;

/// <summary>The list of kept mail. Nothing in the game opens it.</summary>
public sealed class MailUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// The list is 720 tall and a cell 120, so about six are in view and the rest are spare for
    /// scrolling.
    /// </summary>
    const int Cells = 10;

    public Label Text_Empty;
    public ButtonCtrl Button_Close;
    public MailInfinity mInfinity;

    static List<CMailInfo> Mails => LocalSave.Instance.Mail.list;

    protected override void OnInit()
    {
        HiddenUnder(WindowID.WindowID_MailInfo);
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Mail);
        mInfinity.initDisplayCount = Cells;
        // The mail is looked up at each call, so a refreshed cell shows what the save holds at
        // that index now. The index must lie within Mails.
        mInfinity.updatecallback = (index, cell) => cell.Init(Mails[index]);
        mInfinity.Init(Mails.Count);
    }

    protected override void OnOpen() => UpdateList();

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.MailUI.MailUpdate)
            UpdateList();
    }

    [Template("UIPanel/MailUIPanel")]
    static Node Build() =>
        Panel<MailUICtrl>(ui =>
            Kit.Dialog(
                "邮件标题",
                out ui.Button_Close,
                Stack(
                        Kit.RecyclingList(out ui.mInfinity, out _, MailOneCtrl.Build, MailOneCtrl.Size).Tall(720),
                        Kit.Quiet(out ui.Text_Empty).Says("Main_MailEmpty")
                    )
                    .Padded(Space.Tiny)
                    .GrowWide()
                    .Backed("kit/inset")
            )
        );

    void UpdateList()
    {
        Text_Empty.Node.Active = Mails.Count == 0;
        // The count is set before the refresh, since a count larger than the list would make the
        // cell callback read past its end.
        mInfinity.SetItemCount(Mails.Count);
        mInfinity.Refresh();
    }
}
