/*
 * Builds tweens that read and write a node's position, scale or angles, tagged with the node so
 * that KillTweens can find them. Moves and scales go to a fixed end through Tween.To, while
 * turning works out its end from the angles it starts at.
 */
namespace Mirvex.Engine;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, to, seconds).For(node);

        // Each write takes the current position and replaces X alone, so this can run beside
        // TweenMoveY on one node. TweenMove writes the whole vector, so beside it the tween made
        // later wins, as they step in creation order.
        public Tween TweenMoveX(float to, float seconds) =>
            Tween
                .To(() => node.Position.X, value => node.Position = node.Position with { X = value }, to, seconds)
                .For(node);

        public Tween TweenMoveY(float to, float seconds) =>
            Tween
                .To(() => node.Position.Y, value => node.Position = node.Position with { Y = value }, to, seconds)
                .For(node);

        public Tween TweenLocalMoveX(float to, float seconds) =>
            Tween
                .To(
                    () => node.LocalPosition.X,
                    value => node.LocalPosition = node.LocalPosition with { X = value },
                    to,
                    seconds
                )
                .For(node);

        public Tween TweenLocalMoveY(float to, float seconds) =>
            Tween
                .To(
                    () => node.LocalPosition.Y,
                    value => node.LocalPosition = node.LocalPosition with { Y = value },
                    to,
                    seconds
                )
                .For(node);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds).For(node);

        public Tween TweenScaleX(float to, float seconds) =>
            Tween
                .To(() => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }, to, seconds)
                .For(node);

        // The number goes to all three axes: 2 becomes (2, 2, 2).
        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns to local angles the short way round.</summary>
        public Tween TweenLocalAngles(Vector3 to, float seconds) =>
            Turn(
                node,
                from =>
                    from + new Vector3(Angle.Delta(from.X, to.X), Angle.Delta(from.Y, to.Y), Angle.Delta(from.Z, to.Z)),
                seconds
            );

        // Matches by node, so it also ends the box tweens that InterfaceTweens makes for it, but
        // not tweens held in a sequence.
        public void KillTweens(bool complete = false) => Tween.KillAllOf(node, complete);
    }

    /// <summary>
    /// Takes a function for the end because the short way depends on the starting angles. The end
    /// is the start plus the turn, so a plain Lerp follows that turn even where the sum differs
    /// from the requested angle by a full circle.
    /// </summary>
    static Tween Turn(Node node, Func<Vector3, Vector3> end, float seconds) =>
        new ValueTween<Vector3>(
            () => node.LocalAngles,
            value => node.LocalAngles = value,
            end,
            Vector3.Lerp,
            seconds
        ).For(node);
}
