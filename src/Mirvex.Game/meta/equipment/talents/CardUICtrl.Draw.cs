/*
 * Runs a talent draw from the tap to the reveal. OnClickUpgrade checks the price, picks the drop
 * and sends it to the server; on success Receive books the gold, card and progress, and PlayRandom
 * then animates a result that is already settled. A mask covers the screen from just before the
 * request until a failure or EndRandom lifts it. Closing the page midway therefore loses only the
 * animation.
 */
namespace Mirvex;

// The draw: it is paid and saved at once, and only then does the highlight go looking for the card.
public sealed partial class CardUICtrl
{
    const int SpeedDownCount = 20;
    const int FastHops = 12;
    const float HopSeconds = 0.07f;
    const int Blinks = 6;

    [RefersTo(typeof(CurveInfo))]
    const int SlowdownCurve = 100022;

    Sequence? s_random;

    void OnClickUpgrade()
    {
        mInfoCtrl.Show(false);
        // Until the deal has finished there may be no cells for the highlight to visit.
        if (!bInitOver)
            return;
        var price = Profile.Card_GetRandomGold();
        if (Profile.GetGold() < price)
        {
            PurchaseManager.Instance.opensource = ShopOpenSource.ETALENT;
            // Buying the missing gold calls this method again, so each check is repeated against
            // the new balance before anything is sent. With a price of 500 and 320 gold, the offer
            // is for 180.
            WindowUI.ShowGoldBuy(CoinExchangeSource.ETALENT, price - Profile.GetGold(), _ => OnClickUpgrade());
            return;
        }
        GameLogic.Hold.Guide.mCard.CurrentOver(GuideStep);
        // From here every way out has to lift the mask: the failure branch does it directly, a
        // success through EndRandom.
        WindowUI.ShowMask(true);
        // Picked before the request, because the server is told the card's id and Receive later
        // books the same drop.
        var drop = Profile.Card_GetRandomOnly();
        var request = new CReqObtainTreasure
        {
            m_nTransID = Profile.SaveExtra.GetTransID(),
            m_nCoin = (uint)price,
            m_stTreasureItems = new()
            {
                m_nUniqueID = Utils.GenerateUUID(),
                m_nEquipID = (uint)drop.id,
                m_nLevel = 1,
                m_nFragment = 1,
            },
        };
        NetManager.SendInternal(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (response.IsSuccess)
                {
                    PlayRandom(Receive(drop, price));
                    return;
                }
                if (response.error is { } error)
                    TipsUIManager.Instance.ShowCode(error.m_nStatusCode, 1);
                WindowUI.ShowMask(false);
            }
        );
    }

    /// <summary>
    /// Books the whole result before any animation starts: task progress, gold, card, then the
    /// counters that depend on the number of draws. The count is read after the card is received.
    /// </summary>
    static LocalSave.CardOne Receive(Drop_DropModel.DropData drop, int price)
    {
        Profile.Task.SetOneTaskProg(TaskID.UpgradeTalent, 1);
        Profile.Modify_Gold(-price);
        var card = Profile.Card_ReceiveCard(drop);
        // Not left to the window that follows, which a player who quits now never sees.
        if (Profile.Card_GetHarvestAvailable() && !Profile.mHarvest.is_available())
            Profile.mHarvest.Unlock();
        var draws = Profile.Card_GetRandomCount();
        Profile.Achieve.UpdateAchieveProg(AchieveType.TalentDraws, draws);
        Profile.SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.TalentLevel, draws);
        Profile.GetCardSucceed();
        SdkManager.send_event_talent("UPGRADE", card.CardID, draws, price);
        return card;
    }

    /// <summary>
    /// Queues the whole show up front: 20 hops over random cells, a jump to the drawn card, 6
    /// blinks of 0.2 s, a pause of 0.5 s and the reveal.
    /// </summary>
    void PlayRandom(LocalSave.CardOne card)
    {
        var curve = LocalModelManager.Instance.Curve_curve.GetCurve(SlowdownCurve);
        var drawn = CellOf(card);
        var index = -1;
        s_random = new Sequence().InRealTime();
        for (var hop = 0; hop < SpeedDownCount; hop++)
        {
            // The first 12 hops wait 0.07 s each. After that the curve is read from 0 upwards: hop
            // 12 at 0, hop 16 at 4 / 8 = 0.5, hop 19 at 0.875. A curve value of 0.5 makes a wait
            // of 0.17 s, and negative values count as 0.
            var slowdown = hop < FastHops ? 0 : curve.Evaluate((hop - FastHops) / (float)(SpeedDownCount - FastHops));
            s_random.Call(Hop).Wait(HopSeconds + 0.2f * MathF.Max(slowdown, 0));
        }
        s_random.Call(() => Highlight(drawn));
        // An even number of toggles leaves the highlight lit on the drawn card during the final
        // pause.
        for (var blink = 0; blink < Blinks; blink++)
            s_random.Wait(0.2f).Call(() => randomobj.Active = !randomobj.Active);
        s_random.Wait(0.5f).Call(Reveal);

        void Hop()
        {
            // Draws again until the cell differs from the last one, so that each hop is visible.
            // With a single card that could never succeed, hence the count test.
            var last = index;
            do index = GameLogic.Random(0, mCardList.Count);
            while (index == last && mCardList.Count > 1);
            Highlight(mCardList[index]);
            GameLogic.Hold.Sound.PlayUI(SoundId.ReelTick);
        }

        void Reveal()
        {
            // Until now the cell has kept its old face and level, so the hops do not give the
            // result away.
            drawn.InitCard(card);
            WindowUI.ShowWindow(
                WindowID.WindowID_CardLevelUp,
                new CardLevelUpProxy(card) { Event_Para0 = mUpgradeCtrl.UpdateUpgrade }
            );
            EndRandom();
        }
    }

    void Highlight(CardOneCtrl cell)
    {
        randomobj.SetParent(cell.Node, keepWorldPose: false);
        randomobj.Fill().Active = true;
    }

    /// <summary>
    /// Ends the show whether it ran out or the page closed. Clearing s_random tells OnClose that no
    /// draw is being shown.
    /// </summary>
    void EndRandom()
    {
        s_random?.Kill();
        s_random = null;
        randomobj.Active = false;
        WindowUI.ShowMask(false);
    }

    /// <summary>
    /// Finds the cell by card id. A card that is not on the page is reported and the first cell
    /// stands in, so the show can still finish; the list must not be empty.
    /// </summary>
    CardOneCtrl CellOf(LocalSave.CardOne card)
    {
        if (mCardList.Find(cell => cell.carddata.CardID == card.CardID) is { } found)
            return found;
        SdkManager.Bugly_Report(nameof(CardUICtrl), $"GetCardIndex[{card.CardID}] is not found.");
        return mCardList[0];
    }
}
