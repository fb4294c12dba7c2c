/*
 * Runs the daily tasks, from progress to claimed rewards and chests. Init has to come first: at
 * the start of a day it gives each row of the task table a zero entry, and progress or claims for
 * ids without an entry are dropped. Claimed tasks bring points through ClaimTaskPoint, and the
 * points open chests in order of id, so a single counter records which are taken. Changes go
 * through OnChanged, which also tells the UI unless asked not to.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The state of a task, chest or achievement whose reward has been taken.</summary>
    public const int Claimed = 1;

    public void Modify_TaskPoint(int amount, bool updateui = true)
    {
        Task.ClaimTaskPoint(amount);
        if (updateui)
            Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY);
    }

    /// <summary>Today's tasks, points and chests. They start over at the first launch of each local day.</summary>
    public sealed class LocalTask : LocalSaveBase
    {
        public int Version;
        public Dictionary<int, int> taskProg = [];
        public Dictionary<int, int> taskState = [];
        public long refreshTime;
        public int dailyTaskPoint;
        public int boxReceiveCount;

        public void Init()
        {
            // Migration comes before the date test because it supplies refreshTime. Run after a
            // reset, it would put the old points and chest count back.
            if (Version == 0)
                MigrateFromPreferences();
            if (!IsBeforeToday(refreshTime))
                return;
            ResetTask();
            refreshTime = Utils.GetTimeStamp();
            Refresh();
        }

        public void ResetTask()
        {
            // Building the dictionary anew also drops ids that have left the table.
            taskProg = DictManager.GetList<TaskInfo>().ToDictionary(task => task.id, _ => 0);
            // This makes a copy. With one shared dictionary, marking a task claimed would
            // overwrite its progress.
            taskState = new(taskProg);
            dailyTaskPoint = boxReceiveCount = 0;
        }

        /// <summary>Adds to the progress.</summary>
        public void SetOneTaskProg(TaskID id, int value) => SetOneTaskProg((int)id, value);

        /// <inheritdoc cref="SetOneTaskProg(TaskID, int)"/>
        public void SetOneTaskProg(int id, int value)
        {
            if (!Holds(taskProg, id))
                return;
            taskProg[id] += value;
            OnChanged();
        }

        public int GetOneTaskProg(int id) => Holds(taskProg, id) ? taskProg[id] : 0;

        /// <summary>
        /// An unknown id reads 0, the same as an unclaimed task.
        /// </summary>
        public int GetOneTaskState(int id) => Holds(taskState, id) ? taskState[id] : 0;

        /// <summary>Marks the task claimed.</summary>
        public void SetOneTaskState(int id, bool notify)
        {
            if (!Holds(taskState, id))
                return;
            taskState[id] = Claimed;
            OnChanged(notify);
        }

        /// <summary>Task points count for the season too.</summary>
        public void ClaimTaskPoint(int points)
        {
            dailyTaskPoint += points;
            // The season is a store of its own, so it needs its own Refresh; OnChanged covers only
            // this one.
            Instance.Season.SeasonPoint += points;
            Instance.Season.Refresh();
            OnChanged();
        }

        /// <summary>Marks the next chest claimed.</summary>
        public void SetTaskBoxState()
        {
            // Chest ids run on from 1, so the count is also the id of the last chest taken: after
            // 2, chest 3 is next.
            boxReceiveCount++;
            OnChanged();
        }

        /// <summary>
        /// A task that has left the table has a null goal, and the comparison is then false. A task
        /// without a state falls back to Claimed, so neither is counted.
        /// </summary>
        public int GetCanReceiveTaskReward() =>
            taskProg.Count(task =>
                task.Value >= DictManager.Get<TaskInfo>(task.Key)?.taskCount
                && taskState.GetValueOrDefault(task.Key, Claimed) == 0
            );

        public bool GetCanReceiveTaskBox() =>
            DictManager
                .GetList<TaskBoxInfo>()
                .Any(chest => chest.id == boxReceiveCount + 1 && dailyTaskPoint >= chest.taskCount);

        /// <summary>
        /// Guards the indexers, which would throw on a missing key, and logs the miss.
        /// </summary>
        static bool Holds(Dictionary<int, int> tasks, int id)
        {
            if (tasks.ContainsKey(id))
                return true;
            Debugger.Log("Pindrel任务id找不到");
            return false;
        }

        void OnChanged(bool notify = true)
        {
            Refresh();
            if (notify)
                Notify(NotifyConst.MainUI.TaskUpdate);
        }

        void MigrateFromPreferences()
        {
            // Marks the move as done, so that later launches do not read the old preferences over
            // newer values.
            Version = 1;
            refreshTime = PlayerPrefsEncrypt.GetLong("taskRefreshTime");
            dailyTaskPoint = PlayerPrefsEncrypt.GetInt("dailyTaskPoint");
            boxReceiveCount = PlayerPrefsEncrypt.GetInt("boxReceiveCount");
            Refresh();
        }
    }
}
