/*
 * Runs the hero list: it shows one hero in detail and carries out selecting, buying and unlocking.
 * OnInit makes one cell per hero, and OnOpen refreshes them and selects the hero in use.
 * SelectOneHero replaces the shared sheet in hero and redraws whatever depends on it, including
 * the buttons through ShowButtons, which also sets buyType for the buy button. A purchase goes
 * through BuyNewHero, then TryPay or the store, and ends in Unlock, which refreshes the window if
 * it is still open.
 */
namespace Mirvex;

/// <summary>
/// Names the notification that OnHandleNotification answers by redrawing the hero on show.
/// </summary>
public sealed class HeroMediator() : MediatorBase("HeroUIPanel", NotifyConst.UPDATE_HERODATA);

/// <summary>Lists the heroes, and lets the player unlock one or put one into use.</summary>
public sealed partial class HeroUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Keyed by hero id and filled once, in OnInit.
    /// </summary>
    readonly Dictionary<int, HeroItem> items = [];
    /// <summary>
    /// Set by the first SelectOneHero, so SelectHero cannot be read before that.
    /// </summary>
    HeroSheet hero;
    /// <summary>
    /// Worked out anew by ShowButtons for each hero shown, and read when buyBtn is clicked.
    /// </summary>
    UnlockHeroType buyType;

    public IReadOnlyDictionary<int, HeroItem> Items => items;

    public int SelectHero
    {
        get => hero.Id;
        set => SelectOneHero(value);
    }

    static LocalSave Profile => LocalSave.Instance;

    public void SelectOneHero(int id)
    {
        // The new sheet comes first because the steps below, ShowButtons among them, read it from
        // the field.
        hero = new(id);
        heroName.Text = hero.Name;
        showcase.Show(hero, hero.LevelGain);
        // Fragments replace the level for a hero not yet owned once at least one is held. This
        // follows Show, which would otherwise put the level back.
        if (!hero.IsOwned && hero.UnlocksBy(UnlockHeroType.frag) && hero.FragmentsHeld > 0)
            showcase.ShowFragments(hero);
        foreach (var (heroId, cell) in items)
            cell.OnSelect(heroId == id);
        ShowSkill(hero.Row.heroSkill);
        ShowButtons();
    }

    protected override void OnInit()
    {
        closeBtn.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Hero);
        selectBtn.onClick = PutIntoUse;
        buyBtn.onClick = () => BuyNewHero(buyType);
        getBtn.onClick = fragBuyBtn.onClick = () => BuyNewHero(UnlockHeroType.frag);
        // The handler reads hero when clicked, so it opens the upgrade window for the hero then on
        // show.
        upgradeBtn.onClick = () =>
            WindowUI.ShowWindow(WindowID.WindowID_HeroUpgrade, new HeroUpgradeProxy(new(hero.Id)));
        // Distinct gives one cell to a hero with several rows; without it a repeated id would add
        // a second cell and drop the first from items.
        foreach (var id in Profile.mHero.heroData.Select(row => row.heroId).Distinct())
        {
            items[id] = Template.Build(HeroItem.Build).Require<HeroItem>();
            items[id].Node.SetParentNormal(content);
            items[id].button.onClick = () => SelectOneHero(id);
        }
    }

    protected override void OnOpen() => Refresh(HeroSheet.IdInUse);

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.UPDATE_HERODATA)
            Refresh(hero.Id);
    }

    void Refresh(int shown)
    {
        // The cells are set up before the selection, which then marks the chosen one.
        foreach (var (id, cell) in items)
            cell.Init(id);
        SelectOneHero(shown);
    }

    void ShowSkill(int skill)
    {
        skillIcon.Node.Active = skill != 0;
        if (skill != 0)
            skillIcon.Sprite = SpriteManager.GetSkillIconByID(skill);
        skillDesc.Text =
            skill == 0 ? DictManager.GetLanaguageByID("m_noSkill") : GameLogic.Hold.Language.GetSkillContent(skill);
    }

    void ShowButtons()
    {
        // The last paid way in the row wins: fragments, gold, diamond gives diamond. With no paid
        // way LastOrDefault yields 0, and the line below tests the result against none.
        buyType = (UnlockHeroType)
            hero.Row.unlock.LastOrDefault(kind =>
                (UnlockHeroType)kind is UnlockHeroType.gold or UnlockHeroType.diamond or UnlockHeroType.money
            );
        var forSale = !hero.IsOwned && buyType != UnlockHeroType.none;
        // An owned hero gets either the mark or the select button. One not owned gets getBtn
        // without a paid price, or else buyBtn, joined by fragBuyBtn when his fragments suffice.
        selectedMark.Active = hero.IsOwned && hero.Id == HeroSheet.IdInUse;
        selectBtn.Node.Active = hero.IsOwned && !selectedMark.Active;
        getBtn.Node.Active = !hero.IsOwned && !forSale;
        buyBtn.Node.Active = forSale;
        fragBuyBtn.Node.Active =
            forSale && hero.UnlocksBy(UnlockHeroType.frag) && hero.FragmentsHeld >= hero.FragmentsNeeded;
        if (!forSale)
            return;
        fragIcon.Sprite = SpriteManager.GetEquip(hero.Row.heroFrag);
        fragPrice.Text = $"{hero.FragmentsNeeded}";
        currencyIcon.Node.Active = buyType != UnlockHeroType.money;
        if (buyType == UnlockHeroType.money)
        {
            price.Text = PurchaseManager.Instance.GetProduct_localpricestring(hero.Row.productId);
            return;
        }
        // The cast carries the number over unchanged, so both enums must agree on the values for
        // gold and diamond.
        currencyIcon.Sprite = SpriteManager.GetUICommonCurrency((CurrencyType)buyType);
        price.Text = $"{hero.PriceIn(buyType)}";
    }

    void PutIntoUse()
    {
        // Takes the sheet's skin id, which is 0 for the first hero.
        Profile.mHero.SelectHero(hero.SkinId);
        // Selecting the same hero again swaps the select button for the mark.
        SelectOneHero(hero.Id);
        AppFacade.Instance.SendNotification(NotifyConst.EquipList_Update);
    }

    void BuyNewHero(UnlockHeroType type)
    {
        // Kept in a local because the store answers later, when the player may have moved on to
        // another hero.
        var bought = hero;
        if (bought.IsOwned)
            return;
        if (type == UnlockHeroType.money)
            PurchaseManager.Instance.OnPurchaseClicked(
                bought.Row.productId,
                (paid, _) =>
                {
                    if (paid)
                        Unlock(bought, type);
                }
            );
        else if (TryPay(type, bought.PriceIn(type)))
            Unlock(bought, type);
    }

    /// <summary>Takes the price, or says what is missing.</summary>
    bool TryPay(UnlockHeroType type, int amount)
    {
        // The guarded cases come first and catch a shortage; the cases after them charge. With a
        // price of 500, 300 gold stops at the first case and 800 reaches Modify_Gold(-500).
        // Fragments are charged in the default case, and money does not come here because
        // BuyNewHero sends it to the store.
        switch (type)
        {
            case UnlockHeroType.gold when Profile.GetGold() < amount:
                TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_goldNotEnough"));
                return false;
            case UnlockHeroType.diamond when Profile.GetDiamond() < amount:
                TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_diamondNotEnough"));
                return false;
            case UnlockHeroType.frag when hero.FragmentsHeld < amount:
                WindowUI.ShowWindow(WindowID.WindowID_HeroFrag, new HeroFragProxy(new(hero.Row.heroFrag, amount)));
                return false;
            case UnlockHeroType.gold:
                Profile.Modify_Gold(-amount);
                return true;
            case UnlockHeroType.diamond:
                Profile.Modify_Diamond(-amount);
                return true;
            default:
                HeroSheet.Spend(hero.Row.heroFrag, amount);
                return true;
        }
    }

    void Unlock(HeroSheet bought, UnlockHeroType type)
    {
        // Unlocking goes by the row's skin id, not the hero id.
        Profile.mHero.UnlockHero(bought.Row.skinId);
        FirebaseManager.Instance.SendUnLockHeroEvent(type, bought.Row.skinId);
        // Sent before the check for an open window, so listeners hear of a late purchase too.
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.HeroBagUpdate);
        // The store may answer long after the screen has closed.
        if (!IsOpen)
            return;
        // Keeps the hero now on show, who need not be the one just bought.
        Refresh(hero.Id);
        GameLogic.Hold.Sound.PlayUI(SoundId.RewardsShown);
        // Switching off first makes the effect start over if it is still active from an earlier
        // unlock.
        confetti.Active = false;
        confetti.Active = true;
    }

    protected override void OnClose() => confetti.Active = false;
}
