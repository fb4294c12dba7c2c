/*
 * Runs the patrol window: it shows the time and rates, keeps the reward strip current and claims
 * the rewards through the server. Tick redraws when the patrol's time changes and refreshes the
 * strip when new rewards have come in. Claim sends the resolved rewards and grants them only on a
 * successful response; until the response comes, awaitingAnswer holds back both further claims and
 * reward refreshes. The battle scene lives from OnOpen to OnClose.
 */
using System.Globalization;

namespace Mirvex;

public sealed class AdHarvestMediator() : MediatorBase("AdHarvestUIPanel", NotifyConst.UPDATE_PATROL);

/// <summary>The idle patrol: what it has earned, how fast it earns, and the button that collects after an hour.</summary>
public sealed partial class AdHarvestUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Seconds, used only for the countdown text. Whether a claim is allowed is decided by
    /// can_reward.
    /// </summary>
    const int RewardInterval = 3600;

    /// <summary>
    /// The patrol time last drawn, which lets Tick skip frames within the same second.
    /// </summary>
    long shownSeconds;
    bool awaitingAnswer;

    static LocalSave Profile => LocalSave.Instance;
    static LocalSave.HarvestData Patrol => Profile.mHarvest;

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_AdHarvest);
        Button_FastHarvest.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_FastHarvest);
        Button_Harvest.onClick = Claim;
        Button_RevenueDetails.onClick = ShowBonuses;
        Button_CloseRevenueDetails.onClick = () => ShowDetails(false);
    }

    // The details cover the patrol's own dialog, whose title and close button would show around them.
    void ShowDetails(bool show)
    {
        revenueDetailsPlane.Active = show;
        // Faded out rather than deactivated, so the dialog's nodes stay active beneath the
        // details.
        Node.Find("Panel/Dialog")!.GetOrAdd<FadeGroup>().Alpha = show ? 0 : 1;
    }

    protected override void OnOpen()
    {
        Report("show");
        // Refreshed before the strip is filled, so that it shows what has accrued up to now.
        Patrol.refresh_rewards();
        strip.Show(Patrol.GetList());
        ShowQuickBadge();
        battleCtrl.Init();
        ShowDetails(false);
    }

    protected override void OnClose() => battleCtrl.DeInit();

    protected override void OnHandleNotification(Notification notification)
    {
        // FastHarvestUICtrl sends this after a quick claim, which changes whether another is on
        // offer.
        if (notification.Name == NotifyConst.UPDATE_PATROL)
            ShowQuickBadge();
    }

    protected override void OnLanguageChange()
    {
        patrolLevelTxt.Text = $"{DictManager.GetLanaguageByID("m_level")} {Profile.Card_GetHarvestLevel()}";
        // Called directly, because Tick would leave the old language in place until the patrol
        // time next changes.
        ShowTime();
    }

    protected override void Tick()
    {
        if (!IsOpen || Patrol.harvest_time == shownSeconds)
            return;
        ShowTime();
        // What accrues during a request would be cleared by its answer without having been granted.
        if (!awaitingAnswer && Patrol.refresh_rewards())
            strip.Show(Patrol.GetList());
    }

    static string Words(string textId, params object[] values) =>
        GameLogic.Hold.Language.GetLanguageByTID(textId, values);

    static string Rate(float amount) => $"+{GameLogic.Hold.Language.Number(amount, "F2")}/{Words("adharvest_minute")}";

    static void Report(string step, string result = "", string reason = "") =>
        SdkManager.send_event_harvest(step, result, reason, Patrol.gold, Patrol.exp, 0, 0, 0, 0);

    void ShowQuickBadge()
    {
        redDot.Value = Patrol.GetCanFastReturnReward() ? 1 : 0;
        redDot.SetType(RedNodeType.eWarning);
    }

    void ShowTime()
    {
        shownSeconds = Patrol.harvest_time;
        // A patrol that is not available counts as 0 seconds, and so does a negative time. At 1500
        // seconds the button counts down from 3600 - 1500 = 2100.
        var elapsed = Patrol.is_available() ? Math.Max(shownSeconds, 0) : 0;
        var ready = Patrol.can_reward;
        (Text_Gold.Text, Text_Exp.Text) = (Rate(Profile.Card_GetHarvestGold()), Rate(Profile.Card_GetHarvestExp()));
        Text_Time.Text = $"{Words("adharvest_time")} {Utils.GetSecond3String(elapsed)}";
        harvestBtnImg.Show(ready ? 0 : 1);
        Text_reward2.Active = !ready;
        Text_reward1.FontSize = ready ? 34 : Theme.BodySize;
        Text_reward1.Text = ready
            ? Words("adharvest_button")
            : Words("adharvest_reward1", Utils.GetSecond3String(RewardInterval - elapsed));
    }

    void ShowBonuses()
    {
        ShowDetails(true);
        // Adds rows until there is one more than there are heroes: with 5 heroes it stops at 6.
        // Rows from an earlier opening are filled again.
        while (bonusRows.Children.Count <= Profile.mHero.heroData.Count)
            bonusRows.With(Template.Build(AdHarvestOneCtrl.Build));
        bonusRows.Children[0].Require<AdHarvestOneCtrl>().InitGoldenPass();
        foreach (var (index, hero) in Profile.mHero.heroData.Index())
            bonusRows.Children[index + 1].Require<AdHarvestOneCtrl>().Init(hero);
    }

    void Claim()
    {
        if (awaitingAnswer || !Patrol.can_reward)
            return;
        Report("click");
        // Resolved once, since it rolls at random: the list that is sent must also be the one
        // shown to the player.
        var granted = PatrolRewards.Resolve(Patrol.GetList());
        var request = NetManager.GetItemPacket(granted, addequipmust: false);
        request.m_nPacketType = (ushort)CReqItemPacket.eItemType.EGameHarvestType;
        // Set before sending, so that neither a second tap nor Tick can act while the request is
        // under way.
        awaitingAnswer = true;
        NetManager.SendInternal(
            request,
            SendType.eForceOnce,
            response =>
            {
                awaitingAnswer = false;
                // A failure leaves the patrol's rewards as they are and the flag lowered, so the
                // player can claim again.
                if (!response.IsSuccess)
                {
                    Report("end", "fail", "server_resp_error");
                    return;
                }
                // Reported before Get_to_pack, because Report reads the patrol's gold and
                // experience at the moment it is called.
                Report("end", "success");
                Profile.Task.SetOneTaskProg(TaskID.Patrol, 1);
                ItemGrant.AddItems(request);
                Patrol.Get_to_pack();
                WindowUI.ShowRewardSimple(granted);
                strip.Show(Patrol.GetList());
            }
        );
    }
}
