/*
 * Keeps a value between 0 and 1 and shows it by moving the fill's upper right anchor, so that 0.25
 * covers a quarter of the width.
 */
namespace Mirvex;

/// <summary>A bar whose fill follows a value from 0 to 1.</summary>
public class ProgressCtrl : Component
{
    public const string FillPath = "Slider/Fill";

    Box? fill;

    public float Value
    {
        get;
        set
        {
            // NaN, as from 0 / 0f, would pass through a clamp and end up in the anchors, so it
            // counts as empty.
            field = float.IsNaN(value) ? 0 : float.Clamp01(value);
            UpdateFill();
        }
    }

    protected override void Created() => UpdateFill();

    void UpdateFill()
    {
        fill ??= Node.Find(FillPath)?.Box;
        fill?.SetAnchors(Anchor.BottomLeft, new(Value, 1));
    }
}
