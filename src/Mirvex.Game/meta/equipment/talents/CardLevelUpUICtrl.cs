/*
 * Presents a drawn card in a window that is opened with a CardLevelUpProxy. OnOpen takes the card
 * and the closing callback from the proxy, fills the enlarged card and hands over to PlayEntrance,
 * which builds the attribute rows and one timed sequence for all of it. The close control comes
 * back only at the end of that sequence, and a tap on it runs the callback and closes the window.
 * The first copy of the harvest card also unlocks the patrol here.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class CardLevelUpMediator() : MediatorBase("CardLevelUpUIPanel");

/// <summary>Shows off the talent that a draw gave, and what it now does.</summary>
public sealed class CardLevelUpUICtrl : MediatorCtrlBase
{
    const float StepSeconds = 0.3f;

    public Label Text_CardName;
    public TapToCloseCtrl mCloseCtrl;
    public CardOneCtrl mCardCtrl;
    public Node AttributeParent;
    public Node eff;
    public Node eff2;

    Sequence? entrance;
    Action? onEventClose;

    protected override void OnInit() => mCloseCtrl.OnClose = OnClickClose;

    protected override void OnOpen()
    {
        // Both effects stay off until the sequence has scaled up the name, so they start together
        // with the card's fade.
        eff.Active = eff2.Active = false;
        if (Retrieve<CardLevelUpProxy>() is not { Data: var card } proxy)
            return;
        onEventClose = proxy.Event_Para0;
        if (card.CardID == LocalSave.Instance.Card_GetHarvestID() && card.level == 1)
            UnlockPatrol();
        Text_CardName.Text = CardOneCtrl.NameOf(card);
        mCardCtrl.InitCard(card);
        // Must follow InitCard, which turns the card's own name on again; the window shows the
        // name in its large heading instead.
        mCardCtrl.SetNameShow(false);
        PlayEntrance(card);
        GameLogic.Hold.Sound.PlayUI(SoundId.RewardsShown);
    }

    /// <summary>
    /// Stops a running entrance, so that its later steps do not act on a closed window.
    /// </summary>
    protected override void OnClose() => entrance?.Kill();

    [Template("UIPanel/CardLevelUpUIPanel")]
    static Node Build() =>
        Panel<CardLevelUpUICtrl>(ui =>
        {
            var card = Make(CardOneCtrl.Resource).As(out ui.mCardCtrl);
            ui.mCardCtrl.mCanvas.BlocksPointer = false;
            ui.mCardCtrl.Text_Level.Node.Box.Y = 18;
            ui.mCardCtrl.Image_Icon.Node.Box.Y = 22;
            var enlarged = Stack(card).Sized(320, 440);
            enlarged.LocalScale = new(2);
            return Kit.Reveal(
                out ui.mCloseCtrl,
                Kit.Display(out ui.Text_CardName).FontSized(68),
                Stack(
                    Kit.Rays(Frame("Light").Sized(0), 820).Popping().As(out ui.eff),
                    enlarged,
                    Frame("Burst", Effect.Build("talent-reveal")).Sized(0).As(out ui.eff2)
                ),
                Column(Space.Medium)
                    .AtLeast(height: 140)
                    .Having(new FadeGroup { BlocksPointer = false })
                    .As(out ui.AttributeParent)
            );
        });

    static Node Make(string resource, Node? parent = null) => Assets.Require<Template>(resource).Instantiate(parent);

    /// <summary>
    /// Unlocks the harvest locally at once and then reports it with a cached packet. The harvest's
    /// start time is set only when a successful response arrives; a failed one leaves the local
    /// unlock in place.
    /// </summary>
    static void UnlockPatrol()
    {
        LocalSave.Instance.mHarvest.Unlock();
        var packet = NetManager.GetItemPacket(null, addequipmust: false);
        packet.m_nPacketType = (ushort)CReqItemPacket.eItemType.EGameHarvestType;
        NetManager.SendInternal(
            packet,
            SendType.eCache,
            response =>
            {
                if (!response.IsSuccess)
                    return;
                LocalSave.Instance.mHarvest.init_last_time(Utils.GetTimeStamp());
                SdkManager.send_event_harvest("unlock", "", "", 0, 0, 0, 0, 0, 0);
            }
        );
    }

    void PlayEntrance(LocalSave.CardOne card)
    {
        mCloseCtrl.Show(false);
        // Rows of the previous opening go first. The copy made by ToArray lets the loop destroy
        // children without changing the collection it walks.
        foreach (var old in AttributeParent.Children.ToArray())
            old.DestroyNow();
        Text_CardName.Node.LocalScale = Vector3.Zero;
        mCardCtrl.mCanvas.Alpha = 0;
        mCardCtrl.Node.LocalScale = new(1.5f);
        // Steps run one after another except the joined scale, which shares the card's fade. Name
        // and card take 0.3 s each and every row adds 0.2 + 0.1 s, so with two attributes the
        // close control appears after 1.2 s.
        entrance = new Sequence()
            .InRealTime()
            .Append(Text_CardName.Node.TweenScale(1, StepSeconds))
            .Call(() => eff.Active = eff2.Active = true)
            .Append(mCardCtrl.mCanvas.TweenFade(1, StepSeconds))
            .Join(mCardCtrl.Node.TweenScale(1, StepSeconds));
        for (var index = 0; index < card.AttributeCount; index++)
        {
            var row = Make(
                card.level == 1 ? CardLevelUpAtt2Ctrl.Resource : CardLevelUpAttCtrl.Resource,
                AttributeParent
            );
            // The row carries just one of the two components, depending on the template chosen
            // above, so one of these calls does nothing.
            row.Get<CardLevelUpAtt2Ctrl>()?.UpdateUI(card, index);
            row.Get<CardLevelUpAttCtrl>()?.UpdateUI(card, index);
            row.LocalScale = Vector3.Zero;
            entrance.Append(row.TweenScale(1.3f, 0.2f)).Append(row.TweenScale(1, 0.1f));
        }
        entrance.Call(() => mCloseCtrl.Show(true));
    }

    void OnClickClose()
    {
        // The callback runs before the window closes; for a draw it refreshes the count and the
        // button on the talent page.
        onEventClose?.Invoke();
        WindowUI.CloseWindow(WindowID.WindowID_CardLevelUp);
    }
}
