namespace Mirvex;

/// <summary>Keeps the lists of drops that are still being scattered.</summary>
public sealed class DeadGoodMgr
{
    readonly List<DeadGoodCtrl> mList = [];

    public void StartDrop(Vector3 position, List<BattleDropData> drops, int radius, Node parent)
    {
        if (drops.Count > 0)
            mList.Add(new(position, drops, radius, parent, finished: spawner => mList.Remove(spawner)));
    }

    /// <summary>What has not come out yet is lost.</summary>
    public void DeInit()
    {
        foreach (var spawner in mList)
            spawner.DeInit();
        mList.Clear();
    }
}
