namespace Mirvex.Engine;

/// <summary>Turns the pointer's moves and presses into events for the interface nodes under it.</summary>
public static class Pointer
{
    static readonly PointerEvent state = new() { Position = new(-1, -1) };
    static readonly List<Node> hovered = [];

    // Of the present press: the node it landed on, and the nodes that took it as a press and as a drag.
    static Node? pressedOn;
    static Node? pressed;
    static Node? dragged;

    /// <summary>While false, no press turns into a drag.</summary>
    public static bool AllowsDrag { get; set; } = true;

    /// <summary>The node that a press at this point would go to; failing any, the one whose graphic would stop it.</summary>
    public static Node? TargetAt(Vector2 screenPoint) =>
        Canvas.HitAt(screenPoint) is { } hit ? Taker(hit) ?? hit : null;

    /// <summary>True if the node itself reacts to a press or a click.</summary>
    public static bool IsPressable(Node node) => Has<IPressTarget>(node) || Has<IClickTarget>(node);

    internal static void MoveTo(Vector2 position)
    {
        if (position == state.Position)
            return;
        (state.Delta, state.Position) = (position - state.Position, position);
        if (!state.IsDragging)
        {
            Hover();
            if (AllowsDrag && pressedOn.Exists)
                TryBeginDrag(pressedOn);
        }
        Send<IDragTarget>(dragged, static target => target.OnDrag(state));
    }

    internal static void Press()
    {
        (state.PressPosition, state.Delta) = (state.Position, default);
        pressedOn = Hover();
        var caught = Nearest<IDragTarget>(pressedOn)?.Require<IDragTarget>().CatchesPress() ?? false;
        pressed = caught ? null : Taker(pressedOn);
        Send<IPressTarget>(pressed, static target => target.OnPointerDown(state));
    }

    internal static void Release()
    {
        var clicked = !state.IsDragging & Taker(Hover()) == pressed;
        Send<IPressTarget>(pressed, static target => target.OnPointerUp(state), evenIfStopped: true);
        if (clicked)
            Send<IClickTarget>(pressed, static target => target.OnPointerClick(state));
        Send<IDragTarget>(dragged, static target => target.OnEndDrag(state));
        pressedOn = pressed = dragged = null;
        state.IsDragging = false;
    }

    internal static void Wheel(float notches)
    {
        if (!state.IsDragging)
            Send<IWheelTarget>(Nearest<IWheelTarget>(Hover()), target => target.OnWheel(notches));
    }

    static void TryBeginDrag(Node from)
    {
        var movement = state.Position - state.PressPosition;
        var nearest = Nearest<IDragTarget>(from);
        if (nearest == null || movement.Length() < nearest.Require<IDragTarget>().DragThreshold)
            return;

        dragged = nearest;
        while (dragged != null && !Wants(dragged, movement))
            dragged = Nearest<IDragTarget>(dragged.Parent);
        dragged ??= nearest;
        state.IsDragging = true;
        Send<IDragTarget>(dragged, static target => target.OnBeginDrag(state));
        if (pressed == dragged)
            return;
        Send<IPressTarget>(pressed, static target => target.OnPointerUp(state), evenIfStopped: true);
        pressed = null;
    }

    /// <summary>Sends the exits and enters that are due, and answers the node under the pointer.</summary>
    static Node? Hover()
    {
        var hit = Canvas.HitAt(state.Position);
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (hit != null && hit.IsWithin(node))
                continue;
            hovered.RemoveAt(i);
            Send<IHoverTarget>(node, static target => target.OnPointerExit(state), evenIfStopped: true);
        }
        for (var node = Nearest<IHoverTarget>(hit); node != null; node = Nearest<IHoverTarget>(node.Parent))
        {
            if (hovered.Contains(node))
                continue;
            hovered.Add(node);
            Send<IHoverTarget>(node, static target => target.OnPointerEnter(state));
        }
        return hit;
    }

    static Node? Taker(Node? node)
    {
        while (node != null && !IsPressable(node))
            node = node.Parent;
        return node;
    }

    static Node? Nearest<T>(Node? node)
    {
        while (node != null && !Has<T>(node))
            node = node.Parent;
        return node;
    }

    static bool Has<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { IsRunning: true })
                return true;
        }
        return false;
    }

    static bool Wants(Node node, Vector2 movement)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (
                node.Components[i] is IDragTarget target and Component { IsRunning: true }
                && target.WantsDrag(movement)
            )
                return true;
        }
        return false;
    }

    // What was hidden under the pointer still hears it lift and leave, or it would come back believing itself held.
    static void Send<T>(Node? node, Action<T> deliver, bool evenIfStopped = false)
    {
        for (var i = 0; node.Exists && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T target && (evenIfStopped || node.Components[i].IsRunning))
                Log.Guard(deliver, target);
        }
    }
}
