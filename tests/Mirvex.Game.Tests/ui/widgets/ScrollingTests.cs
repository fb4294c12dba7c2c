using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class ScrollingTests : IDisposable
{
    readonly GameHost game = GameHost.Start();
    readonly ScrollingSample sample;

    public ScrollingTests()
    {
        sample = ScrollingSample.Show();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_show_their_own_items_after_steps_and_jumps_either_way()
    {
        foreach (var y in new[] { 110, 530, 50_000, 49_700, 300, 103_000, 0 })
        {
            sample.ListView.Goto(y);
            game.Step();
            Assert.True(sample.RowsAreRight(), $"at {y}: {string.Join(' ', sample.ShownRows())}");
        }
        Assert.Equal(8, sample.List.infinity.Node.Children.Count);
    }

    [Fact]
    public void A_list_that_shrinks_and_grows_shows_what_it_has()
    {
        game.Click(sample.LastRowButton).Wait(1);
        Assert.Equal(999, sample.ShownRows()[^1]);

        sample.List.SetItemCount(2);
        game.Wait(1.5f);
        Assert.Equal([0, 1], sample.ShownRows());

        sample.List.SetItemCount(4);
        Assert.Equal([0, 1, 2, 3], sample.ShownRows());
    }

    [Theory]
    [InlineData(-100, 2, false, 1)]
    [InlineData(-100, 20, false, 0)]
    [InlineData(-560, 40, false, 1)]
    [InlineData(100, 2, false, 0)]
    [InlineData(-100, 2, true, 2)]
    [InlineData(-560, 40, true, 0)]
    public void A_flick_turns_to_the_next_open_page_and_a_slow_drag_to_the_one_in_view(
        float distance,
        int frames,
        bool secondIsLocked,
        int page
    )
    {
        var chosen = -1;
        sample.Pager.EndDragItem = item => chosen = item;
        sample.Pager.SetLocks([false, secondIsLocked, false, false, false]);

        game.Drag(sample.Pager.Node, new(distance, 0), frames).Wait(1.5f);

        Assert.Equal(page, chosen);
        Assert.Equal(-640 * page, sample.Pager.Content.X, 0.01f);
    }

    [Fact]
    public void A_pager_that_takes_no_drags_still_moves_by_order_and_tells_of_its_arrival_once()
    {
        var arrivals = 0;
        sample.Pager.UseDrag = false;
        game.Drag(sample.Pager.Node, new(-300, 0));
        Assert.Equal(0, sample.Pager.Content.X);

        sample.Pager.SetPage(3, animate: true, () => arrivals++);
        game.Wait(2);
        Assert.Equal((1, 3), (arrivals, sample.Pager.GetPage()));
    }

    [Fact]
    public void A_glide_ends_near_its_goal()
    {
        sample.ListView.Goto(100, animate: true);
        game.Step(2);
        Assert.Equal(36, sample.ListView.Content.Y, 0.01f);
        game.Wait(1);
        Assert.InRange(sample.ListView.Content.Y, 97, 99);
    }

    [Fact]
    public void The_carousel_comes_to_rest_on_an_item_and_keeps_views_only_near_it()
    {
        game.Drag(sample.Carousel.Node, new(-300, 0)).Wait(2);
        var flickedTo = sample.Resting;
        Assert.True(flickedTo > 2 && sample.RestingIsCentred);
        Assert.InRange(sample.Carousel.mScrollChild.Children.Count, 5, 7);

        game.Wheel(sample.Carousel.Node, 1).Wheel(sample.Carousel.Node, 1).Wait(1);
        Assert.Equal(flickedTo - 2, sample.Resting);
    }

    [Theory]
    [InlineData(30, 0), InlineData(30, 29), InlineData(1, 0)]
    public void The_carousel_slides_to_any_item_even_the_one_in_the_middle(int count, int index)
    {
        sample.Carousel.Init(count);
        sample.Carousel.GotoInt(index, playanimation: true);
        sample.Carousel.GotoInt(count);
        game.Wait(0.6f);

        Assert.Equal(index, sample.Resting);
        Assert.True(sample.RestingIsCentred);
        Assert.Equal(sample.Carousel.maxScale, sample.Carousel.mScrollChild.Children[^1].LocalScale.X, 0.001f);
    }
}
