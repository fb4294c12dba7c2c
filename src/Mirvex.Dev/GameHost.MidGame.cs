namespace Mirvex.Dev;

public sealed partial class GameHost
{
    // Weapon, armour, two rings and a pet, in the order of the wear slots. An id's last digits are its quality.
    static readonly (int Id, int Level)[] WornGear =
    [
        (1010204, 22),
        (1020103, 18),
        (1030103, 12),
        (1030202, 9),
        (1040102, 8),
    ];

    // Three of the first, so that there is something to combine.
    static readonly int[] SpareGear = [1020201, 1020201, 1020201, 1010302, 1010405, 1020302, 1030301, 1040201];
    static readonly (int Id, int Count)[] Materials = [(30101, 46), (30102, 31), (30103, 18), (30104, 7)];

    /// <summary>Makes the profile that of a player some evenings in, in the fourth chapter, with no window open.</summary>
    public GameHost MidGame()
    {
        CloseWindows();
        var profile = LocalSave.Instance;
        profile.SetLevel(12);
        profile.Modify_Gold(12_480 - profile.GetGold());
        profile.Modify_Diamond(320 - profile.GetDiamond());
        profile.mStage.InitMaxLevel(LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(3) + 12);
        profile.mStage.FirstIn = false;
        for (var slot = 0; slot < WornGear.Length; slot++)
            Wear(Give(WornGear[slot].Id, level: WornGear[slot].Level), slot);
        foreach (var id in SpareGear)
            Give(id);
        foreach (var (id, count) in Materials)
            Give(id, count);
        // As at the next start, where such a player is past the tutorial.
        GameLogic.Hold.Guide.Init();
        return CloseWindows().Step();
    }

    /// <summary>Gives a full set of one level, with the quality, talents and hero level that a career has by then.</summary>
    public GameHost Seasoned(int gearLevel)
    {
        for (var draw = 0; draw < gearLevel * 14 / 5 && !Profile.Card_GetAllMax(); draw++)
        {
            Profile.Card_GetRandom();
            Profile.GetCardSucceed();
        }
        var hero = new HeroSheet(HeroSheet.IdInUse);
        hero.Record.Level = Math.Clamp(gearLevel * 4 / 5, 1, hero.Row.maxLevel);
        return WearSet(gearLevel, leastQuality: 2 + gearLevel / 10);
    }

    /// <summary>Fills the wear slots with gear of one level, each piece in the lowest quality that reaches it.</summary>
    public GameHost WearSet(int level, int leastQuality = 1)
    {
        const int BestQuality = 11;
        for (var slot = 0; slot < WornGear.Length; slot++)
        {
            var family = WornGear[slot].Id / 100 * 100;
            var quality = Math.Min(leastQuality, BestQuality);
            while (quality < BestQuality && Profile.GetNewEquipByID(family + quality, 1).CurrentMaxLevel < level)
                quality++;
            Wear(Give(family + quality, level: level), slot);
        }
        return this;
    }

    void Wear(LocalSave.EquipOne item, int slot)
    {
        if (Profile.mEquip.WornIn(slot) is { } worn)
            Profile.EquipUnwear(worn.UniqueID);
        Profile.EquipWear(item, slot);
    }

    public static LocalSave.EquipOne Give(int id, int count = 1, int level = 1)
    {
        var item = LocalSave.Instance.GetNewEquipByID(id, count);
        (item.UniqueID, item.Level, item.bNew) = (Utils.GenerateUUID(), level, false);
        LocalSave.Instance.mEquip.AddEquipInternal(item);
        return item;
    }
}
