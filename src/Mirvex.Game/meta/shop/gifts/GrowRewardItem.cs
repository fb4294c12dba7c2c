/*
 * Draws one reward with its claim frame, check mark and lock, and passes taps to the handler it
 * was last given. It decides nothing itself: the caller works out the state and calls Show after
 * Build.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A reward on a track of the growth fund or the season: locked, claimable or claimed.</summary>
public sealed class GrowRewardItem : Component
{
    public RewardItem cell;
    public ButtonCtrl btn;
    public Node claimObj;
    public Node claimed;
    public Node lockImag;

    public static Node Build(float size)
    {
        var item = new GrowRewardItem();
        return Stack(
                Kit.Reward(out item.cell, size),
                Frame("Claim", Kit.Highlight(), Kit.Tag(Tone.Main, "m_claim").Pin(Anchor.Top, 0, 18))
                    .Fill()
                    .As(out item.claimObj),
                Kit.Veil(Kit.Glyph("check", 56).Tinted(Theme.Gain)).As(out item.claimed),
                Kit.Glyph("lock", 40).Pin(Anchor.TopLeft, -10, 10).As(out item.lockImag),
                Kit.TapArea(out item.btn)
            )
            .Sized(size)
            .Having(item);
    }

    /// <summary>
    /// The claim frame needs a reward that is neither locked nor taken. The other two marks are
    /// independent, so a reward both locked and taken shows lock and check mark together.
    /// </summary>
    public void Show(Reward reward, bool locked, bool taken, Action onClick)
    {
        cell.Init(reward.id, reward.count);
        (claimObj.Active, claimed.Active, lockImag.Active) = (!locked && !taken, taken, locked);
        btn.onClick = onClick;
    }
}
