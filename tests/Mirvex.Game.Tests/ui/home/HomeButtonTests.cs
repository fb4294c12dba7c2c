using System.Text.RegularExpressions;
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

/// <summary>Presses every button of the home screen, as far as scrolling and menus reach, and wants each to do something.</summary>
public sealed class HomeButtonTests : IDisposable
{
    /// <summary>How many steps a page's list is scrolled in, from the top to the bottom.</summary>
    const int Scrolls = 8;

    readonly GameHost game = GameHost.Start().CloseWindows();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(HomePage.Shop), InlineData(HomePage.Equipment), InlineData(HomePage.Battle)]
    [InlineData(HomePage.Talents), InlineData(HomePage.Adventure)]
    public void No_button_of_a_home_page_is_dead(HomePage page)
    {
        game.MidGame().Grant(gold: 100_000, diamonds: 10_000);
        Reset(page, 0);
        Reset(page, 0);
        var settled = State().Split('\n');
        Reset(page, 0);
        var drift = State().Split('\n').Except(settled).ToList();
        Assert.True(drift.Count == 0, "Drift:\n" + string.Join('\n', drift));

        // A button is reached by a scroll of the page and then a press on each key of its path: a menu's buttons
        // are pressed after the button that opens it.
        HashSet<string> tried = [];
        List<string> dead = [],
            lost = [];
        for (var scroll = 0; scroll <= Scrolls; scroll++)
        {
            // A tab's choice outlasts a reopening of the page, and a purchase may move what lies below it, so cells
            // come first, then buttons, then tabs.
            var paths = new Queue<string[]>(
                Keys(Reset(page, scroll), page, scroll)
                    .Where(key => key != "" && tried.Add(key))
                    .OrderBy(key =>
                        key.Contains("/Tab") ? 2
                        : key.Contains("/Button") ? 1
                        : 0
                    )
                    .Select(key => new[] { key })
            );
            while (paths.TryDequeue(out var path))
            {
                Reset(page, scroll);
                var shown = Press(path[..^1], page, scroll);
                if (shown?.ElementAtOrDefault(Keys(shown, page, scroll).IndexOf(path[^1])) is not { } button)
                {
                    // Some buttons come and go with the time, such as the offer of the day.
                    lost.Add(string.Join(" > ", path));
                    continue;
                }
                var (before, windows, spots) = (State(), WindowUI.OpenWindows.ToList(), Spots(page));
                game.Click(button).Wait(1);
                // A button that starts a run has left the home screen by now.
                if (WindowUI.IsWindowOpened(WindowID_Battle))
                {
                    game.EndBattle();
                    continue;
                }
                if (State() == before)
                    dead.Add(string.Join(" > ", path));
                else if (WindowUI.OpenWindows.SequenceEqual(windows) && game.HomeScreen.currentPage == page)
                {
                    // What opens in the page without moving what was there, such as a menu over a backdrop.
                    var now = Spots(page);
                    if (spots.All(spot => !now.TryGetValue(spot.Key, out var rect) || rect == spot.Value))
                    {
                        foreach (var revealed in now.Keys.Except(spots.Keys).Where(tried.Add))
                            paths.Enqueue([.. path, revealed]);
                    }
                }
            }
        }
        Assert.True(tried.Count > 10, $"{tried.Count} buttons");
        Assert.True(dead.Count == 0, "Dead:\n" + string.Join('\n', dead));
        Assert.True(lost.Count == 0, "Gone before they were pressed:\n" + string.Join('\n', lost));
    }

    /// <summary>
    /// A name for each button that holds from one opening to the next: its place in the page, or for the bars around
    /// the page, which are rebuilt, its path and count. Bars are pressed only while the page is scrolled to the top.
    /// </summary>
    List<string> Keys(List<Node> buttons, HomePage page, int scroll)
    {
        var root = game.HomeScreen.View.Pages[(int)page].Ctrl!.Node;
        return
        [
            .. buttons.Select(
                (node, i) =>
                    Within(node, root) ? Place(node)
                    : scroll > 0 ? ""
                    : $"{node.Path}#{buttons.Take(i).Count(other => other.Path == node.Path)}"
            ),
        ];
    }

    /// <summary>Where each button of the page lies.</summary>
    Dictionary<string, Rect> Spots(HomePage page)
    {
        var root = game.HomeScreen.View.Pages[(int)page].Ctrl!.Node;
        return Clickable(page).Where(node => Within(node, root)).ToDictionary(Place, node => node.Box.ScreenRect);
    }

    static bool Within(Node node, Node root) => node == root || node.Parent is { } parent && Within(parent, root);

    /// <summary>A node's path that tells apart children of one name.</summary>
    static string Place(Node node) =>
        node.Parent is { } parent ? $"{Place(parent)}/{node.Name}{parent.Children.ToList().IndexOf(node)}" : node.Name;

    /// <summary>Presses the buttons of a path, and answers what can be pressed then, or null when one is gone.</summary>
    List<Node>? Press(string[] path, HomePage page, int scroll)
    {
        var shown = Clickable(page);
        foreach (var key in path)
        {
            if (shown.ElementAtOrDefault(Keys(shown, page, scroll).IndexOf(key)) is not { } button)
                return null;
            game.Click(button).Wait(1);
            shown = Clickable(page);
        }
        return shown;
    }

    /// <summary>Opens the page alone, with its list scrolled some steps down, and lists what can be pressed.</summary>
    List<Node> Reset(HomePage page, int scroll)
    {
        game.Home(page).StepUntil(() => GameNode.m_TipsUI.GetAllInChildren<TipsUICtrl>().Count == 0).Settle();
        // An offer that greets the return from a run would cover the page.
        foreach (var window in WindowUI.OpenWindows.Except([WindowID_Main, WindowID_Currency]).ToList())
            WindowUI.CloseWindow(window);
        var list = game.HomeScreen.View.Pages[(int)page].Ctrl!.Node.GetAllInChildren<ScrollView>().FirstOrDefault();
        if (list != null)
        {
            list.VerticalPosition = 1 - scroll / (float)Scrolls;
            game.Settle();
        }
        return Clickable(page);
    }

    /// <summary>The buttons of the page and the bars around it, but not a tab already chosen, a list or a backdrop.</summary>
    List<Node> Clickable(HomePage page)
    {
        var tab = game.HomeScreen.View.Bar[page].Button.Node;
        return
        [
            .. GameHost
                .Clickables()
                .Where(node =>
                    node != tab
                    && node.Find(TabBar.Checkmark) is not { Active: true }
                    && node.Get<ScrollView>() == null
                    && node.Name != "TapArea"
                ),
        ];
    }

    /// <summary>What a press may change: windows, the page, toasts, the profile, what can be pressed where, and texts.</summary>
    string State() =>
        string.Join(
            '\n',
            [
                string.Join(' ', WindowUI.OpenWindows.Order()),
                $"{game.HomeScreen.currentPage}",
                .. GameNode.m_TipsUI.GetAllInChildren<TipsUICtrl>().Select(tip => tip.Text),
                Regex.Replace(FileUtils.SerializeObject(game.Profile.ToPacket()), @"\d\d:\d\d:\d\d", "clock"),
                .. GameHost.Clickables().Select(node => $"{node.Path} {node.Box.ScreenRect}"),
                .. Scene
                    .Roots.SelectMany(root => root.GetAllInChildren<Label>())
                    .Where(label => label.IsRunning)
                    .Select(label => Regex.Replace($"{label.Node.Path} {label.Text}", @"\d\d:\d\d:\d\d", "clock")),
                .. Scene
                    .Roots.SelectMany(root => root.GetAllInChildren<Image>())
                    .Where(image => image.IsRunning && image.Node.GetInParents<RedNodeCtrl>() == null)
                    .Select(image => Place(image.Node)),
            ]
        );
}
