using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The two buttons that claim the day's gift, plain or tripled by an advert.</summary>
public sealed class SignClaim : Component
{
    const int AdMultiplier = 3;

    public ButtonCtrl Button_Receive;
    public ButtonCtrl Button_ReceiveX3;

    /// <summary>The next day of the cycle, or null when all are claimed.</summary>
    public static SignInfo? NextDay =>
        DictManager.GetList<SignInfo>().FirstOrDefault(day => day.id == LocalSave.Instance.Sign.SignCount + 1);

    public static bool IsDue => LocalSave.Instance.Sign.LastSignTime < LocalSave.StartOfDay() && NextDay != null;

    /// <param name="window">Closes after a claim.</param>
    public static Node Build(out SignClaim claim, WindowID window)
    {
        claim = new();
        var row = Row(
            Space.Large,
            Kit.AdButton(out claim.Button_ReceiveX3, out _).Says("m_x3Receive"),
            Kit.Button(Tone.Main, out claim.Button_Receive, "m_receive")
        );
        claim.Button_Receive.onClick = () => Claim(1, window);
        claim.Button_ReceiveX3.onClick = () =>
            GoogleMobileAdsDemoScript.instance.ShowRewardVedio(
                ADRewardType.Sign,
                watched =>
                {
                    if (watched)
                        Claim(AdMultiplier, window);
                    else
                        TipsUIManager.Instance.Show(GameLogic.Hold.Language.GetLanguageByTID("ad_is_not_ready"));
                }
            );
        return row.Having(claim);
    }

    static void Claim(int multiplier, WindowID window)
    {
        // A second click, or an advert that ends after a plain claim, must not take tomorrow's gift.
        if (!IsDue || NextDay is not { } day)
            return;
        var id =
            day.rewardId == RewardId.RandomScroll
                ? GameLogic.Random(RewardId.FirstScroll, RewardId.LastScroll + 1)
                : day.rewardId;
        LocalSave.Instance.Sign.DoSign();
        LocalSave.Instance.ReceiveRewards([new(id, day.rewardCount * multiplier)], WindowUI.ShowRewardSimple);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.LayerUpdate);
        WindowUI.CloseWindow(window);
    }
}
