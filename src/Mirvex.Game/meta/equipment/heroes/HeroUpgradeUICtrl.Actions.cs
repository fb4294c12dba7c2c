/*
 * Carries out the two purchases of the upgrade window. Each click handler checks ownership and
 * cost, pays through TryPay, changes the save and calls Celebrate, which animates the new figures
 * and notifies the other screens. When something is lacking, TryPay opens a shop window and passes
 * it Retry, which runs the same handler again from the start.
 */
namespace Mirvex;

// Both actions work out their cost afresh: the window shows the last one for a moment longer.
public sealed partial class HeroUpgradeUICtrl
{
    void OnClickUpgrade()
    {
        // Payment stands last in the condition, so nothing is taken from a player who fails an
        // earlier test.
        if (!hero.IsOwned || LevelCost is not { } cost || !TryPay(cost, OnClickUpgrade))
            return;
        Profile.mHero.UpgradeLevel(hero.Id);
        // Record is read again here and so gives the level after the upgrade.
        Profile.SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.HeroLevel, hero.Record.Level);
        Celebrate(levelBurst, showcase.progress.text!, showcase.attack, showcase.hp);
    }

    void OnClickEvolution()
    {
        if (!hero.IsOwned || EvolutionCost is not { } cost)
            return;
        // The level is checked before payment, because TryPay knows nothing of it.
        if (hero.Record.Level < cost.HeroLevel)
            TipsUIManager.Instance.Show(Text("m_levelUnlock", cost.HeroLevel));
        else if (TryPay(cost, OnClickEvolution))
        {
            Profile.mHero.HeroEvolution(hero.Id);
            Celebrate(evolutionBurst, showcase.attack, showcase.hp);
        }
    }

    /// <summary>Takes the cost, or offers what is missing and retries once that is bought.</summary>
    bool TryPay(Cost cost, Action retry)
    {
        // Both shortages are ruled out before anything is taken, so a lack of gold never costs
        // materials.
        if (cost.LacksMaterial)
        {
            TipsUIManager.Instance.Show(
                cost.Material == hero.Row.heroFrag
                    ? Text("m_fragNotEnough", HeroSheet.ItemName(cost.Material))
                    : Text("m_materialNotEnough")
            );
            WindowUI.ShowWindow(WindowID.WindowID_HeroMaterialBuy, new HeroMaterialBuyProxy(new(cost.Material, Retry)));
            return false;
        }
        if (Profile.GetGold() < cost.Gold)
        {
            TipsUIManager.Instance.Show(Text("m_goldNotEnough"));
            // Asks for the gap alone: a cost of 500 with 300 held asks for 200.
            WindowUI.ShowGoldBuy(CoinExchangeSource.EEQUIP_UPGRADE, cost.Gold - Profile.GetGold(), _ => Retry());
            return false;
        }
        HeroSheet.Spend(cost.Material, cost.Count);
        Profile.Modify_Gold(-cost.Gold);
        return true;

        void Retry()
        {
            // A purchase can finish after the window has closed, and then the action is dropped.
            if (!IsOpen)
                return;
            // What was bought shows even if the action still lacks something else.
            ReInit();
            retry();
        }
    }

    void Celebrate(Node burst, params Label[] changed)
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.GearLevelUp);
        // Brings an earlier pulse to its end first, so two of them do not scale the same labels.
        pulse?.Complete();
        pulse = new Sequence()
            .InRealTime()
            .Append(Tween.Value(1, 1.3f, 0.24f, Scale).Eased(Ease.OutQuad))
            .Call(() =>
            {
                // The redraw waits until the labels are at their largest, so the figures change at
                // the peak of the pulse.
                ReInit();
                burst.Active = false;
                burst.Active = true;
                showcase.stand.Node.Require<ClipPlayer>().Play(Hop.Name);
            })
            .Append(Tween.Value(1.3f, 1, 0.07f, Scale).Eased(Ease.OutQuad));
        AppFacade.Instance.SendNotification(NotifyConst.UPDATE_HERODATA);
        AppFacade.Instance.SendNotification(NotifyConst.EquipList_Update);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.EquipRedCountUpdate);

        void Scale(float scale)
        {
            foreach (var label in changed)
                label.Node.LocalScale = new(scale);
        }
    }
}
