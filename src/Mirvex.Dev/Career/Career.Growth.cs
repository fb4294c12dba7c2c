using static Mirvex.WindowID;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex.Dev;

// Spending. Gold goes to whatever is cheapest next: a talent, a gear level or a hero level.
public sealed partial class Career
{
    const float DrawSeconds = 6;

    static HeroSheet Hero => new(HeroSheet.IdInUse);

    /// <summary>Combinings, gear levels, talents and hero levels that the last spending bought.</summary>
    public int Bought { get; private set; }

    /// <summary>The last spending bought nothing, and nothing that a run earns can be spent: the career has run dry.</summary>
    public bool Idle => Bought == 0 && NothingToBuy;

    void Grow()
    {
        Bought = 0;
        if (Profile.mEquip.combine_can_count() > 0)
        {
            game.CloseWindows().Open(WindowID_FuseAllUI, new FuseAllQualityProxy(new([1, 2, 3, 4, 5])));
            Bought++;
        }
        WearTheBest();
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
    }

    /// <summary>
    /// Whether nothing that a run earns can go anywhere: every talent drawn or waiting for a player level, every piece
    /// worn at its top level, so that scrolls are of no use, and the hero at the top or short of stones.
    /// </summary>
    public bool NothingToBuy =>
        (Profile.Card_GetAllMax() || Profile.GetLevel() < Profile.Card_GetNeedLevel())
        && Profile.mEquip.Worn.All(item => item.Overlying || item.IsMax)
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

    // Quality goes before level; the levels of what comes off return when it is combined.
    void WearTheBest()
    {
        foreach (var item in Profile.GetHaveEquips(havewear: false).OrderByDescending(item => item.Quality))
        {
            var slot = Profile
                .Equip_GetCanWears(item.Position)
                .Where(slot => Profile.Equip_GetCanWear(item, slot))
                .OrderBy(QualityIn)
                .FirstOrDefault(-1);
            if (slot < 0 || QualityIn(slot) >= item.Quality)
                continue;
            if (Profile.mEquip.WornIn(slot) is { } worn)
                Profile.EquipUnwear(worn.UniqueID);
            Profile.EquipWear(item, slot);
        }

        int QualityIn(int slot) => Profile.mEquip.WornIn(slot)?.Quality ?? 0;
    }
}
