/*
 * Checks the rules of the gear inventory: merging, slots, combining, refunds, attribute text,
 * server records and what survives a restart. A new instance of the class serves each test, so
 * each has its own GameHost. Give puts items straight into the inventory and Wear puts them on in
 * the slot the profile offers. Profile is looked up again at each use, so after
 * game.Quit().Restart() it reads the reloaded state, while item variables still hold objects from
 * before.
 */
using static Mirvex.LocalSave;

namespace Mirvex.Tests;

public sealed class InventoryTests : IDisposable
{
    const int Staff = 1010101,
        Lance = 1010201,
        Coat = 1020101,
        Ring = 1030101,
        OtherRing = 1030201,
        Pet = 1040101,
        OtherPet = 1040201;
    const int Scroll = RewardId.FirstScroll;

    readonly GameHost game = GameHost.Start();

    static LocalSave Profile => Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_inventory_keeps_its_order_slots_and_ids_over_a_restart()
    {
        Assert.Equal(Staff, Profile.Equip_GetWeapon());
        var (ring, coat) = (Give(Ring), Give(Coat));
        // Taking out the first gift shows that the remaining items keep their order around the
        // gap.
        Profile.Equip_Remove(ring.UniqueID);
        var pet = Give(Pet);
        Profile.EquipWear(pet, 5);
        Profile.EquipLevelUp(coat);

        game.Quit().Restart();

        Assert.Equal(
            [(Staff, 1, 0), (Coat, 2, -1), (Pet, 1, 5)],
            Profile.mEquip.Items.Select(item => (item.EquipID, item.Level, item.WearIndex))
        );
        Assert.Equal(pet.UniqueID, Assert.Single(Profile.Equip_get_equip_babies()).UniqueID);
        // Three dollar signs make triple braces the placeholder, so the double braces of the JSON
        // stay literal. The match runs on into "wears", which pins the pet as the last entry.
        Assert.Contains(
            $$$"""
            "{{{pet.UniqueID}}}":{"RowID":0,"EquipID":1040101,"Level":1,"Count":1,"WearIndex":5,"bNew":true}},"wears":[
            """,
            FileUtils.GetXmlFileString(FileUtils.File_Equip)
        );
    }

    [Fact]
    public void Stacks_merge_and_stay_unlisted_when_emptied()
    {
        var stack = Give(Scroll, 3);
        Give(Scroll, 5);
        Assert.Equal((8, 0), (stack.Count, Profile.Equip_GetNewCount()));

        Profile.Equip_Remove(stack.UniqueID);
        Assert.Empty(Profile.GetProps(-1, havewear: false));
        Give(Scroll, 2);
        // The emptied stack was only hidden: the next gift lands in the same object, which goes
        // from 0 to 2.
        Assert.Equal(2, stack.Count);
    }

    [Fact]
    public void Weapons_replace_each_other_and_rings_need_a_free_slot()
    {
        var (staff, lance, ring) = (Profile.mEquip.WornIn(0)!, Give(Lance), Give(Ring));
        Assert.Equal(0, Wear(lance));
        Assert.False(staff.IsWear);

        Assert.Equal(2, Wear(ring));
        // Slot 3 is empty here, yet a ring one id above the worn one is refused.
        Assert.False(Profile.Equip_GetCanWear(Give(Ring + 1), 3));
        Profile.EquipWear(ring, 3);
        // Moving the ring to slot 3 has to free slot 2, or it would be listed twice.
        Assert.Equal([lance, ring], Profile.mEquip.Worn);
        Assert.Equal([2, -1, -1], [Wear(Give(OtherRing)), Wear(Give(Ring)), Wear(Give(Scroll))]);

        Profile.Equip_Remove(ring.UniqueID);
        Assert.Null(Profile.mEquip.wears[3]);
    }

    [Fact]
    public void Loading_tidies_the_slots_and_skips_but_keeps_unknown_items()
    {
        var (ring, retired) = (Give(Ring), Give(Coat));
        Wear(retired);
        retired.EquipID = 1029901;
        // With the coat's id now unknown, this adds a ring in two slots and a slot naming a
        // missing item. Loading must keep the ring's first slot and clear the others.
        Profile.mEquip.wears[2] = Profile.mEquip.wears[3] = ring.UniqueID;
        Profile.mEquip.wears[4] = "gone";
        Profile.mEquip.Refresh();

        game.Quit().Restart();

        Assert.Equal([(Staff, 0), (Ring, 2)], Profile.mEquip.Worn.Select(item => (item.EquipID, item.WearIndex)));
        Assert.Equal(2, Profile.GetHaveEquips(havewear: true).Count);
        Assert.Contains(retired.UniqueID, Profile.mEquip.list.Keys);
    }

    [Fact]
    public void Worn_copies_count_towards_a_combine_until_one_is_raised()
    {
        var staff = Give(Staff);
        Assert.False(staff.CanCombine);
        Give(Staff);
        // The worn staff and two spares make up the three copies that one combine needs.
        Assert.Equal((true, 1), (staff.CanCombine, Profile.Equip_can_combine_count()));

        var name = staff.NameOnlyString;
        staff.QualityUp();
        Profile.UpdateEquip(staff);
        Assert.Equal((2, name, 0), (staff.Quality, staff.NameOnlyString, Profile.Equip_can_combine_count()));
    }

