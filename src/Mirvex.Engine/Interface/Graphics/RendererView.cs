namespace Mirvex.Engine;

/// <summary>
/// Draws the particles, trails and sprites on and below its node at its own place in the interface's order, clipped
/// and faded with it. Cameras then leave them out. A unit of theirs is a screen unit times the node's scale.
/// </summary>
public sealed class RendererView : Graphic
{
    public RendererView() => HitTarget = false;

    protected internal override float Overhang => App.ScreenHeight;

    internal static bool Shows(Renderer renderer)
    {
        // Only a boxed node can carry a view, which keeps this cheap for everything in the world.
        for (var node = renderer.Node; node != null; node = node.Parent)
        {
            if (node.BoxOrNull != null && node.Get<RendererView>() != null)
                return true;
        }
        return false;
    }

    protected internal override void Paint(Painter painter)
    {
        using var renderers = Scratch<Renderer>.Rent();
        Node.CollectInChildren(renderers.Items);
        var first = painter.List.Vertices.Length;
        foreach (var renderer in renderers.Items)
        {
            if (renderer is { IsRunning: true } and not MeshRenderer)
                renderer.Draw(painter.List);
        }
        painter.List.Fade(first, painter.Tint.A);
    }
}
