/*
 * Feeds pointer, wheel and key input to small interface trees and checks which events come out and
 * where lists, toggles and sliders end up. Ear components and Changed handlers append words to one
 * shared list, which the tests compare as a single line, so order and repeats count as well. Pull
 * leaves the pointer pressed, so a test that needs a release calls Lift after it. Positions are in
 * screen units with y pointing up.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Engine.Tests;

public class PointerTests : InterfaceTest
{
    readonly List<string> heard = [];

    string Heard => string.Join(' ', heard);

    [Fact]
    public void A_key_is_pressed_for_one_frame_however_briefly_or_often_it_is_fed()
    {
        Input.FeedKey(Key.Back, down: true);
        Input.FeedKey(Key.Back, down: false);
        Input.FeedKey(Key.W, down: true);
        Step();
        // Down and up both arrive before the step, so the press must be reported although the key
        // is no longer down.
        Assert.True(Input.BackPressed && !Input.IsDown(Key.Back) && Input.WasPressed(Key.W));

        // Feeding down again for a held key must not count as a second press.
        Input.FeedKey(Key.W, down: true);
        Step();
        Assert.True(!Input.BackPressed && Input.IsDown(Key.W) && !Input.WasPressed(Key.W));
    }

    /// <summary>
    /// Back at 50 the pointer enters again and the release clicks. At 400 the block still hears its
    /// up, because it took the press, but gets no click.
    /// </summary>
    [Theory]
    [InlineData(50, "enter down exit enter up click"), InlineData(400, "enter down exit up")]
    public void A_click_needs_the_release_on_what_was_pressed(float releaseX, string expected)
    {
        Show(Stack(Block(100, 100)).Having(new Ear(heard)));
        MoveTo(50, 50, down: true);
        MoveTo(300, 50);
        MoveTo(releaseX, 50, down: false);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void A_button_hidden_while_held_is_let_go_without_a_click()
    {
        var button = Show(Block(100, 100).Having(new Ear(heard)));
        MoveTo(50, 50, down: true);
        button.Active = false;
        Lift();
        Assert.Equal("enter down exit up", Heard);
    }

    [Fact]
    public void The_pointer_stops_at_what_is_drawn_on_top_and_blocks()
    {
        // Both blocks cover the same area, so the one shown later lies on top.
        var (back, front) = (Show(Block(200, 200)), Show(Block(200, 200)));
        Assert.Same(front, Canvas.HitAt(new(150, 50)));

        var lift = back.Add(new SortGroup { Order = 1 });
        Assert.Same(back, Canvas.HitAt(new(150, 50)));
        lift.Enabled = false;

        // Moves front into a window clipped to 100 by 100: it is still 200 wide, but a point at x
        // 150 now falls through to back.
        var window = Show(Frame("window").Sized(100).Clipped()).With(front);
        Assert.Same(back, Canvas.HitAt(new(150, 50)));
        Assert.Same(front, Canvas.HitAt(new(50, 50)));

        front.LocalScale = Vector3.Zero;
        Assert.Same(back, Canvas.HitAt(new(50, 50)));
        front.LocalScale = Vector3.One;

        window.Add(new FadeGroup { BlocksPointer = false });
        Assert.Same(back, Canvas.HitAt(new(50, 50)));
    }

    /// <summary>
    /// Five moves of 1 add up to 5 and stay a click; five of 20 add up to 100 and become a drag,
    /// which ends in an up without a click.
    /// </summary>
    [Theory]
    [InlineData(1, "enter down up click"), InlineData(20, "enter down up-dragging")]
    public void A_drag_past_the_threshold_takes_the_press_from_a_button(float speed, string expected)
    {
        Show(Scroll(out _, Column(Block(300, 2000).Having(new Ear(heard)))).Sized(300, 500));
        Pull(new(100, 100), new(0, speed), 5);
        Lift();
        Assert.Equal(expected, Heard);
    }

    [Theory]
    [InlineData(-20, 5, true), InlineData(-5, 20, false)]
    public void A_drag_across_a_list_goes_to_the_view_around_it(float x, float y, bool outerMoves)
    {
        var page = Scroll(out var inner, Column(Block(300, 2000))).Wide(300);
        Show(Scroll(out ScrollView outer, Row(page, Block(300, 500)), horizontal: true).Sized(300, 500));
        Pull(new(200, 100), new(x, y), 5);
        // VerticalPosition is 1 at the top, so below 1 means the inner list moved. Exactly one of
        // the two views may move, the one that scrolls along the larger part of the pull.
        Assert.Equal((outerMoves, !outerMoves), (outer.HorizontalPosition > 0, inner.VerticalPosition < 1));
    }

    [Theory]
    [InlineData(true, 30, 9000, false), InlineData(true, 60, 1200, true), InlineData(false, 60, 1200, true)]
    public void A_flick_glides_and_comes_to_a_dead_stop(bool elastic, float speed, float length, bool reachesEnd)
    {
        Show(Scroll(out var list, Column(Block(300, length))).Sized(300, 500));
        list.Elastic = elastic;
        Pull(new(100, 50), new(0, speed), 6);
        // While held, the content follows the pointer one to one, with nothing lost to the drag
        // threshold.
        Assert.Equal(speed * 6, list.Content.Y);
        Lift();
        var lowest = 1f;
        // Records the furthest overshoot: a position below 0 lies past the end, which only an
        // elastic list may reach.
        list.Scrolled += position => lowest = MathF.Min(lowest, position.Y);
        Step(180);

        Assert.Equal(Vector2.Zero, list.Velocity);
        Assert.True(list.Content.Y > speed * 10);
        Assert.Equal((reachesEnd, reachesEnd && elastic), (list.VerticalPosition == 0, lowest < 0));
        // From here on any further Scrolled event fails the test, so the stop has to be final.
        list.Scrolled += _ => Assert.Fail("It still moves.");
        Step(10);
    }

    [Fact]
    public void A_press_stops_a_gliding_list_without_clicking()
    {
        Show(Scroll(out var list, Column(Block(300, 9000).Having(new Ear(heard)))).Sized(300, 500));
        list.Velocity = new(0, 1000);
        Tap(100, 100);
        // The press is spent on stopping the list: the block hears neither down nor click.
        Assert.Equal((Vector2.Zero, "enter"), (list.Velocity, Heard));
    }

    [Fact]
    public void Wheel_position_and_scroll_to_stay_within_the_ends()
    {
        Show(
            Scroll(out var list, Column(Block(300, 900), Block(300, 100).As(out Box middle), Block(300, 500)))
                .Sized(300, 500)
        );
        // The content is 900 + 100 + 500 = 1500 high in a window of 500, so y runs from 0 to 1000.
        // One notch is 140: two give 280, and 99 are held at 1000.
        foreach (var (notches, y) in new (float, float)[] { (1, 0), (-2, 280), (-99, 1000) })
        {
            MoveTo(100, 100);
            Input.FeedWheel(notches);
            Step(40);
            Assert.Equal(y, list.Content.Y, 0.01f);
        }
        list.VerticalPosition = 0.75f;
        // Position counts from 1 at the top, so 0.75 is a quarter of 1000.
        Assert.Equal(250, list.Content.Y);
        list.ScrollTo(middle);
        Assert.Equal(250, middle.ScreenRect.Center.Y);

        // Content shorter than the window has to settle against its top edge at 500.
        list.Content.Height = 200;
        Step(60);
        Assert.Equal(500, list.Content.ScreenRect.Max.Y);
    }

    [Fact]
    public void Grouped_toggles_act_as_tabs_and_can_be_set_in_silence()
    {
        var group = new ToggleGroup();
        Toggle a = new() { Group = group, IsOn = true },
            b = new() { Group = group, WhenOn = new Node() };
        a.Changed += on => heard.Add($"a{on}");
        b.Changed += on => heard.Add($"b{on}");
        Show(Row(Block(100, 100).Having(a), Block(100, 100).Having(b)));

        Tap(150, 50);
        // The second tap must change nothing: the toggle that is on in a group cannot be tapped
        // off.
        Tap(150, 50);
        Assert.True(b.WhenOn.Active);
        a.SetSilently(true);
        // The silent change still switches b and its WhenOn node off; only the Changed calls are
        // left out.
        Assert.Equal(("aFalse bTrue", false, false), (Heard, b.IsOn, b.WhenOn.Active));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps()
    {
        var slider = new Slider
        {
            Max = 10,
            WholeNumbers = true,
            Fill = Frame("Fill").Fill().Box,
        };
        slider.Changed += value => heard.Add($"{value}");
        Show(Block(200, 40).With(slider.Fill.Node).Having(slider));

        // 200 units for 10 steps make 20 a step. The pull ends at x 66, which is 3.3 and rounds to
        // 3, so the fill is 60 wide and the value is reported once.
        Pull(new(62, 20), new(2, 0), 2);
        AssertRect(new(0, 0, 60, 40), slider.Fill.ScreenRect);
        // Still pressed, the slider follows a pointer far outside itself and stops at Max.
        MoveTo(600, 300);
        Assert.Equal("3 10", Heard);
    }

    sealed class Ear(List<string> heard) : Component, IPressTarget, IHoverTarget, IClickTarget
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add(pointer.IsDragging ? "up-dragging" : "up");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }
}
