/*
 * Lays out the talent cards and keeps the page ready for a draw. OnOpen refills the cells from the
 * save and deals them in with a staggered animation; OnDealt then sets bInitOver, which the draw
 * checks before it starts. Tapping a card opens the info bubble, and tapping the background hides
 * it. The cells in mCardList are shared with the draw, which moves its highlight among them and
 * turns up the drawn one.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The home screen's talent page: every card, and the draw that raises a random one for gold.</summary>
public sealed partial class CardUICtrl : MediatorCtrlBase
{
    const int MaxCards = 16;
    const int GuideStep = 1;
    const float DealSeconds = 0.02f;

    public ButtonCtrl Button_BG;
    public Node cardparent;
    public Node randomobj;
    public CardInfoCtrl mInfoCtrl;
    public CardUpgradeCtrl mUpgradeCtrl;

    /// <summary>
    /// Filled on demand and kept between openings, in the order of the card ids.
    /// </summary>
    readonly List<CardOneCtrl> mCardList = [];
    Sequence? deal;

    public ButtonCtrl Button_Upgrade => mUpgradeCtrl.Button_Upgrade;
    public IReadOnlyList<CardOneCtrl> Cells => mCardList;

    /// <summary>A draw is ignored until the cards are dealt.</summary>
    public bool bInitOver { get; private set; }

    static LocalSave Profile => LocalSave.Instance;

    protected override void OnInit()
    {
        Button_Upgrade.onClick = OnClickUpgrade;
        Button_BG.onClick = () => mInfoCtrl.Show(false);
    }

    protected override void OnOpen()
    {
        mInfoCtrl.Show(false);
        bInitOver = false;
        mUpgradeCtrl.UpdateUpgrade();
        // Reopening during a deal must not leave the old sequence running, since its OnDealt would
        // allow a draw too early.
        deal?.Kill();
        deal = new Sequence().InRealTime();
        // Sorting by id gives each card the same place on every opening as long as the set of
        // cards is unchanged. Cards beyond the first 16 are not shown.
        foreach (var (index, card) in Profile.GetCardsList().OrderBy(card => card.CardID).Take(MaxCards).Index())
        {
            var cell = CellAt(index);
            cell.InitCard(card);
            cell.Node.LocalScale = Vector3.Zero;
            deal.Insert(index * DealSeconds, cell.Node.TweenScale(1, 0.2f).Eased(Ease.OutBack));
        }
        // Comes after the last card has landed. With 16 cards the last one starts at 0.3 s and
        // ends at 0.5 s, and OnDealt runs at 0.82 s.
        deal.CallAt(mCardList.Count * DealSeconds + 0.5f, OnDealt);
    }

    protected override void OnClose()
    {
        mInfoCtrl.Show(false);
        // A deal stopped here never reaches OnDealt, so draws stay blocked until the page is
        // opened again and dealt.
        deal?.Kill();
        // A draw under way has already been saved; this only stops its animation and lifts the
        // mask.
        if (s_random != null)
            EndRandom();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        // Gold may have changed elsewhere, so the draw area is refreshed.
        if (notification.Name == NotifyConst.PUB_UI_UPDATE_CURRENCY)
            mUpgradeCtrl.UpdateUpgrade();
    }

    [Template("UIPanel/MainUI/3Card")]
    static Node Build() =>
        Panel<CardUICtrl>(ui =>
            Kit.Layers(
                Kit.TapArea(out ui.Button_BG),
                Kit.Page(
                    Kit.Ribbon("CardUI_Title", Tone.Special),
                    Spacer(),
                    Kit.Glow(Grid(4, 12).As(out ui.cardparent), 1000, Theme.Line),
                    Spacer(),
                    CardUpgradeCtrl.Build(out ui.mUpgradeCtrl),
                    Spacer()
                ),
                Frame(
                        "Highlight",
                        Icon("kit/glow").Tinted(Theme.Gold with { A = 0.6f }).Fill(-64),
                        Kit.Highlight(),
                        Kit.Highlight().Fill(1)
                    )
                    .Fill()
                    .Hidden()
                    .As(out ui.randomobj),
                CardInfoCtrl.Build(out ui.mInfoCtrl)
            )
        );

    /// <summary>
    /// Returns the cell at an index, creating it if it is the next one due. Indexes must be asked
    /// for in order from 0: with 3 cells, 3 adds one but 4 throws.
    /// </summary>
    CardOneCtrl CellAt(int index)
    {
        if (index == mCardList.Count)
        {
            mCardList.Add(
                Assets.Require<Template>(CardOneCtrl.Resource).Instantiate(cardparent).Require<CardOneCtrl>()
            );
            mCardList[index].Event_Click = OnClickCard;
        }
        return mCardList[index];
    }

    void OnDealt()
    {
        bInitOver = true;
        // The guide is pointed at the draw button only now that a tap on it is accepted.
        GameLogic.Hold.Guide.mCard.GoNext(GuideStep, Button_Upgrade.Node);
    }

    void OnClickCard(CardOneCtrl cell)
    {
        // Init has to come first, so the bubble already has its place and texts when it pops up.
        mInfoCtrl.Init(cell);
        mInfoCtrl.Show(true);
    }
}
