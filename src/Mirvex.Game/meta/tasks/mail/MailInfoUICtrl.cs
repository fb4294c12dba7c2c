/*
 * Shows a single mail and lets the player claim the gold and diamonds attached to it. OnOpen takes
 * the mail from the MailInfoProxy, marks it as read and fills the window. OnClickGet then sends
 * the claim to the server, and Collect books the reward once a successful answer is back. Between
 * these steps mTranfer keeps the mail on show and awaitsAnswer tells whether a claim is out.
 */
using static Mirvex.Engine.Ui;
using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

public sealed class MailInfoMediator() : MediatorBase("MailInfoUIPanel");

/// <summary>One mail, and the gold and diamonds that came with it.</summary>
public sealed class MailInfoUICtrl : MediatorCtrlBase
{
    const int MailTips = 1;

    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;
    public ButtonCtrl Button_Get;
    public Label Text_TitleTitle;
    public Label Text_Time;
    public Label Text_Content;
    public Node rewardparent;
    public PropOneEquip diamonds;
    public PropOneEquip coins;
    public ScrollRectBase mScrollRect;

    MailInfoProxy.Transfer? mTranfer;
    /// <summary>
    /// True from sending a claim until its answer, so a second click sends nothing. Success and
    /// failure both reset it, which lets a failed claim be tried again.
    /// </summary>
    bool awaitsAnswer;

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = CloseWindow;
        Button_Get.onClick = OnClickGet;
    }

    protected override void OnOpen()
    {
        mTranfer = AppFacade.Instance.RetrieveProxy<MailInfoProxy>()?.Data;
        // Matches when no proxy is registered or it carries no Data. There is nothing to show
        // then, so the window reports it and closes.
        if (mTranfer is not { data: var mail })
        {
            SdkManager.Bugly_Report(nameof(MailInfoUICtrl), "MailInfoProxy is null.");
            CloseWindow();
            return;
        }
        Text_TitleTitle.Text = mail.m_strTitle;
        Text_Time.Text = Utils.GetTimeGo(mail.m_i64PubTime);
        Text_Content.Text = mail.m_strContent;
        mScrollRect.Goto(0);
        // Reading is recorded on opening, apart from claiming, so a mail counts as read even if
        // its reward is left.
        LocalSave.Instance.Mail.MailReaded(mail);
        // The reward row and the button go together: both are hidden when nothing is attached or
        // the reward has been taken.
        rewardparent.Active = Button_Get.Node.Active = mail is { IsHaveReward: true, IsGot: false };
        Show(diamonds, RewardId.Diamond, mail.m_nDiamond);
        Show(coins, RewardId.Gold, mail.m_nCoins);
    }

    protected override void OnClose()
    {
        // An opener that sets no poptype gets eNormal, the enum's default, and skips this check.
        // The null test covers the close that follows a failed OnOpen.
        if (mTranfer?.poptype == MailInfoProxy.EMailPopType.eMain)
            LocalSave.Instance.Mail.CheckMainPop();
    }

    [Template("UIPanel/MailInfoUIPanel")]
    static Node Build() =>
        Panel<MailInfoUICtrl>(ui =>
            Kit.Dialog(
                "邮件详情",
                out ui.Button_Close,
                out ui.Button_Shadow,
                Kit.Stat(Kit.Heading(out ui.Text_TitleTitle), Kit.Small(out ui.Text_Time).Colored(Theme.Quiet)),
                Kit.Inset(
                    Kit.Scrolling(out ui.mScrollRect, Column(Kit.Body(out ui.Text_Content).Left())).GrowWide().Tall(280)
                ),
                Row(Space.Medium, Kit.Prop(out ui.diamonds), Kit.Prop(out ui.coins)).As(out ui.rewardparent),
                Kit.Button(Tone.Main, out ui.Button_Get, "m_receive")
            )
        );

    static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_MailInfo);

    static void Show(PropOneEquip cell, int currency, int count)
    {
        cell.Node.Active = count != 0;
        cell.InitCurrency(currency, count);
    }

    void OnClickGet()
    {
        // The mail's state is tested again at the click, because the request must not go out for a
        // reward already taken.
        if (awaitsAnswer || mTranfer?.data is not { IsHaveReward: true, IsGot: false } mail)
            return;
        DropData[] drops =
        [
            new(PropType.eCurrency, RewardId.Gold, mail.m_nCoins),
            new(PropType.eCurrency, RewardId.Diamond, mail.m_nDiamond),
        ];
        // Empty amounts are left out: a mail with 50 gold and no diamonds sends one drop.
        var request = NetManager.GetItemPacket([.. drops.Where(drop => drop.count != 0)], addequipmust: false);
        request.m_nPacketType = (ushort)CReqItemPacket.eItemType.EMailType;
        request.m_nExtraInfo = mail.m_nMailID;
        awaitsAnswer = true;
        NetManager.SendInternal(
            request,
            SendType.eForceOnce,
            response =>
            {
                // The answer works on the captured mail and not on mTranfer, so it is booked to
                // the mail that was asked for even if another has been opened since.
                awaitsAnswer = false;
                if (response.IsSuccess)
                    Collect(mail);
                else if (response.error is { } error)
                    TipsUIManager.Instance.ShowCode(error.m_nStatusCode, MailTips);
            }
        );
    }

    /// <summary>
    /// Runs after the server has agreed. The mail is marked as taken before the amounts are added,
    /// and the window closes last because the flying currency starts from the positions of its
    /// cells.
    /// </summary>
    void Collect(CMailInfo mail)
    {
        var profile = LocalSave.Instance;
        profile.Mail.MailGot(mail);
        if (mail.m_nCoins != 0)
        {
            profile.Modify_Gold(mail.m_nCoins, updateui: false);
            CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, mail.m_nCoins, coins.Node.Position);
        }
        if (mail.m_nDiamond != 0)
        {
            profile.Modify_Diamond(mail.m_nDiamond, updateui: false);
            CurrencyFlyCtrl.PlayGet(CurrencyType.Diamond, mail.m_nDiamond, diamonds.Node.Position);
        }
        CloseWindow();
    }
}
