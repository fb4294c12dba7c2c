/*
 * Keeps the progress, claims and points of the seven-day event. Reports come in through
 * SetSevenDayTaskProg, which stores one figure for each kind of task, and Claimable compares these
 * figures with the goals in the task table. Progress is keyed by taskId but claims by row id, so
 * rows with the same taskId share progress and are claimed separately. Init has to set unlockTime
 * before GetDay can return anything but 0.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    public void Modify_SevenDayPoint(int amount) => SevenDayTask.ClaimTaskPoint(amount);

    /// <summary>The event of a profile's first seven days. Progress counts from the start, whatever day a task is on.</summary>
    public sealed class LocalSevenDayTask : LocalSaveBase
    {
        /// <summary>
        /// Caps the result of GetAllEquipQuality: a full set whose lowest quality is 8 reports 6.
        /// </summary>
        const int HighestSetQuality = 6;

        public Dictionary<int, int> SevenDayProg = [];
        public Dictionary<int, int> SevenDayState = [];
        public Dictionary<int, int> BoxState = [];
        public int boxReceiveCount;
        public long unlockTime;
        public int sevenDayPoint;
        public long lastLoginTime;

        public void Init()
        {
            // A start that is already set is kept, so later calls change nothing.
            if (unlockTime != 0)
                return;
            unlockTime = Instance.userInfo.CreateTime;
            Refresh();
        }

        /// <summary>Days of 24 hours, the first beginning just after the profile was made.</summary>
        public int GetDay()
        {
            if (unlockTime <= 0)
                return 0;
            // A begun day counts as a whole one: 90,000 seconds give 1 day and 3,600 left over, so
            // day 2, while exactly 86,400 seconds are still day 1.
            var (days, rest) = Math.DivRem(Utils.GetTimeStamp() - unlockTime, TimeSpan.SecondsPerDay);
            return (int)days + (rest > 0 ? 1 : 0);
        }

        /// <summary>Totals add up and records keep their best; a login counts once for each <paramref name="day"/>.</summary>
        public void SetSevenDayTaskProg(SevenDayTaskId taskId, int value, long? day = null)
        {
            var stored = GetSevenDayTaskProg((int)taskId);
            switch (taskId)
            {
                case SevenDayTaskId.Login:
                    // A login without a day, or with the day stored last, is dropped. With 2
                    // stored, a value of 1 on another day makes 3.
                    if (day == null || day == lastLoginTime)
                        return;
                    lastLoginTime = day.Value;
                    value += stored;
                    break;
                // The sum is made as a long and held to the int range, so 2,147,483,000 plus 1,000
                // stops at 2,147,483,647 instead of wrapping to a negative number.
                case SevenDayTaskId.KillMonster
                or SevenDayTaskId.GetGold
                or SevenDayTaskId.GetDiamond
                or SevenDayTaskId.OpenHighBox:
                    value = int.CreateSaturating((long)stored + value);
                    break;
                default:
                    // A record changes only upwards: level 12 after a stored 15 is ignored. Ids
                    // outside the enum are not stored.
                    if (!Enum.IsDefined(taskId) || value <= stored)
                        return;
                    break;
            }
            SevenDayProg[(int)taskId] = value;
            Refresh();
        }

        public int GetSevenDayTaskProg(int taskId) => SevenDayProg.GetValueOrDefault(taskId);

        /// <summary>
        /// Takes the id of the task row, not its taskId; a row without an entry is unclaimed and
        /// reads 0.
        /// </summary>
        public int GetSevenDayTaskState(int id) => SevenDayState.GetValueOrDefault(id);

        public int GetBoxState(int boxId) => BoxState.GetValueOrDefault(boxId);

        /// <summary>Marks the task row claimed.</summary>
        public void GetSevenDayTaskReward(int id)
        {
            SevenDayState[id] = Claimed;
            Refresh();
        }

        /// <summary>Marks the chest claimed.</summary>
        public void SetTaskBoxState(int boxId)
        {
            BoxState[boxId] = Claimed;
            Refresh();
        }

        public void ClaimTaskPoint(int points)
        {
            sevenDayPoint += points;
            Refresh();
        }

        /// <summary>
        /// Leaves out finished tasks whose day has not come yet.
        /// </summary>
        public int CanGetSevenDayTaskReward() => Claimable().Count(task => task.day <= GetDay());

        /// <summary>
        /// Looks at the given day alone and does not ask whether it has begun.
        /// </summary>
        public int CanGetSevenDayTaskRewardOneDay(int day) => Claimable().Count(task => task.day == day);

        /// <summary>
        /// Points are compared, not spent: at 50 points, unclaimed chests priced 20 and 50 both
        /// count.
        /// </summary>
        public int GetCanReceiveTaskBox() =>
            DictManager
                .GetList<SevenDayBoxInfo>()
                .Count(chest => chest.sevenDayPoint <= sevenDayPoint && GetBoxState(chest.id) == 0);

        /// <summary>The lowest quality worn; 0 unless every slot is filled.</summary>
        public int GetAllEquipQuality() => Math.Min(LowestOfFullSet(item => item.Quality), HighestSetQuality);

        /// <summary>The lowest level worn; 0 unless every slot is filled.</summary>
        public int GetAllEquipLevel() => LowestOfFullSet(item => item.Level);

        /// <summary>
        /// The count is checked first because Min throws on an empty sequence.
        /// </summary>
        static int LowestOfFullSet(Func<EquipOne, int> measure) =>
            Instance.mEquip.Worn.Count() == EquipCount ? Instance.mEquip.Worn.Min(measure) : 0;

        IEnumerable<SevenDayTaskInfo> Claimable() =>
            DictManager
                .GetList<SevenDayTaskInfo>()
                .Where(task =>
                    GetSevenDayTaskProg(task.taskId) >= task.missionData && GetSevenDayTaskState(task.id) != Claimed
                );
    }
}
