/*
 * Paints a tree of interface nodes from back to front and finds the graphic under a point. Both
 * start from Collect, which settles the layout, then walks the nodes, handing alpha, clip, pointer
 * blocking and order down to the children, and fills the list shown. Draw reads that list forwards
 * and TopmostAt backwards, so what is painted last is hit first. HitAt compares the canvases in
 * running, which they join when activated and leave when deactivated.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>The root of an interface. Its box is the screen, so world positions below it are screen positions.</summary>
public sealed class Canvas : Overlay
{
    static readonly Rect Screen = new(0, 0, App.ScreenWidth, App.ScreenHeight);
    static readonly List<Canvas> running = [];

    readonly List<Shown> shown = [];

    /// <summary>The node of the topmost graphic that stops the pointer at this point of the screen.</summary>
    public static Node? HitAt(Vector2 point)
    {
        (Node? Node, int Order) best = (null, int.MinValue);
        foreach (var canvas in running)
        {
            // At equal order the canvas activated later wins, and one of lower order than the best
            // so far is not walked.
            if (canvas.Order >= best.Order && canvas.TopmostAt(point) is { } node)
                best = (node, canvas.Order);
        }
        return best.Node;
    }

    /// <summary>Of the last <see cref="Draw"/>, for measurements: the graphics painted, the layout's time, the longest graphic.</summary>
    internal int LastPainted { get; private set; }

    internal long LastLayoutTicks { get; private set; }

    internal Graphic? LastLongest { get; private set; }

    internal long LastLongestTicks { get; private set; }

    public override void Draw(DrawList list)
    {
        var settling = Stopwatch.GetTimestamp();
        Layout.Settle();
        LastLayoutTicks = Stopwatch.GetTimestamp() - settling;
        (LastPainted, LastLongest, LastLongestTicks) = (0, null, 0);
        // The span lies over the list shown itself, so nothing called from Paint may run Collect
        // on this canvas again.
        foreach (ref readonly var item in Collect())
        {
            var graphic = item.Graphic;
            var tint = graphic.Color with { A = graphic.Alpha * item.Inherited.Alpha };
            var (pose, clip) = (graphic.Node.WorldMatrix, item.Inherited.Clip);
            var bounds = Box.Bounds(((Edges)(-graphic.Overhang)).Inset(graphic.Box.Rect), pose);
            if (tint.A <= 0 || bounds.Intersect(clip).IsEmpty)
                continue;
            list.Clip = clip == Screen ? null : clip;
            var start = Stopwatch.GetTimestamp();
            graphic.Paint(new(list, pose, tint, graphic.Grey));
            LastPainted++;
            if (Stopwatch.GetTimestamp() - start is var spent && spent > LastLongestTicks)
                (LastLongestTicks, LastLongest) = (spent, graphic);
        }
        list.Clip = null;
    }

    protected override void Activated() => running.Add(this);

    protected override void Deactivated() => running.Remove(this);

    private protected override void Attached()
    {
        // With no box above, the anchors lie at the origin, so the centred pivot goes to half the
        // screen.
        Node.Box.Size = Screen.Size;
        Node.Box.AnchoredPosition = Screen.Center;
    }

    Node? TopmostAt(Vector2 point)
    {
        var items = Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var (graphic, inherited, _) = items[i];
            // Alpha is not asked, so a fully faded graphic can still stop the pointer. A zero
            // scale is ruled out before ToLocal, which has to undo it.
            if (
                graphic.HitTarget
                && inherited.BlocksPointer
                && inherited.Clip.Contains(point)
                && graphic.Node.WorldScale is { X: not 0, Y: not 0 }
                && graphic.Contains(graphic.Box.ToLocal(point))
            )
                return graphic.Node;
        }
        return null;
    }

    /// <summary>The running graphics from back to front.</summary>
    ReadOnlySpan<Shown> Collect()
    {
        Layout.Settle();
        shown.Clear();
        var sorted = true;
        Collect(Node, new(Screen, Alpha: 1, BlocksPointer: true, Order: 0), ref sorted);
        if (!sorted)
            shown.Sort();
        return CollectionsMarshal.AsSpan(shown);
    }

    void Collect(Node node, Inherited inherited, ref bool sorted)
    {
        // Groups are read before any graphic is added, so they count for the node's own graphics
        // wherever they stand among its components.
        var components = node.Components;
        var clips = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsRunning: false }:
                    break;
                // A running canvas further down collects its own nodes, so this walk leaves them
                // out.
                case Canvas other when other != this:
                    return;
                case FadeGroup group:
                    inherited.Alpha *= group.Alpha;
                    inherited.BlocksPointer &= group.BlocksPointer;
                    break;
                case SortGroup group:
                    inherited.Order = group.Order;
                    sorted = false;
                    break;
                case Clipper:
                    clips = true;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                shown.Add(new(graphic, inherited, shown.Count));
        }

        // Clipped only after the node's own graphics were added, so a clipper cuts its children
        // and not its own background.
        if (clips)
            inherited.Clip = inherited.Clip.Intersect(node.Box.ScreenRect);
        for (var i = 0; i < node.Children.Count && !inherited.Clip.IsEmpty; i++)
        {
            if (node.Children[i].Active)
                Collect(node.Children[i], inherited, ref sorted);
        }
    }

    record struct Inherited(Rect Clip, float Alpha, bool BlocksPointer, int Order);

    readonly record struct Shown(Graphic Graphic, Inherited Inherited, int Index) : IComparable<Shown>
    {
        /// <summary>
        /// List.Sort is not stable, so the index keeps the walk's sequence among equal orders.
        /// </summary>
        public int CompareTo(Shown other) => (Inherited.Order, Index).CompareTo((other.Inherited.Order, other.Index));
    }
}
