namespace TableTool;

/// <summary>The boxes that open as the player's best room, counted over all chapters, passes their thresholds.</summary>
public partial class Box_ChapterBoxModel
{
    static IReadOnlyList<BoxChapterBoxInfo> Boxes => DictManager.GetList<BoxChapterBoxInfo>();

    /// <summary>The boxes within the rooms of the chapters that players can reach. The boxes of a chapter still being
    /// built wait for it, as the chapter itself does, so that none is shown that could never be opened.</summary>
    public int Count
    {
        get
        {
            var chapters = LocalModelManager.Instance.Stage_Level_stagechapter;
            var lastRoom = chapters.GetAllMaxLevel(chapters.maxChapter);
            var count = 0;
            while (count < Boxes.Count && Boxes[count].Chapter <= lastRoom)
                count++;
            return count;
        }
    }

    public List<Drop_DropModel.DropData> GetDrops(int id)
    {
        if (DictManager.Get<BoxChapterBoxInfo>(id) is { } box)
            return Drop_DropModel.GetDropDatas(LocalSave.Instance.IsHeroMode ? box.HeroReward : box.Reward);
        SdkManager.Bugly_Report("Box_ChapterBoxModel_Extra", $"GetDrops id[{id}] is invalid.");
        return [];
    }

    /// <summary>A box's threshold; out of all reach for the box after the last.</summary>
    public int GetNextLevel(int id) =>
        id <= Count ? DictManager.Get<BoxChapterBoxInfo>(id)?.Chapter ?? int.MaxValue : int.MaxValue;

    /// <summary>The boxes that wait. Negative when more were opened than the layer reaches.</summary>
    public int GetOpenCount(int currentLayer, int openedCount)
    {
        var reached = Boxes.Count(box => box.Chapter <= currentLayer);
        return reached == 0 ? 0 : reached - openedCount;
    }

    public List<Box_ChapterBox> GetCurrentList() =>
        [.. Enumerable.Range(0, Count + 1).Select(GetBeanById).OfType<Box_ChapterBox>()];

    public Box_ChapterBox? GetNext(int id) => GetBeanById(id + 1);
}
