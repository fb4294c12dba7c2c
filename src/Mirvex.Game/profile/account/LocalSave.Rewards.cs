/*
 * Brings rewards into the profile by several routes. ReceiveRewards rolls each reward into drops,
 * has NetManager.GetItemPacket sum them up, and credits the sums through the Modify_ methods.
 * Modify_drop reads a drop string and AddProps takes finished drops; both credit currencies
 * through AddCurrency, which knows four ids. Items go to mEquip, built by NewItem or copied from a
 * server item. ExcuteModeChest grants nothing itself and only registers the rolled contents.
 */
using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

// The ways in which rewards reach the profile.
public sealed partial class LocalSave
{
    /// <summary>
    /// For ids without a random case in Roll, this is where items begin: 30000 becomes a currency,
    /// 30001 an item.
    /// </summary>
    const int FirstItemId = 30001;

    /// <summary>Rolls what is random among the rewards, and grants them.</summary>
    /// <param name="callback">Gets what was rolled, after the items and before the currencies are added.</param>
    /// <param name="needFly">Gold and diamonds fly to the bar. Keys always do.</param>
    public void ReceiveRewards(
        IEnumerable<Reward> rewards,
        Action<List<DropData>>? callback = null,
        bool needFly = true
    )
    {
        // Made into a list at once, because SelectMany is lazy and a second pass would roll again.
        // The sums and the callback thus see the same results.
        List<DropData> drops = [.. rewards.SelectMany(Roll)];
        var sums = NetManager.GetItemPacket(drops, addequipmust: true);
        callback?.Invoke(drops);
        if (sums.m_nCoinAmount != 0)
        {
            // When icons fly, the balance is saved now and only the shown amount waits for them;
            // otherwise the bar is brought level here.
            Modify_Gold(sums.m_nCoinAmount, updateui: !needFly);
            if (needFly)
                CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, sums.m_nCoinAmount);
        }
        if (sums.m_nDiamondAmount != 0)
        {
            Modify_Diamond(sums.m_nDiamondAmount, updateui: !needFly);
            if (needFly)
                CurrencyFlyCtrl.PlayGet(CurrencyType.Diamond, sums.m_nDiamondAmount);
        }
        // Calling Modify_Key here as well would count the keys twice.
        if (sums.m_nLife != 0)
            CurrencyFlyCtrl.PlayGet(CurrencyType.Key, sums.m_nLife); // which credits them
        if (sums.m_nRebornCount != 0)
            Modify_RebornCount(sums.m_nRebornCount);
        if (sums.m_nTaskPointAmount != 0)
            Modify_TaskPoint((int)sums.m_nTaskPointAmount, true);
        if (sums.m_nSevenDayPointAmount != 0)
            SevenDayTask.ClaimTaskPoint((int)sums.m_nSevenDayPointAmount);
        if (sums.m_nNormalDiamondItem != 0)
            Modify_DiamondExtraCount(TimeBoxType.BoxChoose_DiamondNormal, sums.m_nNormalDiamondItem);
        if (sums.m_nLargeDiamondItem != 0)
            Modify_DiamondExtraCount(TimeBoxType.BoxChoose_DiamondLarge, sums.m_nLargeDiamondItem);
    }

    public void Modify_drop(string[] drops)
    {
        foreach (var drop in drops)
            Modify_drop(drop);
    }

    /// <summary>Grants a drop string of gold, diamonds, keys or revives, and reports any other.</summary>
    /// <returns>What was granted, a range as it was rolled.</returns>
    public Reward? Modify_drop(string text)
    {
        const string tag = "LocalSave_UserInfo";
        // Covers both reading and granting, so in the array overload one broken string is reported
        // and the remaining ones are still granted.
        try
        {
            var drop = Drop_DropModel.GetDropOne(text);
            var count = drop.count;
            if (drop.type != (int)PropType.eCurrency)
                SdkManager.Bugly_Report(tag, $"Modify_drop other : {text} is not a valid type.");
            else if (AddCurrency(drop.id, count))
                return new(drop.id, count);
            else
                SdkManager.Bugly_Report(tag, $"Modify_drop currency : {text} is not a valid currency type.");
        }
        catch (Exception)
        {
            SdkManager.Bugly_Report(tag, $"Modify_drop : {text} is error.");
        }
        return null;
    }

    /// <summary>Grants currencies and items that stack. Gear is skipped.</summary>
    public void AddProps(List<DropData> drops)
    {
        foreach (var drop in drops)
        {
            // An unknown currency id is passed over without a report here, since the result of
            // AddCurrency is not used.
            if (drop.type == PropType.eCurrency)
                AddCurrency(drop.id, drop.count);
            else if (drop.type == PropType.eEquip && NewItem(drop) is { Overlying: true } stack)
                mEquip.AddEquipInternal(stack);
        }
    }

    /// <summary>
    /// Checks neither the type nor whether the item stacks: the caller must pass a drop whose id is
    /// an item's.
    /// </summary>
    public void AddProp(DropData drop) => mEquip.AddEquipInternal(NewItem(drop));

    /// <summary>
    /// Keeps the server's unique id and level, where NewItem makes a fresh id and starts at level
    /// 1. The item's fragments become the count.
    /// </summary>
    public void AddProp(CEquipmentItem item) =>
        mEquip.AddEquipInternal(
            new()
            {
                UniqueID = item.m_nUniqueID,
                EquipID = (int)item.m_nEquipID,
                Level = (int)item.m_nLevel,
                Count = (int)item.m_nFragment,
            }
        );

    /// <summary>Rolls a chest and leaves its contents for the box-opening window.</summary>
    public void ExcuteModeChest(int dropid) =>
        AppFacade.Instance.RegisterProxy(
            new BoxOpenProxy(new() { list = LocalModelManager.Instance.Drop_Drop.GetDropList(dropid) })
        );

    /// <summary>
    /// Every call makes a new unique id, so two calls for the same drop give two distinct entries.
    /// </summary>
    static EquipOne NewItem(DropData drop) =>
        new()
        {
            UniqueID = Utils.GenerateUUID(),
            EquipID = drop.id,
            Level = 1,
            Count = drop.count,
        };

    static List<DropData> Roll(Reward reward)
    {
        var loot = LocalModelManager.Instance.Drop_Drop;
        var count = reward.count;
        // The cast is not checked, so an id that the enum does not name simply reaches the last
        // case, where FirstItemId decides between currency and item.
        return (CurrencyType)reward.id switch
        {
            CurrencyType.Equip_Random_Quality_1 => loot.GetNormalDropEquipList(count),
            CurrencyType.Equip_Random_Quality_4 => loot.GetPurpleDropList(count),
            CurrencyType.Equip_Random_Quality_234 => loot.GetDiamondBoxLargeTen(count),
            CurrencyType.Equip_Random_Quality_3_Weapon => loot.GetRareDropWeaponList(count),
            CurrencyType.Equip_Random_Quality_4_Weapon => loot.GetPurpleDropWeaponList(count),
            CurrencyType.Equip_Random_Quality_4_Cloth => loot.GetPurpleDropClothList(count),
            CurrencyType.Equip_Random_Quality_4_Ring => loot.GetPurpleDropRingList(count),
            CurrencyType.Equip_Random_Quality_4_Baby => loot.GetPurpleDropBabyList(count),
            CurrencyType.EquipExp_Random => Item(GameLogic.Random(RewardId.FirstScroll, RewardId.LastScroll + 1)),
            CurrencyType.HeroFrag_Random => Item(GameLogic.Hold.Drop.DropHeroFrag(false)),
            CurrencyType.HeroFrag_RandomIap => Item(GameLogic.Hold.Drop.DropHeroFrag(true)),
            _ => reward.id < FirstItemId ? [new(PropType.eCurrency, reward.id, count)] : Item(reward.id),
        };

        // One drop carries the whole count, so a random scroll or hero fragment is picked once: a
        // count of 5 gives five of the same id, not five picks.
        List<DropData> Item(int id) => [new(PropType.eEquip, id, count)];
    }

    /// <summary>False for an id that is none of the four currencies.</summary>
    bool AddCurrency(int id, int count)
    {
        switch (id)
        {
            case RewardId.Gold:
                Modify_Gold(count);
                return true;
            case RewardId.Diamond:
                Modify_Diamond(count);
                return true;
            case RewardId.Key:
                // Granted keys may pass the cap: with a cap of 20, 19 keys and 5 more make 24,
                // where a plain gain would stop at 20.
                Modify_Key(count, over: true);
                return true;
            case RewardId.Revive:
                Modify_RebornCount(count);
                return true;
            default:
                return false;
        }
    }
}
