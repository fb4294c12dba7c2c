/*
 * Indexes achievement ids by stage, once with the global ones and once without; until Init has
 * run, GetStageList finds nothing.
 */
namespace TableTool;

/// <summary>The achievements of each stage.</summary>
public partial class Achieve_AchieveModel
{
    readonly Dictionary<(int Stage, bool WithGlobals), List<int>> idsOfStage = [];

    public void Init()
    {
        foreach (var stage in GetAllBeans().GroupBy(row => row.Stage))
        {
            idsOfStage[(stage.Key, true)] = [.. stage.Select(row => row.ID)];
            idsOfStage[(stage.Key, false)] = [.. stage.Where(row => !row.IsGlobal).Select(row => row.ID)];
        }
    }

    /// <summary>
    /// An unknown stage gives a fresh empty list, a known one the stored list itself, so changing
    /// that alters the index.
    /// </summary>
    public List<int> GetStageList(int stage, bool withGlobals) =>
        idsOfStage.GetValueOrDefault((stage, withGlobals)) ?? [];

    public int GetStage(int id) => GetBeanById(id)?.Stage ?? 0;
}
