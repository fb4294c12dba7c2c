/*
 * Presents the month card and sends the player to the shop section that sells it; nothing is
 * bought here. OnInit computes the figures from the card's dictionary record and wires the two
 * ways out. Closing runs through OnEsc, which may lead to an advert, while the other button goes
 * straight to the shop. OnOpen stores the time of showing.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class MonthCardMediator() : MediatorBase("MonthCardUIPanel");

/// <summary>Advertises the month card, and leads to it.</summary>
public sealed class MonthCardUICtrl : MediatorCtrlBase
{
    const int Days = 30;

    public Label title;
    public Label once;
    public Label discount;
    public Label totalDiamonds;
    public Label totalGold;
    public ButtonCtrl closeBtn;
    public ButtonCtrl gotoBtn;

    /// <summary>
    /// Looked up anew at each read. The record for the month card must exist, or OnInit fails on
    /// its first use.
    /// </summary>
    static MonthWeekCardGiftInfo Card => DictManager.Get<MonthWeekCardGiftInfo>((int)CardType.Month)!;

    protected override void OnInit()
    {
        (once.Text, discount.Text) = ($"{Card.diamond}", GameLogic.Hold.Language.Percent(Card.discount));
        // The sum paid at purchase plus thirty daily rewards: 300 at once and 50 a day would show
        // 300 + 30 * 50 = 1800.
        totalDiamonds.Text = $"x {Card.diamond + Total(RewardId.Diamond)}";
        totalGold.Text = $"x {Total(RewardId.Gold)}";
        closeBtn.onClick = () =>
        {
            FirebaseManager.Instance.SendCloseMonthCardEvent();
            OnEsc();
        };
        // Skips OnEsc on purpose of flow: the shop opens without ShowAdAfterBattle coming in
        // between.
        gotoBtn.onClick = () =>
        {
            FirebaseManager.Instance.SendOpenMonthCardEvent();
            WindowUI.CloseWindow(WindowID.WindowID_MonthCard);
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, "CardGift");
        };

        // Entries with the same id are added up, and an id the card does not pay gives 0, so the
        // label reads "x 0".
        static int Total(int id) => Days * Card.rewards.Where(reward => reward.key == id).Sum(reward => reward.value);
    }

    protected override void OnOpen() => PlayerPrefsEncrypt.SetLong("MonthCardShowTime", Utils.GetTimeStamp());

    protected override void OnLanguageChange() => title.Text = Offers.Words(Card.title);

    protected override void OnEsc()
    {
        WindowUI.CloseWindow(WindowID.WindowID_MonthCard);
        Offers.ShowAdAfterBattle();
    }

    [Template("UIPanel/MonthCardUIPanel")]
    static Node Build() =>
        Panel<MonthCardUICtrl>(ui =>
            Kit.Dialog(
                out ui.title,
                out ui.closeBtn,
                Stack(Kit.Glow(Icon("mainui/card_month").Sized(320, 224), 440), Offers.Seal(out ui.discount, -24, 0))
                    .GrowWide(),
                Kit.Inset(
                    Kit.Stat(Kit.Body("m_getOnce"), Kit.Pill("uicommon/Currency_Diamond", out ui.once)),
                    Kit.Stat(Kit.Body("m_everyday"), Kit.Heading("m_monthTime"))
                ),
                Kit.Section("m_totalRewards"),
                Row(
                    Space.Large,
                    Kit.Pill("uicommon/Currency_Diamond", out ui.totalDiamonds),
                    Kit.Pill("uicommon/Currency_Gold", out ui.totalGold)
                ),
                Kit.Button(Tone.Main, out ui.gotoBtn, "m_DetailsSee")
            )
        );
}
