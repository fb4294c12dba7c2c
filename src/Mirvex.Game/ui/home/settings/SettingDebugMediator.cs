/*
 * Shows one slider for each tuning value and stores each move at once. Knobs drives both halves:
 * Build makes a captioned slider from each entry, and OnRegisterEvery sets the sliders from the
 * stored texts. Both go through GetValue and SetValue, which the battle's own readers share.
 */
using System.Globalization;
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Sliders for tuning the stick and the pickups. Nothing in the game opens them.</summary>
public sealed partial class SettingDebugMediator() : WindowMediator("SettingDebugUIPanel")
{
    /// <summary>
    /// The keys are the names of the properties that read them, so a renamed property also loses
    /// its stored value.
    /// </summary>
    static readonly Knob[] Knobs =
    [
        new(nameof(DoubleClick), 0.05f, 0.5f, "0.3", Whole: false),
        new(nameof(AbsorbDelay), 0, 1000, "300"),
        new(nameof(JoyScaleBG), 70, 130, "100"),
        new(nameof(JoyScaleTouch), 40, 130, "100"),
        new(nameof(JoyRadius), 50, 150, "100"),
    ];

    protected override void OnRegisterEvery()
    {
        // Paired by position, so the sliders must stand in the panel in the order of Knobs.
        foreach (var (knob, slider) in Knobs.Zip(MonoView.GetAllInChildren<Slider>(includeInactive: true)))
        {
            var stored = GetValue(knob.Key, knob.Default);
            // The path relies on the names that BuildKnob gives to the caption row and its number.
            var shown = slider.Node.Parent!.Find("Row/Value")!.Require<Label>();
            // A text that is not a number stays visible as it is, and the slider is not moved.
            shown.Text = stored;
            if (float.TryParse(stored, CultureInfo.InvariantCulture, out var value))
            {
                shown.Text = GameLogic.Hold.Language.Number(value);
                // Silent, so that showing a value does not store it again. For 70 to 130, a value
                // of 100 puts the slider at 0.5.
                slider.SetSilently(float.InverseLerp(knob.Min, knob.Max, value));
            }
        }
    }

    [Template("UIPanel/SettingDebugUIPanel")]
    static Node Build()
    {
        var panel = Kit.Dialog("debug_title", out var close, [.. Knobs.Select(BuildKnob)]);
        close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_SettingDebug);
        return panel;
    }

    static Node BuildKnob(Knob knob)
    {
        var caption = Kit.Stat(Kit.Body($"debug_{knob.Key}"), Kit.Number(out var shown).Named("Value")).Named("Row");
        var track = Kit.SliderBar(out var slider, height: 40);
        slider.Interactive = true;
        slider.Changed += position =>
        {
            var value = float.Lerp(knob.Min, knob.Max, position);
            // The cast cuts off the fraction: at 0.33 between 70 and 130, 89.8 becomes 89.
            var stored = knob.Whole ? (int)value : Utils.GetFloat2(value);
            // Stored as the program reads it back; shown as the player writes it.
            SetValue(knob.Key, stored.ToString(CultureInfo.InvariantCulture));
            shown.Text = GameLogic.Hold.Language.Number(stored);
            OnValueChange?.Invoke();
        };
        return Column(Space.Small, caption, track).Named(knob.Key).GrowWide();
    }

    sealed record Knob(string Key, float Min, float Max, string Default, bool Whole = true);
}
