namespace TableTool;

// The shop's diamond boxes, whose loot follows the player's chapter.
public partial class Drop_DropModel
{
    // A table that holds nothing but weapons must not hang the first box.
    const int MostRerolls = 100;

    public List<DropData> GetDiamondBoxNormal() =>
        OpenBox(DictManager.Require<BoxSilverNormalInfo>(LocalSave.Instance.Stage_GetStage()).SingleDrop);

    public List<DropData> GetDiamondBoxLarge() =>
        OpenBox(DictManager.Require<BoxSilverInfo>(LocalSave.Instance.Stage_GetStage()).SingleDrop);

    public List<DropData> GetDiamondBoxLargeTen(int count)
    {
        List<DropData> rewards = [];
        for (var box = 0; box < count; box++)
            rewards.AddRange(GetDiamondBoxLarge());
        return rewards;
    }

    public void GetDiamondBox_ExcuteOne(List<DropData> list, int singleid, int giftid)
    {
        list.AddRange(GetDropList(singleid));
        GetDiamondBox_ExcuteHave(list, GetDropList(giftid));
    }

    /// <summary>A new player has a weapon and nothing else, so the very first box gives something else.</summary>
    List<DropData> OpenBox(int dropid)
    {
        var roll = GetDropList(dropid);
        var flag = $"GetDiamondBox1_FirstGet_{LocalSave.Instance.GetServerUserID()}";
        if (PlayerPrefsEncrypt.HasKey(flag))
            return roll;
        PlayerPrefsEncrypt.SetInt(flag, 0);
        for (var i = 0; i < MostRerolls && LeadsWithWeapon(roll); i++)
            roll = GetDropList(dropid);
        return roll;
    }

    static bool LeadsWithWeapon(List<DropData> roll) =>
        roll is [{ type: PropType.eEquip } first, ..]
        && DictManager.Get<EquipequipInfo>(first.id)?.Position == EquipPosition.Weapon;
}
