/*
 * Answers how many diamond boxes can be opened for free and changes those numbers. Two counts add
 * up: the timed one in mTimeBox, and the extra openings in userInfo, reached through
 * ExtraOpenings. Changes to the extra openings end in a Refresh of userInfo and notify the main
 * page.
 */
namespace Mirvex;

// Diamond boxes open for free when their timer has run, or with an extra opening won as a reward.
public sealed partial class LocalSave
{
    public long GetTimeBoxTime(TimeBoxType type) => mTimeBox.GetTime(type);

    /// <summary>0 means now.</summary>
    public void SetTimeBoxTime(TimeBoxType type, long time)
    {
        if (time == 0)
            time = Utils.GetTimeStamp();
        Debugger.Log($"SetTimeBoxTime {type} -> {time}");
        mTimeBox.SetTime(type, time);
    }

    public int GetTimeBoxCount(TimeBoxType type) => mTimeBox.GetCount(type);

    public void UsserInfo_SetTimeBoxCount(TimeBoxType type, int count) => mTimeBox.SetCount(type, count);

    /// <summary>The timer of a full box stands still, so spending from one restarts it.</summary>
    public void Modify_TimeBoxCount(TimeBoxType type, int count, bool over = false)
    {
        // Must come before UpdateCount, because afterwards the box may no longer count as full and
        // its old start time would remain.
        if (count < 0 && IsTimeBoxMax(type))
            SetTimeBoxTime(type, Utils.GetTimeStamp());
        mTimeBox.UpdateCount(type, count, over);
    }

    public bool IsTimeBoxMax(TimeBoxType type) => mTimeBox.IsMaxCount(type);

    /// <inheritdoc cref="TimeBoxData.IsBoxOpenFree"/>
    public bool IsBoxOpenFree(TimeBoxType type) => mTimeBox.IsBoxOpenFree(type);

    public List<Drop_DropModel.DropData> GetDropTimeBoxRandom()
    {
        // The box is looked up by the current chapter; a chapter without one gives an empty list.
        var models = LocalModelManager.Instance;
        return models.Box_TimeBox.GetBeanById(Stage_GetStage()) is { } box
            ? models.Drop_Drop.GetDropList(box.DropId)
            : [];
    }

    public int GetDiamondExtraCount(TimeBoxType type) => ExtraOpenings(type);

    public int GetDiamondBoxFreeCount(TimeBoxType type) => mTimeBox.GetCount(type) + ExtraOpenings(type);

    public void Modify_DiamondExtraCount(TimeBoxType type, int count)
    {
        // Checked before the count rises: going from 0 to 1 normal opening introduces the boxes,
        // going from 1 to 2 does not. The introduction starts both timers, and only once.
        if (type == TimeBoxType.BoxChoose_DiamondNormal && count > 0 && ExtraOpenings(type) == 0)
            mGuideData.check_diamondbox_first_open();
        SetDiamondExtraCount(type, ExtraOpenings(type) + count);
        Notify(NotifyConst.ShopWindow_Update);
    }

    public void SetDiamondExtraCount(TimeBoxType type, int count)
    {
        // Assigns through the reference, so the userInfo field already holds the new count when
        // listeners are notified.
        ExtraOpenings(type) = count;
        Notify(NotifyConst.MainUI.ShopRedCountUpdate);
        userInfo.Refresh();
    }

    public bool GetDiamondBoxGuide() => userInfo.guide_diamondbox;

    public void SetDiamondBoxGuide()
    {
        userInfo.guide_diamondbox = true;
        userInfo.Refresh();
    }

    /// <summary>
    /// Returns a reference so that reading and writing share one choice of field. Every type other
    /// than the normal box uses the large box's field.
    /// </summary>
    ref int ExtraOpenings(TimeBoxType type) =>
        ref type == TimeBoxType.BoxChoose_DiamondNormal
            ? ref userInfo.DiamondNormalExtraCount
            : ref userInfo.DiamondLargeExtraCount;
}
