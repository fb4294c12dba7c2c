/*
 * Gives the rest of the game one entry to the inventory, mostly by passing calls on to mEquip,
 * where the rules and the saving are. Server data arrives by three ways: Equip_Set for the full
 * list at login, SetEquips for an answer's gear, and Equip_Add for gains that include stacks. The
 * rest answers questions for screens and battles, and counts gear gained for achievements in the
 * encrypted preferences, apart from the inventory file.
 */
namespace Mirvex;

// The inventory, as the rest of the game reaches it.
public sealed partial class LocalSave
{
    public EquipData GetEquips() => mEquip;

    public void Equip_Set(IReadOnlyList<CEquipmentItem>? records) => mEquip.Init(records);

    public void SetEquips(CRespItemPacket? packet)
    {
        // A missing packet or list leaves the inventory untouched.
        if (packet?.m_arrayEquipItems is { } records)
            mEquip.SetEquips(records);
    }

    public void Equip_Add(IEnumerable<CEquipmentItem> records)
    {
        // Each record is added and saved on its own. Stacks grow by the record's count, so passing
        // the same one twice counts it twice.
        foreach (var record in records)
            mEquip.AddEquipInternal(EquipOne.From(record));
    }

    public void Equip_Remove(string? uniqueid) => mEquip.RemoveEquip(uniqueid);

    public void EquipLevelUp(EquipOne item) => mEquip.EquipLevelUp(item);

    public void UpdateEquip(EquipOne item) => mEquip.UpdateEquip(item);

    public EquipOne? GetEquipByUniqueID(string? uniqueid) => mEquip.GetEquipByUniqueID(uniqueid);

    public EquipOne? GetPropByID(int equipid) => mEquip.GetPropByID(equipid);

    /// <summary>The size of the owned stack; 0 without one.</summary>
    public int GetPropCount(int equipid) => GetPropByID(equipid)?.Count ?? 0;

    /// <summary>The owned item, else an empty one to show.</summary>
    public EquipOne GetPropShowByID(int equipid) => GetPropByID(equipid) ?? new() { EquipID = equipid };

    /// <summary>An item that is not in the inventory yet, and has no unique id.</summary>
    public EquipOne GetNewEquipByID(int equipid, int count = 1)
    {
        // The item stays outside the inventory, even when it is unknown and reported.
        // AddEquipInternal would give it a unique id, but also report that it had none.
        var item = new EquipOne { EquipID = equipid, Count = count };
        if (!item.IsKnown)
            SdkManager.Bugly_Report("LocalSave_Equip.GetNewEquipByID", $"Equip_equip dont have [{equipid}]");
        return item;
    }

    public List<EquipOne> GetHaveEquips(bool havewear) => mEquip.GetHaveEquips(havewear);

    public List<EquipOne> GetProps(int type, bool havewear) => mEquip.GetProps(type, havewear);

    /// <summary>
    /// Looks at gear, worn or not; owning nothing but materials gives false.
    /// </summary>
    public bool Equip_GetHaveEquips() => GetHaveEquips(havewear: true).Count > 0;

    public int Equip_GetNewCount() => mEquip.GetNewCount();

    public int Equip_GetNewCountByPosition(int position) => mEquip.GetNewEquipCountByPosition(position);

    public bool Equip_can_combine(EquipOne item) => mEquip.combine_can(item);

    public int Equip_can_combine_count() => mEquip.combine_can_count();

    /// <summary>
    /// Asks what is owned at this moment, whereas Get_EquipExp_CanDrop also remembers gear that has
    /// since gone.
    /// </summary>
    public bool Equip_can_drop_equipexp(int id) => mEquip.Items.Any(item => item.NeedMatID == id);

    public bool Equip_GetRefresh() => mEquip.bRefresh;

    /// <summary>
    /// For the screen to call after rebuilding its list; until then Equip_GetRefresh stays true.
    /// </summary>
    public void Equip_SetRefresh() => mEquip.bRefresh = false;

    public void Equip_AddUpdateAction(Action callback) => mEquip.mUpdateAction += callback;

    /// <summary>
    /// Pass the same method and target as when adding; a fresh lambda would match nothing, and the
    /// old callback would go on being called.
    /// </summary>
    public void Equip_RemoveUpdateAction(Action callback) => mEquip.mUpdateAction -= callback;

    /// <summary>Whether this run must drop the piece of gear that the tutorial introduces.</summary>
    public bool GetEquipGuide_mustdrop() =>
        GameLogic.Hold.Guide.mEquip.process <= 0
        && GetHaveEquips(havewear: true).Count <= 1
        && GameLogic.Hold.BattleData.mEquips.Count == 0
        && SaveExtra.Get_Equip_Drop();

    /// <summary>
    /// The + 1 lets the last scroll come up, as Random leaves out its upper bound.
    /// </summary>
    public int RandomMaterialID() => GameLogic.Random(RewardId.FirstScroll, RewardId.LastScroll + 1);

    /// <summary>
    /// Position 0 and quality 3 give EquipAcheveCount_0_3. The spelling is part of the stored key,
    /// so changing it would lose the counts already saved.
    /// </summary>
    public string EquipAchieve_GetNewEquipString(int pos, int quality) => $"EquipAcheveCount_{pos}_{quality}";

    public int EquipAchieve_GetNewEquipLocal(int pos, int quality) =>
        PlayerPrefsEncrypt.GetInt(EquipAchieve_GetNewEquipString(pos, quality));

    /// <summary>
    /// Call once per piece gained, as each call raises the stored count by 1.
    /// </summary>
    public void EquipAchieve_GetNewEquip(int pos, int quality) =>
        PlayerPrefsEncrypt.SetInt(
            EquipAchieve_GetNewEquipString(pos, quality),
            EquipAchieve_GetNewEquipLocal(pos, quality) + 1
        );
}
