using static Mirvex.WindowID;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex.Dev;

// Spending. Gold goes to whatever is cheapest next: a talent, a gear level or a hero level; shards go to a quality.
public sealed partial class Career
{
    const float DrawSeconds = 6;
    const double PercentUnit = 10000;
    const double QualityStep = 10.0 / 9;
    const string Attack = ConstString.GoodsType.Attack;
    const string AttackPercent = ConstString.GoodsType.AttackPercent;

    static HeroSheet Hero => new(HeroSheet.IdInUse);

    /// <summary>Combinings, gear levels, talents and hero levels that the last spending bought.</summary>
    public int Bought { get; private set; }

    /// <summary>The last spending bought nothing, and nothing that a run earns can be spent: the career has run dry.</summary>
    public bool Idle => Bought == 0 && NothingToBuy;

    internal void Grow()
    {
        Bought = 0;
        if (Profile.mEquip.combine_can_count() > 0)
        {
            game.CloseWindows().Open(WindowID_FuseAllUI, new FuseAllQualityProxy(new([1, 2, 3, 4, 5])));
            Bought++;
        }
        WearTheBest();
        CombinePastSix();
        // A piece levelled in the bag may come to outgrow the one it was levelled to replace.
        do
        {
            while (Upgrades().OrderBy(upgrade => upgrade.Gold).FirstOrDefault() is (var price, { } buy))
            {
                var gold = Profile.GetGold();
                if (price > gold)
                    break;
                buy();
                Bought++;
                if (Profile.GetGold() == gold)
                    throw new InvalidOperationException($"{buy.Method.Name} took no gold.");
            }
        } while (WearTheBest());
    }

    /// <summary>
    /// Whether nothing that a run earns can go anywhere: every talent drawn or waiting for a player level, every piece
    /// worn at its top level with none in the bag to outgrow it, so that scrolls are of no use, none waiting for the
    /// pedlar's night shards to rise a quality, and the hero at the top or short of stones.
    /// </summary>
    public bool NothingToBuy =>
        (Profile.Card_GetAllMax() || Profile.GetLevel() < Profile.Card_GetNeedLevel())
        && Profile.mEquip.Worn.All(item => item.Overlying || item.IsMax)
        && Heirs().All(item => item.IsMax)
        && NextRise(shardsHeld: false) is null
        && (
            Hero.IsMaxLevel
            || DictManager.Get<HeroLevelUpInfo>(Hero.Record.Level) is not { } next
            || Profile.GetPropCount(Hero.Row.material2) < next.UpSapphire
        );

    IEnumerable<(int Gold, Action Buy)> Upgrades()
    {
        if (!Profile.Card_GetAllMax() && Profile.GetLevel() >= Profile.Card_GetNeedLevel())
            yield return (Profile.Card_GetRandomGold(), DrawTalent);
        foreach (var item in Profile.mEquip.Worn.Where(item => item.CanLevelUp))
            yield return (item.NeedGold, () => LevelUp(item));
        foreach (var item in Heirs().Where(item => item.CanLevelUp))
            yield return (item.NeedGold, () => LevelUp(item));
        if (
            !Hero.IsMaxLevel
            && DictManager.Get<HeroLevelUpInfo>(Hero.Record.Level) is { } next
            && Profile.GetPropCount(Hero.Row.material2) >= next.UpSapphire
        )
            yield return (next.UpCoins, LevelUpHero);
    }

    void DrawTalent()
    {
        var page = game.Home(HomePage.Talents).Page<CardUICtrl>();
        game.StepUntil(() => page.bInitOver);
        page.Button_Upgrade.onClick!();
        game.Wait(DrawSeconds);
    }

    void LevelUp(EquipOne item)
    {
        Visit<EquipInfoUICtrl>(WindowID_EquipInfo, new EquipInfoModuleProxy(new(item))).Button_Upgrade.onClick!();
        game.Settle();
    }

    void LevelUpHero()
    {
        Visit<HeroUpgradeUICtrl>(WindowID_HeroUpgrade, new HeroUpgradeProxy(new(Hero.Id))).actionBtn.onClick!();
        game.Settle();
    }

    /// <summary>
    /// Puts on each piece from the bag where the gear weighs more with it (<see cref="Weight"/>): a higher quality at a
    /// far lower level stays in the bag, since combining raises a worn piece and keeps its levels. Whether anything was
    /// put on.
    /// </summary>
    bool WearTheBest()
    {
        var wore = false;
        for (var changed = true; changed; wore |= changed)
        {
            changed = false;
            foreach (var item in Profile.GetHaveEquips(havewear: false).OrderByDescending(item => item.Quality))
            {
                var (best, weight) = (-1, Weight());
                foreach (var slot in Profile.Equip_GetCanWears(item.Position))
                {
                    if (Profile.Equip_GetCanWear(item, slot) && WeightWith(item, slot) is var with && with > weight)
                        (best, weight) = (slot, with);
                }
                if (best < 0)
                    continue;
                if (Profile.mEquip.WornIn(best) is { } worn)
                    Profile.EquipUnwear(worn.UniqueID);
                Profile.EquipWear(item, best);
                changed = true;
            }
        }
        return wore;
    }

    /// <summary>
    /// For each worn piece at its top level, the piece in the bag that could outgrow it, which a person levels there
    /// until it is the stronger: the highest quality, then the highest level.
    /// </summary>
    IEnumerable<EquipOne> Heirs() =>
        Profile
            .mEquip.Worn.Where(worn => worn.IsMax)
            .Select(worn =>
                Profile
                    .GetHaveEquips(havewear: false)
                    .Where(item =>
                        item.Position == worn.Position
                        && item.CurrentMaxLevel > worn.Level
                        && Profile.Equip_GetCanWear(item, worn.WearIndex)
                    )
                    .OrderByDescending(item => item.Quality)
                    .ThenByDescending(item => item.Level)
                    .FirstOrDefault()
            )
            .OfType<EquipOne>()
            .Distinct();

    /// <summary>The attack of the hero and their pets, as the bag and the pets' cards show it, times the hero's HP.</summary>
    double Strength()
    {
        var hero = GameLogic.SelfAttributeShow.attribute;
        var pets = Profile.mEquip.Worn.Where(item => item.IsBaby).Sum(PetAttack);
        return (hero.AttackValue.Value + pets) * (double)hero.HPValue.Value;
    }

    /// <summary>
    /// What a person weighs worn gear by: its <see cref="Strength"/>, of which they give up a tenth for each step of
    /// quality, since a better quality goes on growing where the worse one stops.
    /// </summary>
    double Weight() => Strength() * Math.Pow(QualityStep, Profile.mEquip.Worn.Sum(item => item.Quality));

    /// <summary>The weight with a piece tried on in a slot, as the bag would show it, without a change to the profile.</summary>
    double WeightWith(EquipOne item, int slot)
    {
        var wears = Profile.mEquip.wears;
        var before = wears[slot];
        wears[slot] = item.UniqueID;
        try
        {
            return Weight();
        }
        finally
        {
            wears[slot] = before;
        }
    }

    static double PetAttack(EquipOne pet)
    {
        var attributes = pet.GetBabyAttributes();
        var flat = attributes.Where(a => a.goodType == Attack).Sum(a => a.value);
        var percent = attributes.Where(a => a.goodType == AttackPercent).Sum(a => a.value);
        return flat * (1 + percent / PercentUnit);
    }
}
