/*
 * Draws the gear page from the save: worn items go to the slots, the rest to the bag, the totals
 * to the labels, and weapon, armour and pets to the hero preview. OnInit wires the taps. Opening
 * the page and the EquipList_Update notification run Redraw, which refreshes everything, while a
 * tab change or a workshop's callback runs only UpdateEquipsList. The chosen tab is kept in
 * position and filters the bag. OnClose clears the bag, hides the preview and drops the attribute
 * subscription that OnOpen made.
 */
namespace Mirvex;

/// <summary>The home screen's gear page: what the hero wears, and the bag.</summary>
public sealed partial class CharUICtrl : MediatorCtrlBase
{
    const int AllPositions = 0;

    public readonly EquipBGCtrl[] mEquipBGList = new EquipBGCtrl[LocalSave.EquipCount];
    public BagView Bag;
    public CharUIHeroCtrl mHeroCtrl;
    public ButtonCtrl Button_Combine;
    public ButtonCtrl Button_Decompose;
    public ButtonCtrl ChangeHeroBtn;
    public TabController tabCtrl;
    public Label atkTxt;
    public Label hpTxt;

    RedNodeCtrl mCombineRedCtrl;
    RedNodeCtrl HeroLevelUpNotice;
    int position;
    bool bGuide1;

    static LocalSave Profile => LocalSave.Instance;

    protected override void OnInit()
    {
        tabCtrl.callback = TabCallback;
        Bag.OnClickCell = UpdateChooseEquip;
        Bag.mScrollRectBase.OnClick = CancelChoice;
        Button_Combine.onClick = () => OpenWorkshop(WindowID.WindowID_EquipCombine);
        Button_Decompose.onClick = () => OpenWorkshop(WindowID.WindowID_EquipDecompose);
        ChangeHeroBtn.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_Hero);
        foreach (var (index, slot) in mEquipBGList.Index())
            slot.button.onClick = () => OnClickWearAdd(index);
        mCombineRedCtrl.SetType(RedNodeType.eWarning);
        HeroLevelUpNotice.SetType(RedNodeType.eWarning);
    }

    protected override void OnOpen()
    {
        // Removing first keeps UpdateAttribute subscribed once, even if OnOpen runs again with no
        // OnClose between.
        Profile.Equip_RemoveUpdateAction(UpdateAttribute);
        Profile.Equip_AddUpdateAction(UpdateAttribute);
        Bag.ScrollToTop();
        Redraw();
    }

    protected override void OnClose()
    {
        Bag.Clear();
        mHeroCtrl.Show(false);
        Profile.Equip_RemoveUpdateAction(UpdateAttribute);
    }

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.EquipList_Update)
            Redraw();
    }

    void Redraw()
    {
        UpdateEquipsList();
        UpdateAttribute();
        var heroes = Profile.mHero;
        // A flag and not a count: one hero who can level up or evolve is enough, and the search
        // stops there.
        HeroLevelUpNotice.Value = heroes.heroData.Any(hero =>
            heroes.HeroCanLevelUp(hero.heroId) || heroes.HeroCanEvolution(hero.heroId)
        )
            ? 1
            : 0;
    }

    void OpenWorkshop(WindowID id)
    {
        // A tap counts only while the page is in its normal state. The workshop gets
        // UpdateEquipsList as a callback, so that it can have the slots and bag redrawn.
        if (state == UIState.eNormal)
            WindowUI.ShowWindow(id, new EquipCombineProxy(new(UpdateEquipsList)));
    }

    void TabCallback(int id)
    {
        // Must be set before UpdateEquipsList, which filters the bag by it.
        position = id;
        Bag.ScrollToTop();
        UpdateEquipsList();
    }

    void UpdateAttribute()
    {
        var totals = GameLogic.SelfAttributeShow.attribute;
        atkTxt.Text = $"{totals.AttackValue.Value}";
        hpTxt.Text = $"{totals.HPValue.Value}";
    }

    void UpdateEquipsList()
    {
        // The callbacks can come while the page is not open; nothing is drawn then, and OnOpen
        // redraws it all anyway.
        if (!IsOpen)
            return;
        CancelChoice();
        // Capped at 1, so five possible combinations still show as 1: the mark says whether, not
        // how many.
        mCombineRedCtrl.Value = Math.Min(Profile.Equip_can_combine_count(), 1);
        Profile.Equip_SetRefresh();
        foreach (var (index, slot) in mEquipBGList.Index())
            slot.Init(Profile.mEquip.WornIn(index));

        // Tab 0 lets every unworn item through; tab 2, say, keeps only those whose Position is 2.
        // Materials are listed on tab 0 alone, and the other tabs pass an empty list.
        var gear = Profile
            .GetHaveEquips(havewear: false)
            .Where(item => position == AllPositions || item.Position == position);
        var materials = position == AllPositions ? Profile.GetProps((int)EquipType.eMaterial, havewear: false) : [];
        Bag.Show(CharSortCtrl.ByQuality(gear), CharSortCtrl.ByPosition(materials), NameGuideCell);
        tabCtrl.UpdateRedNode(RedNodeType.eRedNew);

        mHeroCtrl.InitWeapon(Profile.Equip_GetWeapon());
        mHeroCtrl.InitCloth(Profile.Equip_GetCloth());
        mHeroCtrl.InitPet(0, Profile.Equip_GetPet(0));
        mHeroCtrl.InitPet(1, Profile.Equip_GetPet(1));
        mHeroCtrl.Show(true);
    }

    /// <summary>
    /// Points the guide at the last bag cell whose item does not stack. bGuide1 is set only once
    /// such a cell is found, so a bag without one leaves the step for a later redraw.
    /// </summary>
    void NameGuideCell()
    {
        if (bGuide1 || Bag.Cells.LastOrDefault(cell => cell.equipdata is { Overlying: false }) is not { } target)
            return;
        bGuide1 = true;
        GameLogic.Hold.Guide.mEquip.GoNext(1, target.Node);
    }
}
