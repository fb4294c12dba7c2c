namespace Mirvex.Engine;

/// <summary>A value along a horizontal track, set by the pointer or, as a progress bar, by code alone.</summary>
public class Slider : Component, IPressTarget, IDragTarget
{
    float value;

    public event Action<float>? Changed;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public Box? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public Box? Handle { get; set; }

    public bool Interactive { get; set; } = true;
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(value, Max));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => float.InverseLerp(Min, Max, Value);
        set => Value = float.Lerp(Min, Max, value);
    }

    float IDragTarget.DragThreshold => Interactive ? 0 : IDragTarget.UsualThreshold;

    public void SetSilently(float newValue)
    {
        value = float.IsNaN(newValue) ? Min : MathF.Max(Min, MathF.Min(newValue, Max));
        if (WholeNumbers)
            value = MathF.Round(value);
        Show();
    }

    bool IDragTarget.WantsDrag(Vector2 movement) => Interactive;

    void IPressTarget.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressTarget.OnPointerUp(PointerEvent pointer) { }

    void IDragTarget.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void Created() => Show();

    void Follow(PointerEvent pointer)
    {
        if (!Interactive)
            return;
        var track = ((Handle ?? Fill)?.Node.Parent ?? Node).Box;
        Fraction = float.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ToLocal(pointer.Position).X);
    }

    void Show()
    {
        Fill?.SetAnchors(Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = Fraction });
        Handle?.SetAnchors(Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
