/*
 * Shows the challenges of one chapter as a page with a recycling list. Build wires the list to
 * mList, and Init fills mList for a chapter and refreshes the cells; it can run again to reuse the
 * page for another chapter.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class AchieveInfinity : InfinityBase<AchieveOneCtrl>;

/// <summary>One chapter's challenges: the finished first, the rewarded last.</summary>
public sealed class AchieveItemCtrl : Component
{
    const int Cells = 7;

    public AchieveInfinity mInfinity;
    public Label Text_Chapter;

    bool hasCells;

    public List<int> mList { get; private set; } = [];

    public static Node Build()
    {
        var page = new AchieveItemCtrl();
        var list = Kit.RecyclingList(out page.mInfinity, out _, AchieveOneCtrl.Build, AchieveOneCtrl.Size);
        page.mInfinity.initDisplayCount = Cells;
        // Reads page.mList at each call, so cells follow the list that Init puts in its place.
        page.mInfinity.updatecallback = (index, cell) => cell.Init(page.mList[index]);
        var sheet = Column(Space.Tiny, Kit.Section(out page.Text_Chapter), list.Grow()).Sized(464, 688);
        return Stack(sheet).Sized(528, 688).Having(page);
    }

    public void Init(int chapter)
    {
        var profile = LocalSave.Instance;
        var ids = LocalModelManager.Instance.Achieve_Achieve.GetStageList(chapter, withGlobals: true);
        // Sorts by rank, then by id: if 4 is rewarded, 5 unfinished and 6 claimable, the order is
        // 6, 5, 4.
        mList = [.. ids.OrderBy(id => (GoalRow.Rank(profile.Achieve_IsFinish(id), profile.Achieve_Isgot(id)), id))];
        Text_Chapter.Text = GameLogic.Hold.Language.GetLanguageByTID("ChapterIndex_x", chapter);
        // The list is set up once; later calls change the count and refresh.
        if (!hasCells)
            mInfinity.Init(mList.Count);
        hasCells = true;
        mInfinity.SetItemCount(mList.Count);
        mInfinity.Refresh();
    }
}
