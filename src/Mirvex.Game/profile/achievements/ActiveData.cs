/*
 * Keeps how many attempts are left at each type of activity. Init fills the list once from the
 * activity table, GetActiveCount looks an entry up by its position in that list, and
 * UseActiveCount takes one attempt off an entry.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    public List<ActiveOne> GetActives() => mActiveData.list;

    public int GetActiveCount(int index)
    {
        if (GetActives().ElementAtOrDefault(index) is { } activity)
            return activity.Count;
        SdkManager.Bugly_Report(
            "LocaSave_Active",
            $"GetActiveCount[{index}] is out of range, mActiveData.list.Count = {GetActives().Count}"
        );
        return 0;
    }

    /// <summary>
    /// Counts down in place, so the entry has to be one from GetActives and not a copy.
    /// </summary>
    public void UseActiveCount(ActiveOne activity)
    {
        activity.Count--;
        mActiveData.Refresh();
    }

    /// <summary>The attempts left at one type of activity.</summary>
    public sealed class ActiveOne
    {
        public int Index;
        public int Count;
    }

    /// <summary>The attempts left at each type of activity. They are handed out once.</summary>
    public sealed class ActiveData : LocalSaveBase
    {
        public List<ActiveOne> list = [];

        public void Init()
        {
            // A filled list stays, even with counts down to 0, so a later start gives no attempts
            // back.
            if (list.Count > 0)
                return;
            foreach (var (index, type) in LocalModelManager.Instance.Stage_Level_activity.GetDifficults().Index())
                list.Add(new() { Index = index, Count = type.GetCount(0) });
            Refresh();
        }
    }
}
