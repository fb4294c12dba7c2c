using System.Diagnostics;

namespace Mirvex.Engine;

/// <summary>Turns the scene into a draw list: cameras with a target, then those of the screen, then the overlays.</summary>
public sealed class FrameComposer
{
    readonly DrawList list = new();
    readonly List<Visual> visuals = [];
    readonly List<Entry> cameras = [];
    readonly List<Entry> queue = [];

    /// <summary>Of the last call, in milliseconds: the posing of what animates, the cameras' passes, the interface's.</summary>
    public (double PosingMs, double WorldMs, double InterfaceMs) Spent { get; private set; }

    // Of the last call, the visual that took longest to draw, and how long.
    long longestTicks,
        collectTicks;
    Visual? longest;
    (int Commands, int Vertices, int Joints) roomBefore;

    /// <summary>The list is the same object each time, and holds until the next call.</summary>
    public DrawList Compose()
    {
        var start = Stopwatch.GetTimestamp();
        ClipPlayer.PoseAllForDrawing();
        var posed = Stopwatch.GetTimestamp();
        (longestTicks, longest, roomBefore) = (0, null, list.Room);
        list.Clear();
        visuals.Clear();
        foreach (var root in Scene.RootList)
        {
            if (root.Active)
                root.CollectInChildren(visuals);
        }
        collectTicks = Stopwatch.GetTimestamp() - posed;

        cameras.Clear();
        for (var i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is Camera { IsRunning: true } camera)
                cameras.Add(new(camera.Target == null ? 1 : 0, camera.Order, 0, i));
        }
        cameras.Sort();
        foreach (var entry in cameras)
            DrawWorld((Camera)visuals[entry.Index]);
        var drawn = Stopwatch.GetTimestamp();
        DrawOverlays();
        Spent = (
            Stopwatch.GetElapsedTime(start, posed).TotalMilliseconds,
            Stopwatch.GetElapsedTime(posed, drawn).TotalMilliseconds,
            Stopwatch.GetElapsedTime(drawn).TotalMilliseconds
        );
        return list;
    }

    void DrawWorld(Camera camera)
    {
        var view = camera.View;
        queue.Clear();
        for (var i = 0; i < visuals.Count; i++)
        {
            if (
                visuals[i] is Renderer { IsRunning: true } renderer
                && (camera.LayerMask & 1 << renderer.Node.Layer) != 0
                && (!camera.MeshesOnly || renderer is MeshRenderer)
                && renderer.IsSeenIn(view)
                && !RendererView.Shows(renderer)
            )
                queue.Add(PlaceOf(renderer, view, i));
        }
        list.BeginPass(view, camera.Target, camera.ClearColor);
        DrawQueue();
        list.EndPass();
    }

    static Entry PlaceOf(Renderer renderer, in View view, int index)
    {
        var depth = Vector3.Dot(renderer.Node.Position, view.Forward);
        return renderer.IsSolid && renderer.SortingLayer >= SortingLayer.Player
            ? new((int)SortingLayer.Player, int.MinValue, -depth, index)
            : new((int)renderer.SortingLayer, renderer.SortingOrder, -depth, index);
    }

    void DrawOverlays()
    {
        queue.Clear();
        for (var i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is Overlay { IsRunning: true } overlay)
                queue.Add(new(0, overlay.Order, 0, i));
        }
        list.BeginPass(View.Screen, isInterface: true);
        DrawQueue();
        if (!Fonts.Usable)
        {
            list.Clip = null;
            list.TestsDepth = false;
            FontNotice.Draw(list);
        }
        list.EndPass();
    }

    void DrawQueue()
    {
        queue.Sort();
        foreach (var entry in queue)
        {
            var visual = visuals[entry.Index];
            list.Clip = null;
            list.TestsDepth = visual is Renderer { SortingLayer: SortingLayer.Player };
            var start = Stopwatch.GetTimestamp();
            try
            {
                (visual as Renderer)?.Draw(list);
                (visual as Overlay)?.Draw(list);
            }
            catch (Exception error)
            {
                Log.Exception(error, visual);
            }
            if (Stopwatch.GetTimestamp() - start is var spent && spent > longestTicks)
                (longestTicks, longest) = (spent, visual);
        }
    }

    /// <summary>
    /// For measurements, of the last call: the single visual that took longest to draw (a canvas with its graphics,
    /// its layout and its longest graphic), or the gathering of the scene's visuals if that took longer. It describes
    /// as it is asked, so that a frame makes no text unless someone wants it.
    /// </summary>
    public string DescribeLongest()
    {
        static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
        // A list that grew allocated anew, which may wait for a collection that runs beside the threads.
        var grew = list.Room == roomBefore ? "" : $"; the draw list grew from {roomBefore} to {list.Room}";
        if (longest == null || collectTicks > longestTicks)
            return $"gathering {visuals.Count} visuals, {Ms(collectTicks):0.#} ms{grew}";
        var what = $"{Named(longest)}, {Ms(longestTicks):0.#} ms";
        if (longest is not Canvas canvas)
            return what + grew;
        return $"{what} ({canvas.LastPainted} graphics, its layout {Ms(canvas.LastLayoutTicks):0.#} ms"
            + (
                canvas.LastLongest is { } graphic
                    ? $", longest {Named(graphic)}, {Ms(canvas.LastLongestTicks):0.#} ms)"
                    : ")"
            )
            + grew;
    }

    /// <summary>A component with its node, and a text's first words.</summary>
    static string Named(Component component) =>
        component switch
        {
            Label label => $"{component} \"{Shortened(label.Text)}\"",
            WorldLabel label => $"{component} \"{Shortened(label.Text)}\"",
            _ => $"{component}",
        };

    static string Shortened(string text) => text.Length <= 24 ? text : $"{text[..24]}…";

    /// <summary>The index is the place in the scene tree, which settles every tie.</summary>
    readonly record struct Entry(int Layer, int Order, float Nearness, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Index.CompareTo(other.Index);
    }
}
