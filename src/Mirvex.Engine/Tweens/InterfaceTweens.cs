/*
 * Builds tweens from a getter and a setter on the object being animated, and tags them through For
 * with the node, graphic or group they were asked of. That tag is what killing by target compares,
 * and the tween ends by itself once a tagged scene object is gone.
 */
namespace Mirvex.Engine;

/// <summary>Tweens of boxes, colours and opacity.</summary>
public static class InterfaceTweens
{
    extension(Node node)
    {
        public Tween TweenAnchored(Vector2 to, float seconds) =>
            Tween
                .To(() => node.Box.AnchoredPosition, value => node.Box.AnchoredPosition = value, to, seconds)
                .For(node);

        public Tween TweenAnchoredX(float to, float seconds) =>
            Tween.To(() => node.Box.X, value => node.Box.X = value, to, seconds).For(node);

        public Tween TweenAnchoredY(float to, float seconds) =>
            Tween.To(() => node.Box.Y, value => node.Box.Y = value, to, seconds).For(node);
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).For(graphic);

    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).For(graphic);

    public static Tween TweenFade(this FadeGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).For(group);

    /// <summary>
    /// Box tweens carry the node as their target, so this does not reach them. With complete set, a
    /// tween first jumps to its end and runs its callbacks, but an endless one just stops.
    /// </summary>
    public static void KillTweens(this Component component, bool complete = false) =>
        Tween.KillAllOf(component, complete);
}
