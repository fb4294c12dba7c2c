/*
 * Stores the progress of each challenge by its id and tells which are finished and which claimed.
 * The Achieve_ methods go through mAchieveData, whose Get creates a missing entry, so even a
 * question can add to the list and save it. Finished is not stored but worked out from the count
 * and the table's target.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    public AchieveDataOne Achieve_Get(int id) => mAchieveData.Get(id);

    public void Achieve_AddProgress(int id, int count) => mAchieveData.AddProgress(id, count);

    public bool Achieve_IsFinish(int id) => mAchieveData.IsFinish(id);

    public bool Achieve_Isgot(int id) => mAchieveData.Isgot(id);

    /// <summary>Counts the running battle towards the challenge that it is played for.</summary>
    public void Achieve_ExcuteCurrentStage()
    {
        var battle = GameLogic.Hold.BattleData;
        // Other battles count for nothing here, nor does a challenge whose condition has no class.
        if (battle.Challenge_ismainchallenge())
            Achieve_Get(battle.ActiveID).mCondition?.Excute();
    }

    public int Achieve_get_finish_count(int stage) => FinishedChallenges(stage).Count();

    public int Achieve_get_finish_notgot_count(int stage) => FinishedChallenges(stage).Count(id => !Achieve_Isgot(id));

    /// <summary>
    /// The second argument of Range is a count, so with 3 chapters it yields 1, 2 and 3.
    /// </summary>
    public int Achieve_get_finish_notgot_count() =>
        Enumerable
            .Range(1, LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter)
            .Sum(Achieve_get_finish_notgot_count);

    IEnumerable<int> FinishedChallenges(int stage) =>
        LocalModelManager.Instance.Achieve_Achieve.GetStageList(stage, true).Where(Achieve_IsFinish);

    /// <summary>Progress in the chapters' challenges, which are judged during a battle.</summary>
    public sealed class AchieveData : LocalSaveBase
    {
        public Dictionary<int, AchieveDataOne> list = [];

        public void InitID(int id)
        {
            // An existing entry is left untouched and causes no save.
            if (list.TryAdd(id, new() { achieveid = id }))
                Refresh();
        }

        public AchieveDataOne Get(int id)
        {
            InitID(id);
            return list[id];
        }

        public void AddProgress(int id, int count)
        {
            // Get returns the stored object itself, so the change lands in the list. The count may
            // run past the target.
            Get(id).currentcount += count;
            Refresh();
        }

        public bool IsFinish(int id) => Get(id).isfinish;

        public bool Isgot(int id) => Get(id).isgot;
    }
}
