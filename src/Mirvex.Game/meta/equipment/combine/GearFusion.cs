using DropData = TableTool.Drop_DropModel.DropData;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>What combining does to the profile. The raise and the loss of its materials are saved in one write.</summary>
static class GearFusion
{
    public const int LastStepOfFuseAll = 5;

    const int GroupSize = 3;

    static LocalSave Profile => LocalSave.Instance;

    /// <summary>All gear that has a next quality, worn or not.</summary>
    public static List<EquipOne> Candidates() =>
        Profile.GetHaveEquips(havewear: true).FindAll(item => item.QualityCanUp);

    /// <summary>Returns the refund for the materials' levels, which it has granted.</summary>
    public static List<DropData> Combine(EquipOne main, List<EquipOne> materials)
    {
        if (main.data.FuseNeed2 is { } need)
            Profile.GetPropByID(need.key)?.Count -= need.value;
        main.QualityUp();
        var refund = UseUp(materials);
        GearProgress.Fused(1, [main]);
        return refund;
    }

    /// <summary>Fuses every three alike of these qualities, and then any three alike among the results.</summary>
    public static (List<EquipOne> Raised, List<DropData> Refund) FuseAll(IReadOnlyList<int> qualityIds)
    {
        var qualities = qualityIds.Select(id => LocalSave.IDQualitys[id]).ToHashSet();
        var list = Candidates().FindAll(item => qualities.Contains(new(item.Quality, item.SubQuality)));
        HashSet<EquipOne> raised = [];
        List<EquipOne> used = [];
        while (FirstGroup(list) is { } group)
        {
            var kept = group.Find(item => item.IsWear) ?? group[0];
            kept.QualityUp();
            raised.Add(kept);
            group.Remove(kept);
            list.RemoveAll(group.Contains);
            used.AddRange(group);
        }
        if (used.Count == 0)
            return ([], []);
        var survivors = list.FindAll(raised.Contains);
        var refund = UseUp(used);
        GearProgress.Fused(used.Count / (GroupSize - 1), survivors);
        return (survivors, refund);
    }

    static List<EquipOne>? FirstGroup(List<EquipOne> list) =>
        list.GroupBy(item => item.EquipID)
            .FirstOrDefault(alike => alike.Count() >= GroupSize && alike.First().QualityCanUp)
            ?.Take(GroupSize)
            .ToList();

    static List<DropData> UseUp(List<EquipOne> materials)
    {
        List<DropData> refund = [];
        foreach (var item in materials)
            item.CombineReturn(refund);
        Profile.mEquip.RemoveGear(materials);
        Profile.AddProps(refund);
        return refund;
    }
}