    [Fact]
    public void Refunds_give_back_what_the_levels_cost()
    {
        // Reaching level 3 takes two upgrades, 1 to 2 and 2 to 3, hence two rows.
        var paid = DictManager.GetList<EquipupgradeInfo>().Take(2).ToList();
        var (coins, scrolls) = (paid.Sum(row => row.UpCoins), paid.Sum(row => row.UpMaterials));
        var item = new EquipOne { EquipID = Staff + 4, Level = 3 };
        List<Drop_DropModel.DropData> scrap = [],
            combined = [];

        item.DecomposeReturn(scrap);
        Assert.Equal(
            [(RewardId.Gold, 81 * 500 + coins), (Scroll, 162 + scrolls)],
            scrap.Select(drop => (drop.id, drop.count))
        );

        item.CombineReturn(combined);
        // Nothing comes back while the profile holds no scroll. After one is given, each call adds
        // to the entries already in the list, so two calls leave two entries of double size.
        Assert.Empty(combined);
        Give(Scroll);
        item.CombineReturn(combined);
        item.CombineReturn(combined);
        Assert.Equal([2 * coins, 2 * scrolls], combined.Select(drop => drop.count));
    }

    /// <summary>
    /// Growth applies once per level above the first. At level 3 that gives 120 + 2 * 15 = 150, 5.5
    /// + 2 * 1 = 7.5 and -20 + 2 * 5 = -10.
    /// </summary>
    [Theory]
    [InlineData("Attack + 120", 15, "+150")]
    [InlineData("CritRate% + 5.5", 1, "+7.5%")]
    [InlineData("Attack - 20", 5, "-10")]
    public void Attribute_lines_grow_with_the_level(string attribute, int growth, string line)
    {
        var item = new EquipOne { EquipID = Staff, Level = 3 };
        (item.data.Attributes, item.data.AttributesUp) = ([attribute], [growth]);
        Assert.Equal((line, ""), (item.GetCurrentAttributeString(0), item.GetCurrentAttributeString(1)));
    }

    [Fact]
    public void A_pet_keeps_what_is_marked_as_its_own()
    {
        var pet = new EquipOne { EquipID = Pet, Level = 3 };
        (pet.data.Attributes, pet.data.AttributesUp) = (["HPMax + 5", "EquipBaby:Attack + 40"], [1, 8]);
        pet.data.AdditionSkills = ["EquipBaby:Attack% + 10", "Attack% + 5", "EquipBabySkill:77"];

        // Only entries with the EquipBaby prefix are listed. Growth pairs up by position, so
        // Attack is 40 + 2 * 8 = 56, and 10 percent is held as 1000.
        Assert.Equal(
            [("Attack", 56), ("Attack%", 1000)],
            pet.GetBabyAttributes().Select(gain => (gain.goodType, (int)gain.value))
        );
        Assert.Equal([77], pet.GetBabySkills());
    }

    [Fact]
    public void The_server_completes_local_gear_and_its_login_list_removes_the_rest()
    {
        var (coat, stack) = (Give(Coat), Give(Scroll, 3));
        Wear(coat);
        Profile.mEquip.SetEquips([Record(Coat, row: 7, coat.UniqueID), Record(Scroll, row: 8), Record(999999, row: 9)]);
        // The coat, matched by unique id, gains its row and keeps its slot. The stack keeps its
        // local count of 3, and the unknown id adds nothing beside staff, coat and stack.
        Assert.Equal((7UL, 1, 3, 3), (coat.RowID, coat.WearIndex, stack.Count, Profile.mEquip.list.Count));

        // Here row 7 turns the same coat object into Coat + 1, still worn. The stack's count now
        // follows its record, and the staff, which no record names, goes.
        Profile.Equip_Set([Record(Coat + 1, row: 7), Record(Scroll, row: 8), Record(Ring, row: 10)]);
        Assert.Equal(
            [(Coat + 1, 1), (Scroll, 1), (Ring, 1)],
            Profile.mEquip.Items.Select(item => (item.EquipID, item.Count))
        );
        Assert.Equal([coat], Profile.mEquip.Worn);
    }

    [Fact]
    public void A_new_accounts_only_item_takes_the_place_of_the_starting_weapon()
    {
        Profile.Equip_Set([Record(Lance, row: 1)]);
        Assert.Equal((Lance, 1), (Profile.Equip_GetWeapon(), Profile.mEquip.list.Count));
    }

    [Fact]
    public void Only_a_full_set_counts_for_the_seven_day_event()
    {
        foreach (var id in (int[])[Lance + 2, Coat + 1, Ring + 2, OtherRing + 2, Pet + 2])
            Wear(Give(id));
        Assert.Equal(0, Profile.SevenDayTask.GetAllEquipQuality());
        Wear(Give(OtherPet + 3));
        // The sixth piece completes the set, which then rates as its lowest member, the coat.
        Assert.Equal((2, 1), (Profile.SevenDayTask.GetAllEquipQuality(), Profile.SevenDayTask.GetAllEquipLevel()));
    }

    /// <summary>
    /// Returns the object passed in. If a scroll merges into an existing stack, that is not the
    /// object the inventory holds, so keep the first one to watch the count.
    /// </summary>
    internal static EquipOne Give(int id, int count = 1)
    {
        var item = new EquipOne
        {
            UniqueID = Utils.GenerateUUID(),
            EquipID = id,
            Count = count,
        };
        Profile.mEquip.AddEquipInternal(item);
        return item;
    }

    /// <summary>
    /// Returns the slot used, or -1 when none is offered, in which case the item stays unworn.
    /// </summary>
    static int Wear(EquipOne item)
    {
        if (Profile.Equip_GetCanWearIndex(item, out var slot))
            Profile.EquipWear(item, slot);
        return slot;
    }

    static CEquipmentItem Record(int id, ulong row, string uniqueid = "server") =>
        new()
        {
            m_nUniqueID = uniqueid,
            m_nRowID = row,
            m_nEquipID = (uint)id,
            m_nLevel = 1,
            m_nFragment = 1,
        };
}
