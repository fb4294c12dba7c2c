namespace Mirvex;

/// <summary>A run of openings of one box, in which each bought one makes the next dearer.</summary>
public abstract class BoxRun
{
    public EquipSource source;
    public int[] diamonds = [];

    /// <summary>Openings bought so far.</summary>
    public int count = 1;
    public Action? retry_callback;

    public int GetCurrentDiamond() => PriceAt(count);

    public int GetStartDiamond() => PriceAt(0);

    public void AddCount() => count++;

    public void ResetCount() => count = 0;

    int PriceAt(int index)
    {
        if (diamonds.Length > 0)
            return diamonds[Math.Min(index, diamonds.Length - 1)];
        SdkManager.Bugly_Report(GetType().DeclaringType!.Name, "diamonds is null");
        return 0;
    }
}
