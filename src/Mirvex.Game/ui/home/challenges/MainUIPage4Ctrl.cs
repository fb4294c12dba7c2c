/*
 * Lists the challenges from the table as pooled items in a scroll view. OnInit creates the pool
 * with the hidden copyItem as its pattern; OnOpen first collects the items in use and then places
 * one for each row, so reopening the page does not pile them up.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The home screen's list of challenges.</summary>
public sealed class MainUIPage4Ctrl : MediatorCtrlBase
{
    public const string Resource = "UIPanel/MainUI/4";

    const float Gap = 20;
    const float EndRoom = 129;

    public ScrollRectBase scrollView;

    Node copyItem;
    LocalVantaObjctPool mPool;

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<ChallengeMapItem>(copyItem);
    }

    protected override void OnOpen()
    {
        mPool.Collect<ChallengeMapItem>();
        var rows = DictManager.GetList<ChallengeInfo>();
        var pitch = ChallengeMapItem.Height + Gap;
        for (var i = 0; i < rows.Count; i++)
        {
            var item = mPool.DeQueue<ChallengeMapItem>();
            item.Node.SetParentNormal(scrollView.Content.Node);
            // Half a gap stands above the first item. With a height of 200 the pitch is 220, and
            // the items lie at -10, -230 and -450.
            item.Node.Pin(Anchor.Top, y: -Gap / 2 - i * pitch);
            item.Init(rows[i], i);
        }
        // Items are placed by hand, so the height is too; EndRoom leaves space below the last one.
        scrollView.Content.Height = pitch * rows.Count + EndRoom;
    }

    [Template(Resource)]
    static Node Build() =>
        Panel<MainUIPage4Ctrl>(ui =>
            Kit.Page(
                Kit.Ribbon("m_adventure"),
                Kit.Scrolling(out ui.scrollView, Frame("Content")).Grow(),
                Template.Build(ChallengeMapItem.Build).Hidden().As(out ui.copyItem)
            )
        );
}
