/*
 * Tells which chapter packs are still unbought and how far the player has come in each mode, and
 * carries out a purchase. Callers combine Unbought with StageReached to choose what to offer.
 */
namespace Mirvex;

/// <summary>The one-time offers that come with each chapter.</summary>
public static class StagePacks
{
    public const int NormalMode = 1;
    public const int HeroMode = 2;
    public const int RewardCells = 4;

    /// <summary>
    /// Pack ids start at 1 and the saved states at 0, so pack 3 is looked up at index 2. A state
    /// list too short to hold the pack counts it as unbought.
    /// </summary>
    public static IEnumerable<StageBagInfo> Unbought(int mode) =>
        DictManager
            .GetList<StageBagInfo>()
            .Where(pack =>
                pack.mode == mode
                && LocalSave.Instance.PlayerPrefsData.StageBagBuyState.ElementAtOrDefault(pack.id - 1) != "1"
            );

    public static int StageReached(int mode) =>
        mode == NormalMode ? LocalSave.Instance.mStage.CurrentStage : LocalSave.Instance.mHeroModeStage.CurrentStage;

    public static void Buy(StageBagInfo pack, Action? bought = null) =>
        PurchaseManager.Instance.OnPurchaseClicked(
            pack.productId,
            (success, _) =>
            {
                if (!success)
                    return;
                // The pack is marked as bought before the notification and the callback, since
                // both lead to lists being read again through Unbought, which must leave it out.
                LocalSave.Instance.PlayerPrefsData.SetStageBagBuyState(pack.id);
                LocalSave.Instance.ReceiveRewards(
                    pack.rewards.Select(entry => new Reward(entry.key, entry.value)),
                    WindowUI.ShowRewardSimple
                );
                AppFacade.Instance.SendNotification(NotifyConst.ShopWindow_Update);
                bought?.Invoke();
            }
        );
}
