/*
 * Keeps, for each named list, the ids that can still be drawn and their weights. A list is read
 * from its sheet on first use and then lives in weightList, so removals last until the list runs
 * empty or Release drops them all. Drawing and removing are separate steps: an event draws an id
 * when it opens, and removes it only if the player takes the offer.
 */
namespace Mirvex;

/// <summary>The weighted lists that one battle's events draw their offers from.</summary>
public sealed class GameFormManager
{
    public const string AngelSkill = "AngelSkill";
    public const string DemonSkill = "DemonSkill";
    public const string GameTurntable = "GameTurntable";
    public const string GreedySkillBig = "GreedySkillBig";
    public const string GreedySkillSmall = "GreedySkillSmall";
    public const string LevelDropIn = "LevelDropIn";

    readonly Dictionary<string, List<WeightData>> weightList = [];

    public readonly record struct WeightData(int EventID, int Weight);

    /// <summary>The entry stays in its list. 0 only when the sheet has no rows.</summary>
    public int GetRandomID(string name)
    {
        var list = ListOf(name);
        // When no row has a weight, Draw gives -1 and the first row is taken instead.
        return list.Count == 0 ? 0 : list[Math.Max(Draw(list), 0)].EventID;
    }

    public void RemoveID(string name, int eventID)
    {
        // Removes the first entry with this id; an id that isn't in the list is ignored.
        var list = ListOf(name);
        if (list.FindIndex(entry => entry.EventID == eventID) is >= 0 and var index)
            list.RemoveAt(index);
    }

    /// <summary>Up to <paramref name="count"/> different ids.</summary>
    public List<int> GetGreedySkill(string name, int count)
    {
        // Works on a copy, so ids handed out here stay in the shared list until RemoveID is
        // called.
        List<WeightData> left = [.. ListOf(name)];
        List<int> ids = [];
        // Ends early when the copy is empty or holds only rows without weight, so the result can
        // be shorter than count.
        while (ids.Count < count && Draw(left) is >= 0 and var index)
        {
            ids.Add(left[index].EventID);
            left.RemoveAt(index);
        }
        return ids;
    }

    /// <summary>
    /// After this, the next use of a name reads its sheet afresh, with removed ids back in.
    /// </summary>
    public void Release() => weightList.Clear();

    static int GetSum(List<WeightData> list) => list.Sum(entry => entry.Weight);

    // -1 when nothing has a weight.
    static int Draw(List<WeightData> list)
    {
        var roll = GameLogic.Random(0, GetSum(list));
        // Walks the list, taking each weight off the roll until it drops below zero. With weights
        // 2, 3 and 5, a roll of 4 becomes 2 and then -1, so index 1 is drawn. A row of weight 0
        // can't be hit.
        return list.FindIndex(entry => (roll -= entry.Weight) < 0);
    }

    static IEnumerable<WeightData> RowsOf(string name)
    {
        var sheets = LocalModelManager.Instance;
        IEnumerable<WeightData> Greedy(Func<int, bool> hasType) =>
            sheets
                .Skill_greedyskill.GetAllBeans()
                .Where(row => hasType(row.Type))
                .Select(row => new WeightData(row.SkillID, row.Weight));
        // The two greedy lists share one sheet and split it by type; rows of type 2 go into
        // neither.
        return name switch
        {
            AngelSkill => sheets
                .Room_eventangelskill.GetAllBeans()
                .Select(row => new WeightData(row.EventID, row.Weight)),
            DemonSkill => sheets
                .Room_eventdemontext2skill.GetAllBeans()
                .Select(row => new WeightData(row.EventID, row.Weight)),
            GameTurntable => sheets
                .Room_eventgameturn.GetAllBeans()
                .Select(row => new WeightData(row.EventID, row.Weight)),
            GreedySkillBig => Greedy(type => type == 0),
            GreedySkillSmall => Greedy(type => type is not (0 or 2)),
            LevelDropIn => sheets.Skill_dropin.GetAllBeans().Select(row => new WeightData(row.ID, row.Weight)),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
        };
    }

    // A list that a long run has used up starts over.
    List<WeightData> ListOf(string name) =>
        weightList.GetValueOrDefault(name) is { Count: > 0 } list ? list : weightList[name] = [.. RowsOf(name)];
}
