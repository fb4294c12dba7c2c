/*
 * Loads the main scene, shows the sample and works its parts through the driver, with an Expect
 * after each action. The steps build on one another: the wheel is measured from where the drag
 * left the list, and the button's jump follows both. Positions come from CentreOf, so the gestures
 * are offsets from a part's centre.
 */
namespace Mirvex.Dev;

/// <summary>Works a button, a long list, a pager and a carousel with the real mouse, and holds a key.</summary>
static class ScrollingScript
{
    [DriveScript("scrolling")]
    static void Play(Driver player)
    {
        player.Do(() => Scene.Load(MainScene.Name));
        player.Wait(0.2f);
        var sample = player.Read(ScrollingSample.Show);
        var list = player.CentreOf(sample.ListView.Node);

        player.Drag(list - new Vector2(0, 150), list + new Vector2(0, 150), holdSeconds: 0.3f);
        player.Expect("a drag carries the list along", () => MathF.Abs(sample.ListView.Content.Y - 300) < 45);
        // The drag may end up to 45 short of or past 300, so the wheel check starts from the
        // offset actually reached: from 290, ten notches must give 290 + 10 * WheelStep, within 2.
        var dragged = player.Read(() => sample.ListView.Content.Y);
        player.Wheel(list, -10);
        player.Expect(
            "ten notches of the wheel scroll it on",
            () => MathF.Abs(sample.ListView.Content.Y - dragged - 10 * sample.ListView.WheelStep) < 2
        );
        player.Expect("every row shows its own item", sample.RowsAreRight);

        player.Click(sample.LastRowButton.Node);
        player.Expect("the button jumps to the last row", () => sample.ShownRows().Contains(ScrollingSample.Rows - 1));
        player.Expect("every row still shows its own item", sample.RowsAreRight);

        var pager = player.CentreOf(sample.Pager.Node);
        player.Drag(pager + new Vector2(200, 0), pager - new Vector2(200, 0));
        player.Expect("a swipe turns the page", () => sample.Pager is { currentPage: 1, bSendFinish: true });

        var carousel = player.CentreOf(sample.Carousel.Node);
        player.Drag(carousel + new Vector2(220, 0), carousel - new Vector2(220, 0), holdSeconds: 0.3f);
        player.Expect("the carousel snaps to the nearest item", () => sample.Resting == 2 && sample.RestingIsCentred);
        player.Screenshot("scrolling");

        var heldFrames = 0;
        // Adds one for each update that sees W down; 25 in the half second held means about 50
        // updates a second.
        player.Do(() => Updater.AddUpdate("keys", _ => heldFrames += Input.IsDown(Key.W) ? 1 : 0));
        player.Hold("w", 0.5f);
        player.Expect("a held key stays down", () => heldFrames >= 25 && !Input.IsDown(Key.W));
    }
}
