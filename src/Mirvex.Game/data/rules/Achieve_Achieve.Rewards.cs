/*
 * Turns an achievement's reward texts, each an "id:count" pair, into currency drops on the first
 * request, then hands every later caller that same list.
 */
namespace TableTool;

public sealed partial class Achieve_Achieve
{
    List<Drop_DropModel.DropData>? rewardlist;

    public bool IsGlobal => GlobalType == 1;

    /// <summary>Always currencies. A number that cannot be read is reported and counts as 0.</summary>
    public List<Drop_DropModel.DropData> GetRewards() => rewardlist ??= [.. Rewards.Select(ReadReward)];

    Drop_DropModel.DropData ReadReward(string text)
    {
        var fields = text.Split(':');
        // A wrong field count is only reported, and reading goes on: "5:10:7" still gives id 5 and
        // count 10, while "5" gives count 0 and a second report.
        if (fields.Length != 2)
            Report("Rewards.Length != 2 !!!");
        if (!int.TryParse(fields[0], out var id))
            Report("id is not a int type!!! ");
        if (!int.TryParse(fields.ElementAtOrDefault(1), out var count))
            Report("count is not a int type!!! ");
        return new(PropType.eCurrency, id, count);
    }

    void Report(string problem) =>
        SdkManager.Bugly_Report("LocalSave_Achieve.Achieve_Achieve", $"achieveid:[{ID}] {problem}");
}
