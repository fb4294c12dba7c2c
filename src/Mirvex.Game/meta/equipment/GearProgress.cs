/*
 * Reports gear changes to the task, seven-day and achievement records. Callers pick the method for
 * the event, and the private helpers send on totals that the seven-day record works out. Report
 * only after the change is made, because level, quality and totals are read at that moment.
 */
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>What changes of gear count towards tasks and achievements.</summary>
static class GearProgress
{
    static LocalSave Profile => LocalSave.Instance;

    public static void Worn(EquipOne item)
    {
        WornQuality(item);
        SetLevel();
    }

    public static void Levelled(EquipOne item)
    {
        // The task gets one per call, while the other records get the level reached: an item
        // raised to level 7 reports 1 here and 7 below.
        Profile.Task.SetOneTaskProg(TaskID.UpgradeEquipment, 1);
        Profile.SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.OneEquipLevel, item.Level);
        SetLevel();
        Profile.Achieve.UpdateAchieveProg(AchieveType.EquipLevel, item.Level);
    }

    public static void Fused(int times, IEnumerable<EquipOne> raised)
    {
        Profile.Achieve.UpdateAchieveProg(AchieveType.Fusions, times);
        Profile.Task.SetOneTaskProg(TaskID.Fuse, times);
        // Quality goals look at worn gear; a fused item left in the bag reports its quality once
        // it is put on.
        foreach (var item in raised.Where(item => item.IsWear))
            WornQuality(item);
    }

    static void WornQuality(EquipOne item)
    {
        var week = Profile.SevenDayTask;
        week.SetSevenDayTaskProg(SevenDayTaskId.OneEquipQuality, item.Quality);
        week.SetSevenDayTaskProg(SevenDayTaskId.AllEquipQuality, week.GetAllEquipQuality());
    }

    static void SetLevel() =>
        Profile.SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.AllEquipLevel, Profile.SevenDayTask.GetAllEquipLevel());
}
