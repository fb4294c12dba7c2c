/*
 * Writes a remaining time into a label. Refresh keeps the last seconds and language it drew and
 * returns early when both are the same, so a language change redraws the text even if the time
 * stands still.
 */
namespace Mirvex;

/// <summary>A remaining time, in the largest two units that apply.</summary>
public class CountDownCtrl : Component
{
    public Node child;
    public Label Text_Time;

    (long Seconds, DeviceLanguage Language)? shown;

    public void Show(bool show) => child.Active = show;

    /// <summary>Cheap enough to call every frame.</summary>
    public void Refresh(long seconds)
    {
        var language = GameLogic.Hold.Language;
        if (shown == (seconds, language.CurrentLanguage))
            return;
        shown = (seconds, language.CurrentLanguage);
        // The first arm that matches wins, so the order must run from days down to seconds: 3725
        // seconds fails the day test, passes the hour test and gives 1 and 2, dropping the last 5
        // seconds.
        Text_Time.Text = TimeSpan.FromSeconds(seconds) switch
        {
            { Days: >= 1 } time => language.GetLanguageByTID("倒计时_dh", time.Days, time.Hours),
            { Hours: >= 1 } time => language.GetLanguageByTID("倒计时_hm", time.Hours, time.Minutes),
            { Minutes: >= 1 } time => language.GetLanguageByTID("倒计时_ms", time.Minutes, time.Seconds),
            var time => language.GetLanguageByTID("倒计时_s", time.Seconds),
        };
    }

    public string GetTimeString() => Text_Time.Text;
}
