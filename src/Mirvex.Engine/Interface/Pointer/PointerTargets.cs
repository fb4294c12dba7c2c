namespace Mirvex.Engine;

// An event starts at the topmost graphic under the pointer and climbs to the first node that has a running component
// of its kind. Every such component of that node hears it.

public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press: on release, wherever that is, or when another node takes it over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears the pointer arrive over, and leave, the node or anything below it.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press and release on the same node without a drag between them.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragTarget
{
    const float UsualThreshold = 12;

    /// <summary>How far the pointer moves before a press becomes a drag.</summary>
    float DragThreshold => UsualThreshold;

    /// <summary>False offers a drag that sets off this way to the targets further up first.</summary>
    bool WantsDrag(Vector2 movement) => true;

    /// <summary>Asked at each press on or below the node. True keeps it from being a press or a click.</summary>
    bool CatchesPress() => false;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelTarget
{
    void OnWheel(float notches);
}
