/*
 * Runs the sale of one kind of box, while subclasses supply its terms, roll and follow-up. Tick
 * turns elapsed time into free openings. A click goes through OnClickButton and StartOpen, perhaps
 * an advert, to send_get_box; only a successful answer grants the items, takes the payment and
 * opens the result window. That window receives mTransfer, whose retry_callback leads back to
 * StartOpen. Init must run before the first opening, as it loads the prices.
 */
using static Mirvex.LocalSave;

namespace Mirvex;

/// <summary>A box on sale. It opens for free when its timer has run, with a key of its kind, or for diamonds.</summary>
public abstract partial class ShopItemDiamondBoxBase : Component
{
    /// <summary>
    /// One object for the life of the box, handed to each result window, so prices and count carry
    /// over from one opening of a run to the next.
    /// </summary>
    readonly BoxOpenSingleProxy.Transfer mTransfer;
    /// <summary>
    /// Zero until Init, which keeps Tick from running the timer or dividing by it.
    /// </summary>
    long secondsPerFreeOpen;
    /// <summary>
    /// True while a request is out; CanPay then refuses every way of paying.
    /// </summary>
    bool awaitingAnswer;

    protected ShopItemDiamondBoxBase(TimeBoxType type, EquipSource source)
    {
        mTransfer = new() { boxtype = type, source = source };
        // The type is read when the callback runs, not here. It skips OnClickButton, so the count
        // stands and the price keeps climbing.
        mTransfer.retry_callback = () => StartOpen(mTransfer.type);
    }

    protected static LocalSave Profile => LocalSave.Instance;
    protected TimeBoxType Type => mTransfer.boxtype;
    protected int Keys => Profile.GetDiamondExtraCount(Type);
    protected int FreeOpens => Profile.GetTimeBoxCount(Type);

    protected abstract (int[] Prices, int MinutesPerFreeOpen) Terms { get; }
    protected abstract CReqItemPacket.eItemType PacketType { get; }
    protected abstract ADRewardType Placement { get; }
    protected abstract BoxType Kind { get; }

