/*
 * Draws the bubble that shows "?" at rest and "!" while the hero is near. Build makes the text,
 * its background and the clip player; the visitor's controller then calls Near and, if the
 * character stays, Far.
 */
namespace Mirvex;

/// <summary>The speech bubble over an event character.</summary>
public sealed class GoodsEventEmojiCtrl : Component
{
    public const string EventEmojiNear = "EventEmojiNear";

    const int AboveTheRoom = 999;

    /// <summary>
    /// Swells to 1.45 and settles at 1.2, so the bubble stays enlarged until Far plays the clip
    /// back to 1.
    /// </summary>
    static readonly Clip Pop = new Clip(EventEmojiNear, 0.25f).Key("", Channel.Scale, 1, 1.45f, 1.2f);

    public WorldLabel text;
    public ClipPlayer ani;

    public static Node Build(out GoodsEventEmojiCtrl bubble)
    {
        bubble = new()
        {
            ani = new(Pop),
            text = new()
            {
                Color = Theme.Ink,
                Style = TextStyle.Heavy,
                FontSize = 0.56f,
                SortingLayer = SortingLayer.SkillEffect,
                SortingOrder = AboveTheRoom,
            },
        };
        var back = new SpriteRenderer
        {
            Sprite = Assets.Require<Sprite>("events/bubble"),
            Facing = SpriteFacing.Camera,
            SortingLayer = SortingLayer.SkillEffect,
            SortingOrder = AboveTheRoom - 1,
        };
        return new Node("Emotion_BG")
            .Having(bubble)
            .With(new Node("child").Having(bubble.ani).Having(back).With(new Node("Text").Having(bubble.text)));
    }

    public void Near()
    {
        text.Text = "!";
        // Far runs the same clip in reverse, so the forward speed is set before each restart.
        ani.SetSpeed(EventEmojiNear, 1);
        ani.Restart(EventEmojiNear);
    }

    public void Far()
    {
        text.Text = "?";
        ani.PlayBackwards(EventEmojiNear);
    }

    protected override void Activated() => text.Text = "?";
}
