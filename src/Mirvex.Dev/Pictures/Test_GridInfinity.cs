/*
 * Demonstrates a recycling grid with controls to change its item count, refresh it or jump to an
 * item. Show instantiates the tree that Build describes, Started connects Fill and starts the
 * grid, and the click handlers then act on that grid. Stage does what a user would, typing a
 * number and jumping to it.
 */
using System.Globalization;
using Qor.UI;
using static Mirvex.Engine.Ui;

namespace Mirvex.Dev;

/// <summary>Shows off the recycling grid: numbered cells, and buttons that change their count or jump to one.</summary>
public sealed class Test_GridInfinity : Component
{
    public InfinityScrollGroup infinity = null!;
    public Node copyItem = null!;
    public TextField inputItemIndex = null!;
    public int initItemCount = 200;
    /// <summary>
    /// In three columns 36 cells make 12 rows, which at 88 each come to 1056, more than the 860 the
    /// grid is tall.
    /// </summary>
    public int initDisplayCount = 36;

    public static Test_GridInfinity Show() =>
        new Template(Build).Instantiate(GameNode.m_FrontNet).Require<Test_GridInfinity>();

    public void OnClickItemCountPlus() => infinity.SetItemCount(++initItemCount);

    /// <summary>
    /// The count stops at 0, and the field is assigned before the grid is told, so the two stay
    /// equal.
    /// </summary>
    public void OnClickItemCountMinus() => infinity.SetItemCount(initItemCount = Math.Max(initItemCount - 1, 0));

    public void OnClickRefresh() => infinity.RefreshAll();

    public void OnClickScrollTo()
    {
        // An empty or non-numeric entry fails to parse and leaves the grid where it is.
        if (int.TryParse(inputItemIndex.Text, CultureInfo.InvariantCulture, out var index))
            infinity.ScrollToItem(index);
    }

    protected override void Started()
    {
        // Registered before Init, so that the callback is in place for the first cells.
        infinity.RegUpdateCallback<ButtonCtrl>(Fill);
        infinity.Init(initDisplayCount, initItemCount, copyItem);
    }

    [Picture("window/scrolling-grid")]
    static void Stage(GameHost game)
    {
        var demo = Show();
        game.Step();
        demo.inputItemIndex.Focus();
        game.Type("120");
        demo.OnClickScrollTo();
    }

    static void Fill(int index, ButtonCtrl cell)
    {
        // A recycled cell still carries its previous number, so the text is set on every update.
        // Item 7 reads "0007" and item 120 reads "0120".
        cell.Node.GetInChildren<Label>()!.Text = $"{index:D4}";
        Debugger.Log($"UpdateChildCallbak: {index}");
    }

    static Node Build()
    {
        var demo = new Test_GridInfinity();
        var grid = Kit.RecyclingList(out InfinityBase<ButtonCtrl> list, out _, Cell, new(200, 88), columns: 3);
        (demo.infinity, demo.copyItem) = (list.infinity, list.copyItem);
        return Kit.Layers(
                Kit.Backdrop(),
                Column(
                    Space.Large,
                    grid.Tall(860),
                    Row(
                        Space.Small,
                        Button("Fewer", demo.OnClickItemCountMinus),
                        Button("More", demo.OnClickItemCountPlus),
                        Button("Refresh", demo.OnClickRefresh)
                    ),
                    Row(Space.Small, Kit.Field(out demo.inputItemIndex), Button("Go to", demo.OnClickScrollTo))
                )
            )
            .Having(demo);
    }

    static Node Cell() => Kit.Button(Tone.Other, out _, out Label _, ButtonSize.Small);

    static Node Button(string caption, Action action)
    {
        // A tool of developers, in English whatever the language shown.
        var node = Kit.Button(Tone.Main, out var button, out Label label, ButtonSize.Small).Reads(caption);
        // A label with a language of its own is also passed over by the inspections for raw and
        // left-over English texts.
        label.Language = "en";
        button.onClick = action;
        return node;
    }
}
