namespace TableTool;

/// <summary>The share of players that a result beats.</summary>
public partial class Beat_beatModel
{
    /// <summary>A percent text, cut to two decimals. Past the last row the last slope goes on.</summary>
    public string GetBeat(int score)
    {
        if (GetBeatOne(score) is not { } row)
            return GameLogic.Hold.Language.Percent(Math.Clamp(score, 0, 100));
        if (GetBeanById(row.ID - 1) is not { } before)
            return GameLogic.Hold.Language.Percent(0.1f);
        var rate = before.Rate + (row.Rate - before.Rate) * (score - before.Score) / (row.Score - before.Score);
        return GameLogic.Hold.Language.Percent((int)(rate * 100 * 100) / 100f);
    }

    Beat_beat? GetBeatOne(int score) =>
        GetAllBeans().FirstOrDefault(row => row.Score >= score) ?? GetAllBeans().LastOrDefault();
}
