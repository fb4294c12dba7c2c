using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>What the home screen keeps from one opening to the next: its pager, pages and bar.</summary>
public sealed class MainUIPanel : Component
{
    public ScrollRectBase Pager;
    public MainDownCtrl Bar;

    GridLayout grid;

    public MainUIPage[] Pages { get; private set; } = [];

    public MainUIPage this[HomePage page] => Pages[(int)page];

    public void Init()
    {
        Pages =
        [
            new(grid.Node, "0_shop", "UIPanel/MainUI/0Shop"),
            new(grid.Node, "1_char", "UIPanel/MainUI/1Char"),
            new(grid.Node, "2_battle", MainUIPageBattleCtrl.Resource),
            new(grid.Node, "3_card", "UIPanel/MainUI/3Card"),
            new(grid.Node, "4_setting", MainUIPage4Ctrl.Resource),
        ];
        foreach (var page in Pages)
            page.InitBefore();
        Pager.SetWhole(grid, Pages.Length);
        Pager.SetLocks(Bar.locks);
        // The shop hears of purchases made elsewhere, so it does not wait for its first display.
        this[HomePage.Shop].Init();
    }

    [Template("UIPanel/MainUIPanel")]
    static Node Build()
    {
        var ui = new MainUIPanel();
        return Frame(
                "Panel",
                Kit.Backdrop(),
                Kit.Pager(out ui.Pager, out ui.grid, new(720, 1280)).Pin(Anchor.Center),
                MainDownCtrl.Build(out ui.Bar)
            )
            .Fill()
            .Having(ui);
    }
}
