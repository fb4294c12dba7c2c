/*
 * Lists the dungeons as scrolling cards. OnInit makes the card pool once, and each OnOpen takes
 * the old cards back and fills one per dungeon in table order, so levels, runs and key costs are
 * read afresh.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ChallengeNewMediator() : MediatorBase("ChallengeNewUIPanel");

/// <summary>The dungeons, as the battle page's button lists them.</summary>
public sealed class ChallengeNewUICtrl : MediatorCtrlBase
{
    public ButtonCtrl closeBtn;
    public ScrollRectBase scrollView;

    LocalVantaObjctPool mPool;

    protected override void OnInit()
    {
        closeBtn.onClick = OnEsc;
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<ChallengeMapItem>(new Template(ChallengeMapItem.Build).Instantiate(mPool.Node));
    }

    protected override void OnOpen()
    {
        mPool.Collect<ChallengeMapItem>();
        foreach (var (i, dungeon) in DictManager.GetList<ChallengeInfo>().Index())
        {
            var item = mPool.DeQueue<ChallengeMapItem>();
            item.Node.SetParentNormal(scrollView.Content.Node);
            // The position picks the card's picture and required level, so the order of the table
            // matters.
            item.Init(dungeon, i);
        }
    }

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_ChallengeNew);

    [Template("UIPanel/ChallengeNewUIPanel")]
    static Node Build() =>
        Panel<ChallengeNewUICtrl>(ui =>
            Kit.Screen("m_adventure", out ui.closeBtn, Kit.Scrolling(out ui.scrollView, Column(20)).Grow())
        );
}
