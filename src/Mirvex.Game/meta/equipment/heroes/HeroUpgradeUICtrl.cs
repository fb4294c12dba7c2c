/*
 * Controls the upgrade window: it opens on the hero named by HeroUpgradeProxy and shows his level
 * or evolution side. OnInit prepares the buttons and the row pool, OnOpen sets the hero, and
 * SetTab records the tab and calls ReInit, which redraws everything from the save. LevelCost and
 * EvolutionCost are worked out at each read and are null when no step remains; ShowCost displays
 * them and the click handlers charge them. ReInit needs a hero, so it must not run before OnOpen
 * has set one.
 */
namespace Mirvex;

public sealed class HeroUpgradeMediator() : MediatorBase("HeroUpgradeUIPanel");

/// <summary>Levels a hero up in one tab, and evolves him in the other.</summary>
public sealed partial class HeroUpgradeUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Build gives these numbers to the two tabs, and they come back through tabs.callback.
    /// </summary>
    public const int LevelTab = 0;
    public const int EvolutionTab = 1;

    HeroSheet hero;
    int selectTab;
    /// <summary>
    /// Keeps rows of both kinds for reuse, since each redraw fills the list anew.
    /// </summary>
    LocalVantaObjctPool rows;
    /// <summary>
    /// The latest pulse, kept so that a new celebration or closing can finish it.
    /// </summary>
    Sequence? pulse;

    static LocalSave Profile => LocalSave.Instance;

    bool Evolving => selectTab == EvolutionTab;

    /// <summary>Null at the highest level.</summary>
    Cost? LevelCost =>
        !hero.IsMaxLevel && DictManager.Get<HeroLevelUpInfo>(hero.Record.Level) is { } row
            ? new(row.UpCoins, hero.Row.material2, row.UpSapphire)
            : null;

    /// <summary>Null at the last star.</summary>
    Cost? EvolutionCost =>
        hero.IsMaxStars || Profile.mHero.NextEvolution(hero.Record) is not { } row ? null
        : hero.IsStarUpNext ? new(row.coinCostStart, hero.Row.heroFrag, row.fragCost, row.unlockHeroLevel)
        : new(
            row.coinCostStart + row.coinAdd * (hero.Record.EvolutionProg / row.prog),
            hero.Row.material1,
            row.cookies,
            row.unlockHeroLevel
        );

    protected override void OnInit()
    {
        closeBtn.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_HeroUpgrade);
        actionBtn.onClick = () => (Evolving ? (Action)OnClickEvolution : OnClickUpgrade)();
        tabs.callback = tab =>
        {
            // A click on the tab already open changes nothing, which spares a redraw and keeps the
            // scroll position.
            if (tab != selectTab)
                SetTab(tab);
        };
        rows = LocalVantaObjctPool.Create(Node);
        AddPattern<HeroUnlockAttItem>(HeroUnlockAttItem.Build);
        AddPattern<HeroUnlockEvoAttItem>(HeroUnlockEvoAttItem.Build);
        needGold.UseTextRed();

        // Registers the pattern that later rows of this kind are made from, so it must come before
        // ShowAttributes asks for one.
        void AddPattern<T>(Func<Node> build)
        {
            var pattern = Template.Build(build);
            pattern.SetParentNormal(rows.Node);
            rows.CreateCache<T>(pattern);
        }
    }

    protected override void OnOpen()
    {
        if (Retrieve<HeroUpgradeProxy>()?.Data is not { id: not 0 and var id })
            return;
        hero = new(id);
        SetTab(LevelTab);
    }

    protected override void OnClose()
    {
        // Finishing the pulse comes before hiding the bursts, because its middle step switches a
        // burst on.
        pulse?.Complete();
        levelBurst.Active = evolutionBurst.Active = false;
    }

    static string Text(string id, params object?[] args) => DictManager.GetLanguageFormat(id, args);

    void SetTab(int tab)
    {
        // Set first, because Evolving and everything drawn below depend on it.
        selectTab = tab;
        tabs.SetSelect(tab);
        stars.Active = Evolving;
        actionText.Text = Text(Evolving ? "m_evolution" : "m_upgrade");
        materialTitle.Text = Text(Evolving ? "m_evolutionMat" : "m_upgradeMaterial");
        ReInit();
    }

    /// <summary>
    /// Reads the save again for every part, so it can be called after any change; SetTab, Retry and
    /// Celebrate all rely on that.
    /// </summary>
    void ReInit()
    {
        heroName.Text = hero.Name;
        showcase.Show(hero, Evolving ? hero.EvolutionGain : hero.LevelGain);
        ShowEvolution();
        ShowAttributes();
        ShowCost(Evolving ? EvolutionCost : LevelCost);
        // Both tabs get their red dot whichever is open, so the player sees that the other one has
        // something to do.
        tabs.UpdateTabRedNode(RedNodeType.eWarning, LevelTab, Profile.mHero.HeroCanLevelUp(hero.Id) ? 1 : 0);
        tabs.UpdateTabRedNode(RedNodeType.eWarning, EvolutionTab, Profile.mHero.HeroCanEvolution(hero.Id) ? 1 : 0);
    }

    void ShowEvolution()
    {
        var record = hero.Record;
        HeroUnlockEvoAttItem.LightStars(stars, record.EvolutionLevel);
        evolutionBar.Node.Active = Evolving && !hero.IsMaxStars;
        evolutionBar.Value = record.EvolutionProg / (float)LocalSave.HeroData.FullProgress;
        // At full progress the next step is the star itself, so the text is a plain 100%. Before
        // that it adds in green what the next evolution brings, or 0 if there is none.
        evolutionBar.SetText(
            hero.IsStarUpNext
                ? GameLogic.Hold.Language.Percent(100)
                : $"{GameLogic.Hold.Language.Percent(record.EvolutionProg)} <color=#00ff00ff>(+{GameLogic.Hold.Language.Percent(Profile.mHero.NextEvolution(record)?.prog ?? 0)})</color>"
        );
    }

    void ShowAttributes()
    {
        // Both kinds are collected, because after a change of tab the list still holds rows of the
        // other kind.
        rows.Collect<HeroUnlockAttItem>();
        rows.Collect<HeroUnlockEvoAttItem>();
        if (Evolving)
        {
            // The index counts stars from 0: with 2 stars, rows 0 and 1 are unlocked and row 2 is
            // not.
            foreach (var (index, text) in hero.Row.evolutionAtt.Index())
                AddRow<HeroUnlockEvoAttItem>()
                    .Init($"{Goods_goods.GetGoodShowData(text)}", index, index < hero.Record.EvolutionLevel);
        }
        else
        {
            // Zip pairs each level with its attribute and stops at the end of the shorter list.
            foreach (var (level, text) in hero.Row.unlockLevel.Zip(hero.Row.unlockAtt))
                AddRow<HeroUnlockAttItem>()
                    .Init($"{Goods_goods.GetGoodShowData(text)}", level, hero.Record.Level >= level);
        }
        list.Content.Y = 0;

        T AddRow<T>()
            where T : Component
        {
            var row = rows.DeQueue<T>();
            row.Node.SetParentNormal(list.Content.Node);
            return row;
        }
    }

    void ShowCost(Cost? cost)
    {
        maxNotice.Active = cost == null;
        materialPanel.Active = cost != null;
        // A hero not owned still shows his cost, but without the button.
        actionBtn.Node.Active = cost != null && hero.IsOwned;
        if (cost == null)
            return;
        var name = Evolving ? HeroSheet.ItemName(cost.Material) : Text("m_sapphire");
        // Held against needed, such as 12/20, which turns red while it falls short.
        var amounts = $"{Profile.GetPropCount(cost.Material)}/{cost.Count}";
        materialIcon.Sprite = SpriteManager.GetEquip(cost.Material);
        materialText.Text = GameLogic.Hold.Language.LabelledPlain(
            name,
            cost.LacksMaterial ? $"<color=#ff0000ff>{amounts}</color>" : amounts
        );
        needGold.SetValue(cost.Gold);
    }

    /// <summary>
    /// The price of one step. Evolution gold rises with progress: a start of 100, an addition of
    /// 50, progress 40 and steps of 20 make 100 + 50 * 2 = 200. HeroLevel stays 0 for a level-up,
    /// which does not check it.
    /// </summary>
    sealed record Cost(int Gold, int Material, int Count, int HeroLevel = 0)
    {
        /// <summary>
        /// Counts the stock at each read, so it reflects materials gained or spent since the cost
        /// was made.
        /// </summary>
        public bool LacksMaterial => Profile.GetPropCount(Material) < Count;
    }
}