    /// <summary>Without enough diamonds, says so and scrolls the shop to where they are sold.</summary>
    public static bool CheckCanOpen(int price)
    {
        if (Profile.GetDiamond() >= price)
            return true;
        TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, "ShopOneDiamond");
        return false;
    }

    public void Init()
    {
        // Must come before GetStartDiamond, which without prices sends a report and gives 0.
        mTransfer.diamonds = [.. Terms.Prices];
        secondsPerFreeOpen = Terms.MinutesPerFreeOpen * 60L;
        ShowPrice(mTransfer.GetStartDiamond());
        UpdateBox();
        OnLanguageChange();
    }

    public virtual void OnLanguageChange() { }

    protected virtual void OnClickButton(OpenBoxType paidWith)
    {
        // A click on the card starts a new run. With prices 100 and 150, the first purchase costs
        // 100, and each retry after it 150.
        mTransfer.ResetCount();
        StartOpen(paidWith);
    }

    /// <summary>
    /// Asked once the player can pay, before any advert or request; false ends the attempt without
    /// a message.
    /// </summary>
    protected virtual bool MayConnect() => true;

    /// <summary>
    /// An empty list cancels the opening before anything is sent.
    /// </summary>
    protected abstract List<Drop_DropModel.DropData> Roll();

    protected abstract void OnOpened(Drop_DropModel.DropData drop);

    protected override void Tick()
    {
        var start = Profile.GetTimeBoxTime(Type);
        // The timer stands until the boxes have been introduced.
        var running = secondsPerFreeOpen > 0 && start != long.MaxValue && !Profile.IsTimeBoxMax(Type);
        mCountDownCtrl.Show(running);
        if (!running)
            return;

        var elapsed = Utils.GetTimeStamp() - start;
        var accrued = elapsed / secondsPerFreeOpen;
        // A start later than now gives zero or less and simply counts as not due.
        if (accrued < 1)
        {
            ShowTimeLeft(secondsPerFreeOpen - elapsed);
            return;
        }
        Profile.Modify_TimeBoxCount(Type, (int)accrued);
        // Moves on by whole periods to keep the remainder. With 3600 seconds a period and 7500
        // elapsed, two openings are added, the start moves by 7200, and 300 seconds still count.
        Profile.SetTimeBoxTime(Type, start + secondsPerFreeOpen * accrued);
        UpdateBox();
    }

    // A second click of the same frame finds the first one's window open.
    void Click(OpenBoxType paidWith)
    {
        if (!IsShowingResult())
            OnClickButton(paidWith);
    }

    static bool IsShowingResult() =>
        WindowUI.IsWindowOpened(WindowID.WindowID_BoxOpenSingle)
        || WindowUI.IsWindowOpened(WindowID.WindowID_BoxOpenTen);

    /// <summary>
    /// The waiting test comes first, so a click during a request brings up no tip about missing
    /// diamonds.
    /// </summary>
    bool CanPay(OpenBoxType paidWith) =>
        !awaitingAnswer
        && paidWith switch
        {
            OpenBoxType.ad => FreeOpens > 0,
            OpenBoxType.key => Keys > 0,
            _ => CheckCanOpen(mTransfer.GetCurrentDiamond()),
        };

    void StartOpen(OpenBoxType paidWith)
    {
        if (!CanPay(paidWith) || !MayConnect())
            return;
        if (paidWith == OpenBoxType.ad && Profile.Season.GoldenPass != 1)
            RewardedAd.Watch(Placement, () => send_get_box(paidWith));
        else
            send_get_box(paidWith);
    }

    void send_get_box(OpenBoxType paidWith)
    {
        // Checked again because the stock may have changed while an advert ran. The whole roll is
        // requested, but only its first drop is shown.
        if (!CanPay(paidWith) || Roll() is not [var shown, ..] roll)
            return;
        // Kept for the answer, since a click on the card in the meantime resets the count and with
        // it the current price.
        var price = mTransfer.GetCurrentDiamond();
        var request = NetManager.GetItemPacket(roll, addequipmust: false);
        request.m_nPacketType = (ushort)PacketType;
        request.m_nDiamondAmount = (uint)price;
        awaitingAnswer = true;
        NetManager.SendInternal(
            request,
            SendType.eForceOnce,
            response =>
            {
                // Cleared on failure as well, or the box could not be opened again.
                awaitingAnswer = false;
                if (response.IsSuccess)
                {
                    ItemGrant.AddItems(request);
                    Pay(paidWith, price);
                    OnOpened(shown);
                    Reveal(shown);
                }
                else if (response.error != null)
                    TipsUIManager.Instance.ShowCode(response.error.m_nStatusCode, (int)CurrencyType.Diamond);
            }
        );
    }

    void Pay(OpenBoxType paidWith, int price)
    {
        FirebaseManager.Instance.SendOpenBoxEvent(Kind, paidWith, 1);
        if (paidWith == OpenBoxType.ad)
            Profile.Modify_TimeBoxCount(Type, -1);
        else if (paidWith == OpenBoxType.key)
            Profile.Modify_DiamondExtraCount(Type, -1);
        else
        {
            Profile.Modify_Diamond(-price);
            // Only diamond purchases make the next opening dearer; adverts and keys leave the
            // count alone.
            mTransfer.AddCount();
        }
        UpdateBox();
    }

    void Reveal(Drop_DropModel.DropData drop)
    {
        // Set before the window opens, as the proxy carries mTransfer itself. After a retry the
        // old result window is closed first, so the new drop gets a fresh one.
        mTransfer.data = drop;
        WindowUI.CloseWindow(WindowID.WindowID_BoxOpenSingle);
        WindowUI.ShowWindow(WindowID.WindowID_BoxOpenSingle, new BoxOpenSingleProxy(mTransfer));
    }
}
