/*
 * Keeps the owned heroes with their levels, star progress and skins, tests whether the next
 * upgrade can be paid, and works out attack and HP. The fixed rows come from DictManager; a hero
 * can have several, so HeroRow takes his first one for the values that belong to the hero and not
 * to a skin. A change alters the HeroOne in the list and then calls Refresh, and OnRefresh writes
 * the hero file. UpgradeLevel and HeroEvolution test neither cost nor cap, so HeroCanLevelUp or
 * HeroCanEvolution must be asked first.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>One owned hero.</summary>
    public sealed class HeroOne
    {
        public int HeroID;
        public int Level = 1;

        /// <summary>Stars.</summary>
        public int EvolutionLevel;

        /// <summary>Percent of the way to the next star.</summary>
        public int EvolutionProg;
        public List<int> skinUnlockId = [];
    }

    /// <summary>The owned heroes, in a file of their own. The screens charge the costs before they call a change.</summary>
    [RequiredKeys("heros")]
    [StoresFieldsOnly]
    public sealed class HeroData : LocalSaveBase
    {
        public const int FirstHero = 1;
        public const int MaxStars = 7;
        public const int FullProgress = 100;

        public List<HeroOne> heros = [];

        /// <summary>The chosen skin; 0 for the first hero as he comes.</summary>
        public int currentSelect;

        /// <summary>One row for each skin of each hero.</summary>
        public IReadOnlyList<HeroInfo> heroData => DictManager.GetList<HeroInfo>();
        public IReadOnlyList<HeroEvolutionInfo> heroEvoData => DictManager.GetList<HeroEvolutionInfo>();

        public void Init()
        {
            // Makes Init repeatable: once the first hero is in the list, another call changes and
            // saves nothing.
            if (Owned(FirstHero) != null)
                return;
            heros.Add(new() { HeroID = FirstHero });
            Refresh();
        }

        public HeroOne? Owned(int heroId) => heros.Find(hero => hero.HeroID == heroId);

        /// <summary>Gives the skin, and its hero too unless he is owned.</summary>
        public void UnlockHero(int skinId)
        {
            // The hero must be added before UnlockHeroSkin runs, because OwnerOf finds only owned
            // heroes and the skin would otherwise be dropped. An unknown skin id has no row and
            // passes through both steps without effect.
            if (SkinRow(skinId) is { } row && Owned(row.heroId) == null)
                heros.Add(new() { HeroID = row.heroId });
            UnlockHeroSkin(skinId);
        }

        public void UnlockHeroSkin(int skinId)
        {
            // Stops for an unknown skin, a hero who is not owned, and a skin already in the list,
            // so the list holds no duplicates.
            if (OwnerOf(skinId) is not { } hero || hero.skinUnlockId.Contains(skinId))
                return;
            hero.skinUnlockId.Add(skinId);
            Refresh();
        }

        public bool HaveSkin(int skinId) => OwnerOf(skinId)?.skinUnlockId.Contains(skinId) == true;

        public void SelectHero(int skinId)
        {
            currentSelect = skinId;
            Refresh();
        }

        public void UpgradeLevel(int heroId)
        {
            if (Owned(heroId) is not { } hero)
                return;
            hero.Level++;
            FirebaseManager.Instance.SendUpgradeHeroEvent(heroId, hero.Level);
            Refresh();
        }

        /// <summary>One step towards the next star or, when the bar is full, the star itself.</summary>
        public void HeroEvolution(int heroId)
        {
            if (Owned(heroId) is not { } hero)
                return;
            // The bar is tested before the step is added, so filling it and taking the star are
            // separate calls. With a prog of 20, five calls go from 0 to 100, and the sixth adds
            // the star and sets the bar back to 0.
            if (hero.EvolutionProg < FullProgress)
                hero.EvolutionProg += NextEvolution(hero)?.prog ?? 0;
            else
                (hero.EvolutionLevel, hero.EvolutionProg) = (hero.EvolutionLevel + 1, 0);
            FirebaseManager.Instance.SendEvolutionHeroEvent(heroId, hero.EvolutionLevel, hero.EvolutionProg);
            Refresh();
        }

        public bool HeroCanLevelUp(int heroid) =>
            Owned(heroid) is { } hero
            && HeroRow(heroid) is { } row
            && hero.Level < row.maxLevel
            && DictManager.Get<HeroLevelUpInfo>(hero.Level) is { } cost
            && CanPay(row.material2, cost.UpSapphire, cost.UpCoins);

        public bool HeroCanEvolution(int heroid)
        {
            if (Owned(heroid) is not { EvolutionLevel: < MaxStars } hero || HeroRow(heroid) is not { } row)
                return false;
            // NextEvolution returns the star-up row once the bar is full and the step row before
            // that, so the level limit and the costs below come from whichever applies.
            if (NextEvolution(hero) is not { } step || hero.Level < step.unlockHeroLevel)
                return false;
            // A full bar costs fragments and no gold. Otherwise gold rises with the steps already
            // taken: with a prog of 20 and progress at 40, the price is coinCostStart plus twice
            // coinAdd.
            return hero.EvolutionProg >= FullProgress
                ? CanPay(row.heroFrag, step.fragCost, gold: 0)
                : CanPay(
                    row.material1,
                    step.cookies,
                    step.coinCostStart + step.coinAdd * (hero.EvolutionProg / step.prog)
                );
        }

        /// <summary>A hero's own attack and HP, by his level and evolution.</summary>
        public (int Attack, int HP) Figures(HeroInfo row, HeroOne hero)
        {
            // Level 1 gives the base value alone, so level 4 adds three deltas.
            var attack = row.baseATK + row.deltaATK * (hero.Level - 1);
            var hp = row.baseHP + row.deltaHP * (hero.Level - 1);
            // Runs up to and including the current star. A hero at star 1 with progress 40, where
            // both stars have a prog of 20, gets five steps and the star-up bonus for star 0, then
            // two steps for star 1.
            for (var star = 0; star <= hero.EvolutionLevel; star++)
            {
                var done = star < hero.EvolutionLevel;
                // The pattern also keeps the division below from meeting a zero prog; such a star,
                // or one without a row, adds no steps.
                if (EvolutionRow(star, starUp: false) is { prog: > 0 } step)
                {
                    var steps = (done ? FullProgress : hero.EvolutionProg) / step.prog;
                    attack += steps * row.evoAtk.ValueAt(star);
                    hp += steps * row.evoHp.ValueAt(star);
                }
                if (done && EvolutionRow(star, starUp: true) != null)
                {
                    attack += row.upStarAtk.ValueAt(star);
                    hp += row.upStarHp.ValueAt(star);
                }
            }
            return (attack, hp);
        }

        /// <summary>Null at the last star.</summary>
        public HeroEvolutionInfo? NextEvolution(HeroOne hero) =>
            EvolutionRow(hero.EvolutionLevel, starUp: hero.EvolutionProg >= FullProgress);

        public HeroInfo? HeroRow(int heroId) => heroData.FirstOrDefault(row => row.heroId == heroId);

        public HeroInfo? SkinRow(int skinId) => heroData.FirstOrDefault(row => row.skinId == skinId);

        protected override void OnRefresh() => FileUtils.WriteHero();

        static bool CanPay(int material, int count, int gold) =>
            Instance.GetPropCount(material) >= count && Instance.GetGold() >= gold;

        HeroOne? OwnerOf(int skinId) => SkinRow(skinId) is { } row ? Owned(row.heroId) : null;

        HeroEvolutionInfo? EvolutionRow(int star, bool starUp) =>
            heroEvoData.FirstOrDefault(row => row.heroStarLevel == star && row.beUpStar == (starUp ? 1 : 0));
    }
}
