namespace Mirvex;

// Choosing slots, and what the worn set gives to the hero.
public sealed partial class LocalSave
{
    public void EquipWear(EquipOne item, int wearindex) => mEquip.EquipWear(item, wearindex);

    public void EquipUnwear(string? uniqueid) => mEquip.EquipUnwear(uniqueid);

    public int Equip_GetPositionCount(int position) => SlotsOf(position).Count();

    /// <summary>Every slot of a position, empty or not.</summary>
    public List<int> Equip_GetCanWears(int position) => [.. SlotsOf(position).Where(slot => slot < mEquip.wears.Count)];

    /// <summary>A weapon or armour replaces the worn one; a ring or pet needs an empty slot.</summary>
    public bool Equip_GetCanWearIndex(EquipOne item, out int index)
    {
        var replaces = Equip_GetPositionCount(item.Position) == 1;
        index = Equip_GetCanWears(item.Position).FirstOrDefault(slot => replaces || mEquip.WornIn(slot) == null, -1);
        return index >= 0;
    }

    public bool Equip_GetIsEmpty(EquipOne item) =>
        Equip_GetCanWears(item.Position).Exists(slot => mEquip.WornIn(slot) == null);

    /// <summary>No two worn rings, or pets, may be of one family.</summary>
    public bool Equip_GetCanWear(EquipOne item, int index) =>
        !SlotsOf(item.Position).Any(slot => slot != index && mEquip.WornIn(slot)?.IdBase == item.IdBase);

    /// <summary>Twins are refused slot by slot, in <see cref="Equip_GetCanWear"/>, and never outright.</summary>
    public bool Equip_is_same_wear(EquipOne item) => false;

    public int Equip_GetWeapon() => WornIcon(EquipData.WeaponSlot);

    public int Equip_GetCloth() => WornIcon(EquipData.ArmorSlot);

    public int Equip_GetPet(int index) => WornIcon(EquipData.FirstPetSlot + index);

    public void Equip_Attribute2(SelfAttributeData hero)
    {
        foreach (var item in mEquip.Worn)
            item.EquipWear(hero);
    }

    public List<int> Equip_GetSkills()
    {
        // A plain loop: flattening into numbers would be compiled in the frame of the first room.
        List<int> skills = [];
        foreach (var item in mEquip.Worn)
            skills.AddRange(item.GetSkills());
        return skills;
    }

    public List<EquipOne> Equip_get_equip_babies() => [.. mEquip.Worn.Where(item => item.IsBaby)];

    public int Equip_GetCanWearCount() => mEquip.GetCanWearCount();

    public int Equip_GetCanUpCount() => mEquip.GetCanUpCount();

    static IEnumerable<int> SlotsOf(int position) =>
        Enumerable.Range(0, EquipCount).Where(slot => EquipPositions[slot] == position);

    int WornIcon(int slot) => mEquip.wear_enable ? mEquip.WornIn(slot)?.data.EquipIcon ?? 0 : 0;
}
