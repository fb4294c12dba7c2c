namespace Mirvex;

/// <summary>Offers a reward for an advert, and says so when there is none to show.</summary>
public static class RewardedAd
{
    public static void Watch(ADRewardType placement, Action reward) =>
        GoogleMobileAdsDemoScript.instance.ShowRewardVedio(
            placement,
            watched =>
            {
                if (watched)
                    reward();
                else
                    TipsUIManager.Instance.Show(GameLogic.Hold.Language.GetLanguageByTID("ad_is_not_ready"));
            }
        );
}
