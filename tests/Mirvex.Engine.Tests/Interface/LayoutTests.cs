/*
 * Checks where boxes end up under anchors, rows, columns, grids and scrolling lists. Tests build a
 * small tree with the Ui helpers, show it on the canvas, change it and compare sizes or screen
 * rectangles. The screen is 720 by 1280 with Y pointing up from the bottom left corner. Reading a
 * box is enough to get its current layout, so only the scrambling test calls Layout.Settle itself.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Engine.Tests;

public class LayoutTests : InterfaceTest
{
    [Fact]
    public void A_box_follows_its_anchors_and_a_moved_node_keeps_its_offset()
    {
        var panel = Show(Frame("panel").Sized(400, 200));
        panel.With(Frame("cover").Fill(new(10, 20, 30, 40)).As(out Box cover), Block(50, 50).As(out Box corner));
        corner.Node.Pin(Anchor.TopRight, -5, -5);
        // Fill takes left, top, right, bottom: the width is 400 - 10 - 30 = 360, the height 200 -
        // 20 - 40 = 140, and the bottom edge lies at 40.
        AssertRect(new(10, 40, 360, 140), cover.ScreenRect);
        Assert.Equal((new(10, 40), new(-30, -20)), (cover.OffsetMin, cover.OffsetMax));

        // Setting the position must be turned into an offset from the anchor: (300, 100) is 100
        // left of and 100 below the panel's top right corner. That offset then holds as the panel
        // grows, putting the box's own top right corner at (500, 200).
        corner.Node.Position = new(300, 100, 0);
        panel.Box.Size = new(600, 300);

        Assert.Equal(new(-100, -100), corner.AnchoredPosition);
        AssertRect(new(450, 150, 50, 50), corner.ScreenRect);
        AssertRect(new(10, 40, 560, 240), cover.ScreenRect);
    }

    [Theory]
    [InlineData(true, 350), InlineData(false, 670)]
    public void Reparenting_keeps_either_the_place_on_screen_or_the_anchored_position(bool keepWorldPose, float x)
    {
        Show(Frame("panel", Block(50, 50).Pin(Anchor.BottomRight).As(out Node corner)).Sized(400, 200));
        // Keeping the pose leaves the box at 400 - 50 = 350; otherwise it goes to the bottom right
        // of the 720 wide screen, at 670.
        corner.SetParent(Screen, keepWorldPose);
        AssertRect(new(x, 0, 50, 50), corner.Box.ScreenRect);
    }

    [Fact]
    public void Nested_layouts_fit_their_content_and_skip_hidden_and_pinned_children()
    {
        var panel = Show(
            Column(
                    10,
                    Row(5, Block(40, 20).As(out Box first), Block(60, 40).As(out Box second)),
                    Block(200, 30).As(out Node wide),
                    Block(500, 500).Pin(Anchor.Top)
                )
                .Padded(8)
        );
        // The row is 40 + 5 + 60 = 105 wide and 40 high. The wide block sets the width, 200 + 16,
        // and the height is 40 + 10 + 30 + 16; the pinned block counts for neither.
        Assert.Equal(new(216, 96), panel.Box.Size);
        AssertRect(new(55.5f, 58, 40, 20), first.ScreenRect);

        wide.Active = false;
        second.Node.MoveToFirst();

        // With the wide block hidden its gap goes too, leaving 105 + 16 by 40 + 16. The first
        // block now follows the second, at 8 + 60 + 5 = 73.
        Assert.Equal(new(121, 56), panel.Box.Size);
        AssertRect(new(73, 18, 40, 20), first.ScreenRect);
    }

    [Theory]
    [InlineData(600, 100, 50, 0, 100, 50)] // Room to spare, and nobody grows.
    [InlineData(600, 100, 50, 1, 250, 250)] // Growing children come out equal,
    [InlineData(600, 900, 50, 1, 250, 250)] // even if one must wrap.
    [InlineData(400, 900, 50, 0, 250, 50)] // The long one gives way first,
    [InlineData(300, 900, 200, 0, 100, 100)] // and then both do.
    public void A_row_divides_its_width(float room, float a, float b, float grow, float expectedA, float expectedB)
    {
        // The fixed block takes 100 of the room. In the last case 200 is left for wishes of 900
        // and 200: the longer is cut down to the shorter and then both shrink alike to 100, not in
        // proportion to their wishes.
        Show(
            Row(Words(a).GrowWide(grow).As(out Box boxA), Block(100, 10), Words(b).GrowWide(grow).As(out Box boxB))
                .Wide(room)
        );
        Assert.Equal((expectedA, expectedB), (boxA.Width, boxB.Width));
    }

    [Fact]
    public void Wrapping_content_makes_its_ancestors_taller_as_they_narrow()
    {
        Screen.With(Column(Row(Block(120, 10), Words(1000))).Dock(Anchor.Top).As(out Box docked));
        // The words get 720 - 120 = 600, so a length of 1000 needs two lines of 20. In the narrow
        // frame they get 200, which makes five lines and a height of 100.
        AssertRect(new(0, 1240, 720, 40), docked.ScreenRect);

        docked.Node.SetParent(Show(Frame("narrow").Sized(320, 500)), keepWorldPose: false);
        AssertRect(new(0, 400, 320, 100), docked.ScreenRect);
    }

    [Theory]
    [InlineData(Justify.Start, 0, 30), InlineData(Justify.End, 150, 180), InlineData(Justify.Center, 75, 105)]
    [InlineData(Justify.SpaceBetween, 0, 180), InlineData(Justify.SpaceEvenly, 50, 130)]
    public void Spare_room_is_placed_as_asked(Justify justify, float a, float b)
    {
        Show(Row(10, Block(20, 20).As(out Box boxA), Block(20, 20).As(out Box boxB)).Justified(justify).Wide(200));
        // The blocks and their gap use 50 of 200. The spare 150 adds to the gap of 10, so spacing
        // evenly puts 50 before, between and after: the second starts at 50 + 20 + 10 + 50 = 130.
        Assert.Equal((a, b), (boxA.ScreenRect.X, boxB.ScreenRect.X));
    }

    [Fact]
    public void A_grid_wraps_to_its_width()
    {
        var grid = Show(Grid(0, 10, [.. Enumerable.Range(0, 5).Select(_ => Block(100, 50))]).Wide(340));
        // Three columns need 320 and four would need 430, so five blocks make two rows. The
        // columns are centred with 10 to spare on each side, which puts the second at 120.
        Assert.Equal(110, grid.Box.Height);
        AssertRect(new(120, 0, 100, 50), grid.Children[4].Box.ScreenRect);

        grid.Require<GridLayout>().CentersLastRow = true;
        // The last row holds two blocks, 210 wide, so it starts at 65 and its second block at 175.
        AssertRect(new(175, 0, 100, 50), grid.Children[4].Box.ScreenRect);
    }

    [Fact]
    public void A_list_grows_with_its_content_until_it_must_scroll()
    {
        var dialog = Show(
            Column(Block(300, 100), Scroll(out var list, Column(Block(10, 150))).Grow()).AtMost(height: 400)
        );
        Assert.Equal(250, dialog.Box.Height);

        list.Content.Node.With(Block(10, 450));
        // The content is now 600 high but only 400 - 100 = 300 remains for the list. The content
        // keeps its top at the viewport's top and hangs 300 below it.
        AssertRect(new(0, 0, 300, 300), list.Viewport.ScreenRect);
        AssertRect(new(0, -300, 300, 600), list.Content.ScreenRect);
    }

    [Fact]
    public void A_child_keeps_its_offset_through_a_layout_but_not_where_it_was_parked()
    {
        Show(Row(Block(50, 50).As(out Node first), Block(50, 50).As(out Node second)));
        // The row places its children along X, so this shift across it must survive the new layout
        // that the wider first block causes.
        second.Box.Y = 30;
        first.Box.Width = 80;
        AssertRect(new(80, 30, 50, 50), second.Box.ScreenRect);

        // Moving a node far away and hiding it must leave no trace: once active again it is back
        // at the row's start.
        first.LocalPosition = new(9999, 0, 0);
        first.Active = false;
        first.Active = true;
        AssertRect(new(0, 0, 80, 50), first.Box.ScreenRect);
    }

    [Fact]
    public void Laying_out_after_every_change_gives_the_same_as_once_at_the_end()
    {
        for (ulong seed = 0; seed < 300; seed++)
        {
            // Both runs use the same seed and so make the same changes; only the moments of layout
            // differ. A difference in any pair of boxes means that a change was not passed on to
            // all it affects.
            var (eager, lazy) = (Scramble(seed, settle: true), Scramble(seed, settle: false));
            foreach (var (a, b) in eager.GetAllInChildren<Box>().Zip(lazy.GetAllInChildren<Box>()))
                AssertRect(a.ScreenRect, b.ScreenRect);
        }
    }

    static Node Words(float length) => Make("Words", new Wrapping { Length = length });

    static Node Scramble(ulong seed, bool settle)
    {
        var random = new Random((int)seed);
        List<Node> nodes = [Column().Wide(600)];
        Layout.Settle();
        for (var i = 0; i < 60; i++)
        {
            // All the random numbers of a round are drawn without looking at any layout, so the
            // settled and unsettled runs stay in step.
            var (node, other) = (nodes[random.Next(nodes.Count)], nodes[random.Next(nodes.Count)]);
            var amount = random.Next(1, 300);
            Action[] changes =
            [
                () => Add(Row(4)),
                () => Add(Column(4).Aligned((Align)(amount % 4))),
                () => Add(Grid(amount % 3, 4)),
                () => Add(Stack().Padded(6)),
                () => Add(Words(amount)),
                () => Add(Words(amount * 3)),
                () => Add(Scroll(out _, Column(Words(amount))).AtMost(height: 90)),
                () => node.GetInChildren<Wrapping>()?.Length = amount,
                () => node.Active = !node.Active,
                () => node.Box.SizeOffset = new(amount),
                () => node.Box.FitContent(),
                () => node.Grow(),
                () => node.Pin(Anchor.TopLeft),
                () => node.Fill(8),
                () => node.MoveToFirst(),
                () => node.SetParent(other.IsWithin(node) ? node.Parent : other, keepWorldPose: false),
            ];
            // Moving a node into its own descendant would make a loop, so the last change then
            // keeps the present parent. This also keeps the root in place, as every other node
            // lies within it.
            changes[random.Next(changes.Length)]();
            if (settle)
                Layout.Settle();

            void Add(Node child)
            {
                node.With(child);
                nodes.Add(child);
            }
        }
        return nodes[0];
    }

    /// <summary>Stands in for text: lines 20 high, as many as its length needs.</summary>
    sealed class Wrapping : Graphic, IContentSize
    {
        public float Length
        {
            get;
            set => ChangeContent(ref field, value);
        }

        public float PreferredWidth => Length;
        public float LeastWidth => 0;

        /// <summary>
        /// The floor of 10 avoids dividing by zero. The 0.001 absorbs rounding: 1000 / 200 gives 5
        /// lines even if the width comes out a hair under 200.
        /// </summary>
        public float PreferredHeightAt(float width) => 20 * MathF.Ceiling(Length / MathF.Max(width, 10) - 0.001f);

        protected internal override void Paint(Painter painter) { }
    }
}
