/*
 * Builds one shared set of clips, each named after the HitEdit enum member whose name goes to
 * Jelly.Restart, and gives out players over it.
 */
using static Mirvex.HitEdit;

namespace Mirvex;

/// <summary>The clips with which a struck body gives way and springs back.</summary>
[ProcessWide]
static class HitSquash
{
    /// <summary>
    /// Spring turns depth into five stretch keys that end at 1: 0.2 gives 0.9, 0.8, 1.1, 0.95, 1,
    /// and -0.25 gives 1.125, 1.25, 0.875, 1.0625, 1. Neither eNone has a clip.
    /// </summary>
    static readonly Clip[] clips =
    [
        Spring(nameof(EHittedScaleAnimation.jelly_likebat), 0.25f, depth: -0.25f),
        Spring(nameof(EHittedScaleAnimation.jelly_likeflower), 0.32f, depth: 0.2f),
        Spring(nameof(EHittedScaleAnimation.jelly_likestone), 0.2f, depth: 0.06f),
        Spring(nameof(EHittedScaleAnimation.jelly_likeghost), 0.45f, depth: -0.18f),
        Spring(nameof(EHittedScaleAnimation.jelly_likestonesmall1), 0.2f, depth: 0.1f),
        Spring(nameof(EHittedScaleAnimation.jelly_likestonesmall2), 0.24f, depth: 0.14f),
        new Clip(nameof(EHittedPositionAnimation.pos_likestone), 0.2f).Key("", Channel.X, 0, 0.08f, -0.06f, 0.03f, 0),
    ];

    public static ClipPlayer NewPlayer() => new(clips) { PosesOnlyForDrawing = true };

    // A negative depth stretches first.
    static Clip Spring(string name, float seconds, float depth) =>
        new Clip(name, seconds).Key("", Channel.Stretch, 1 - depth / 2, 1 - depth, 1 + depth / 2, 1 - depth / 4, 1);
}
