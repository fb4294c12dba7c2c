/*
 * Splits the activity rows by id into modes and challenges. Both lists stay empty until Init runs:
 * it groups the rows with an id below 2000 by type, then collects the challenges by counting up
 * from 2101. Inside a mode, the index that GetData and GetCount take is a position in id order,
 * not an id or a difficulty.
 */
namespace TableTool;

/// <summary>The activities, grouped by mode, and the ladder of challenges.</summary>
public partial class Stage_Level_activityModel
{
    const int ActivityIdLimit = 2000;
    const int FirstChallenge = 2101;

    /// <summary>The difficulties of one mode.</summary>
    public sealed class ActivityTypeData(int index, int type, IEnumerable<Stage_Level_activity> rows)
    {
        readonly Stage_Level_activity[] rowsById = [.. rows.OrderBy(row => row.ID)];

        public int index { get; } = index;
        public int type { get; } = type;

        /// <summary>Row ids by difficulty, counted from 0.</summary>
        public Dictionary<int, int> list => field ??= rowsById.ToDictionary(row => row.Difficult - 1, row => row.ID);
        public List<int> mIds => field ??= [.. rowsById.Select(row => row.ID)];

        public Stage_Level_activity GetData(int index) => rowsById[index];

        public int GetCount(int index) => GetData(index).Number;
    }

    List<ActivityTypeData> modes = [];
    readonly List<Stage_Level_activity> mChallengeList = [];

    public void Init()
    {
        modes =
        [
            .. GetAllBeans()
                .Where(row => row.ID < ActivityIdLimit)
                .GroupBy(row => row.Type)
                .OrderBy(mode => mode.Key)
                .Select((mode, index) => new ActivityTypeData(index, mode.Key, mode)),
        ];
        // The list's count gives the next id, so a gap ends the ladder: with rows 2101, 2102 and
        // 2104 it holds two.
        while (GetBeanById(FirstChallenge + mChallengeList.Count) is { } challenge)
            mChallengeList.Add(challenge);
    }

    public List<ActivityTypeData> GetDifficults() => modes;

    public List<Stage_Level_activity> GetChallengeList() => mChallengeList;
}
