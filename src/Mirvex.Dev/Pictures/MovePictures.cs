/*
 * Photographs creature moves as short series of frames: each picture starts one move on an arena
 * dummy, then waits until its effect is due.
 */
namespace Mirvex.Dev;

/// <summary>The movements that bring things of their own to look at.</summary>
static class MovePictures
{
    [PictureFamily]
    static IEnumerable<Picture> Each() =>
        [
            new(
                "move/hands",
                game => Start(game, digger => new AIMove1061(digger, 3)).Wait(1.8f),
                Frames: 6,
                Every: 16
            ),
            new(
                "move/blink",
                game => Start(game, ghost => new AIMove1033(ghost, 0, 2, true)).Wait(0.6f),
                Frames: 6,
                Every: 18
            ),
            new("move/smash", game => Start(game, brute => new AIMove1049(brute)).Wait(0.3f), Frames: 6, Every: 9),
        ];

    static GameHost Start(GameHost game, Func<EntityBase, AIMoveBase> make)
    {
        // The move needs its creature, so callers pass a function that is run once the dummy
        // exists.
        var creature = game.Arena().AsDummy().Wait(1).Dummy();
        creature.mAction.AddAction(make(creature));
        return game;
    }
}
