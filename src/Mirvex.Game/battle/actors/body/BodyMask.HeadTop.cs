/*
 * Keeps skill icons in a ring over the head, in the order added, and lays them all out again
 * whenever one is added or removed.
 */
namespace Mirvex;

public sealed partial class BodyMask
{
    const float HeadTopStep = 120;
    const float HeadTopRadius = 1.5f;

    readonly OrderedDictionary<int, Node> mHeadTopList = [];

    /// <summary>Hangs a skill's icon in the ring over the head, once for each id.</summary>
    public void AddHeadTop(int skillaloneid, Node icon)
    {
        if (!mHeadTopList.TryAdd(skillaloneid, icon))
            return;
        icon.SetParent(HeadTopEffect);
        icon.ResetLocalPose();
        ArrangeHeadTop();
    }

    public void RemoveHeadTop(int skillaloneid)
    {
        mHeadTopList.Remove(skillaloneid);
        ArrangeHeadTop();
    }

    public Vector3 GetHeadPosition(int skillaloneid)
    {
        if (mHeadTopList.TryGetValue(skillaloneid, out var icon))
            return icon.Position;
        SdkManager.Bugly_Report("BodyMask_HeadTop", $"GetHeadPosition[{skillaloneid}] dont have!");
        return Node.Position;
    }

    void ArrangeHeadTop()
    {
        // Angles centre on 0: one icon sits at 0, two at -60 and 60, three at -120, 0 and 120,
        // each 1.5 from the middle.
        foreach (var (i, icon) in mHeadTopList.Values.Index())
            icon.LocalPosition = Angle.Direction((i - (mHeadTopList.Count - 1) / 2f) * HeadTopStep) * HeadTopRadius;
    }
}
