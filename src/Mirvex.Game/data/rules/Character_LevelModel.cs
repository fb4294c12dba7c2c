namespace TableTool;

/// <summary>The player's levels.</summary>
public partial class Character_LevelModel
{
    int maxLevel;

    public void Init() => maxLevel = GetAllBeans().Count;

    public int GetMaxLevel() => maxLevel;

    /// <summary>What it takes to leave a level; 1 past the table.</summary>
    public int GetExp(int level) => GetBeanById(level)?.Exp ?? 1;

    /// <summary>The levels that a gain would bring the player. The count does not stop at the top level.</summary>
    public int GetLevelUpCount(int gain)
    {
        var level = LocalSave.Instance.GetLevel();
        var remaining = (int)LocalSave.Instance.GetExp() + gain;
        var count = 0;
        while (remaining >= GetExp(level + count))
            remaining -= GetExp(level + count++);
        return count;
    }
}
