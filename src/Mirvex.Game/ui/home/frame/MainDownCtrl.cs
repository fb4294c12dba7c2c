using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The home screen's bar: a tab for each page, and a highlight that follows the pager.</summary>
public sealed class MainDownCtrl : Component
{
    const int PageCount = 5;
    const float Pitch = 133;
    const float HighlightWidth = 188;

    readonly MainTab[] tabs = new MainTab[PageCount];
    Node highlight;

    /// <summary>Shared with the pager, whose swipes pass over the locked pages.</summary>
    public bool[] locks { get; } = new bool[PageCount];

    public MainTab this[HomePage page] => tabs[(int)page];

    public static Node Build(out MainDownCtrl bar)
    {
        bar = new();
        return Frame(
                "Down",
                Plate("home/bar").Named("Bottom").Fill(),
                Plate("home/bar_front")
                    .Named("Front")
                    .Sized(HighlightWidth, 156)
                    .Pin(Anchor.Bottom)
                    .As(out bar.highlight),
                MainTab.Build(out bar.tabs[0], "home/tab_shop", "Main_Shop"),
                MainTab.Build(out bar.tabs[1], "home/tab_gear", "Main_Equip"),
                MainTab.Build(out bar.tabs[2], "home/tab_battle", "Main_Battle"),
                MainTab.Build(out bar.tabs[3], "home/tab_talents", "Main_Talent"),
                MainTab.Build(out bar.tabs[4], "home/tab_adventure", "m_adventure")
            )
            .Tall(Theme.BottomBarHeight)
            .Dock(Anchor.Bottom)
            .Having(bar)
            .Having(new MainBottomUICtrl());
    }

    /// <summary>Raises one tab; the others make room for it.</summary>
    public void Select(HomePage page, bool animate)
    {
        for (var i = 0; i < PageCount; i++)
        {
            var side = Math.Sign(i - (int)page);
            tabs[i].MoveTo(CentreOf(i) + side * (HighlightWidth - Pitch) / 2, selected: side == 0, animate);
        }
        if (!animate)
            highlight.Box.X = CentreOf((int)page);
    }

    /// <param name="position">0 at the first page, 1 at the last.</param>
    public void SlideHighlight(float position) => highlight.Box.X = CentreOf(position * (PageCount - 1));

    public void UpdateLock(HomePage page) => this[page].SetLocked(locks[(int)page] = page.IsLocked);

    /// <summary>A locked tab shows no badge.</summary>
    public void SetRedCount(HomePage page, RedNodeType look, int count)
    {
        UpdateLock(page);
        this[page].Badge.SetType(look);
        this[page].Badge.Value = page.IsLocked ? 0 : count;
    }

    static float CentreOf(float page) => (page - (int)HomePage.Battle) * Pitch;
}
