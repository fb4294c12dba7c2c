namespace TableTool;

/// <summary>Turns drop ids into rewards.</summary>
public partial class Drop_DropModel
{
    const int WeightedGroups = 1;
    const int FixedList = 2;
    const int Certain = 10000;
    const int FieldsPerEntry = 5;

    readonly Dictionary<int, Func<List<DropData>>> rules = [];
    int golddroproom = -1;
    float golddroppercent = 1;

    /// <summary>One roll. An id without a row is reported by the lookup and gives nothing.</summary>
    public List<DropData> GetDropList(int dropid)
    {
        if (!rules.TryGetValue(dropid, out var roll))
            rules[dropid] = roll = DictManager.Get<DropdropInfo>(dropid) is { } row ? BuildRule(row) : () => [];
        return roll();
    }

    /// <summary>The gold multiplier of the room that the hero is in; 1 outside a battle.</summary>
    public float GetGoldDropPercent()
    {
        if (Stage_Level_stagechapterModel.RunningRoom is not { } room)
            return golddroppercent = 1;
        if (room > golddroproom)
        {
            golddroproom = room;
            golddroppercent = LocalModelManager.Instance.Stage_Level_stagechapter.GetGoldDropPercent(room);
        }
        return golddroppercent;
    }

    /// <summary>Called at a battle's end, as the next one counts its rooms anew.</summary>
    public void ClearGoldDrop() => golddroproom = -1;

    static Func<List<DropData>> BuildRule(DropdropInfo row)
    {
        switch (row.DropType)
        {
            case WeightedGroups:
                string[][] columns = [row.Rand1, row.Rand2, row.Rand3, row.Rand4, row.Rand5];
                var groups = row
                    .Prob.Zip(columns, (chance, column) => new DropRandOne(GetPercent(chance), Entries(column)))
                    .ToArray();
                return () => [.. groups.Select(group => group.GetRandomDrop()).OfType<DropData>()];
            case FixedList:
                var entries = Entries(row.Fixed);
                return () => [.. entries.Select(entry => entry.Roll())];
            default:
                return () => ReportInvalid(row.DropType);
        }
    }

    static List<DropData> ReportInvalid(int type)
    {
        SdkManager.Bugly_Report("Drop_DropModel_Extra", $"DropOneIDData.GetRandomDrop DropType:{type} is invalid!");
        return [];
    }

    /// <summary>A column holds whole entries, or their fields one after another.</summary>
    public static DropSaveOneData[] Entries(string[] column) =>
        [
            .. column
                .Chunk(column.Any(text => text.Contains(',')) ? 1 : FieldsPerEntry)
                .Select(fields => GetDropOne(string.Join(',', fields))),
        ];

    /// <summary>Out of 10000, with or without a "%".</summary>
    static int GetPercent(string text) =>
        int.TryParse(text.Contains('%') ? text[..^1] : text, out var chance) ? chance : 0;

    /// <summary>A chance to give one of several weighted entries.</summary>
    sealed class DropRandOne(int chance, DropSaveOneData[] entries)
    {
        readonly int totalWeight = entries.Sum(entry => entry.weight);

        public DropData? GetRandomDrop()
        {
            if (GameLogic.Random(0, Certain) >= chance)
                return null;
            var ticket = GameLogic.Random(0, totalWeight);
            foreach (var entry in entries)
            {
                if (ticket < entry.weight)
                    return entry.Roll();
                ticket -= entry.weight;
            }
            return null;
        }
    }
}
