/*
 * Shows a panel with a number that falls once a second, then runs the caller's callback. SetTime
 * starts the count but does not show the panel, so the caller pairs it with Show. The tween runs
 * in real time, because the battle is paused meanwhile.
 */
namespace Mirvex;

/// <summary>Counts down, in real time, to a fallen hero's return.</summary>
public sealed class BattleMatchDefenceTime_DeadCtrl : Component
{
    public Node child;
    public Label Text_DeadTime;

    Sequence? seq;

    public static Node Build(out BattleMatchDefenceTime_DeadCtrl panel)
    {
        panel = new();
        var count = Ui.Column(
            Space.Medium,
            Kit.Glow(Kit.Glyph("heart", 128)),
            Kit.Title(out _).Says("match_back_in"),
            Kit.Display(out panel.Text_DeadTime)
        );
        return Ui.Stack(Kit.Layers(Kit.Dim(), count).Hidden().As(out panel.child)).Fill().Having(panel);
    }

    public void Show(bool show) => child.Active = show;

    public void SetTime(int seconds, Action callback)
    {
        seq?.Kill();
        seq = Tween.After(1, Step).Looped().InRealTime();
        Text_DeadTime.SetNumber(seconds);

        void Step()
        {
            // Starting at 3, the steps show 2 and 1, and the third one ends the count.
            if (--seconds > 0)
            {
                Text_DeadTime.SetNumber(seconds);
                return;
            }
            // Stops the loop and hides the panel first, so the callback finds the countdown over.
            Deinit();
            callback();
        }
    }

    public void Deinit()
    {
        seq?.Kill();
        Show(false);
    }
}
