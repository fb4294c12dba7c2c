/*
 * Shows a dialog with the time left until the server returns. OnOpen takes the end time from
 * ServerAssertProxy, and OnLanguageChange turns it into text, so it relies on OnOpen having run.
 */
namespace Mirvex;

public sealed class ServerAssertMediator() : MediatorBase("ServerAssertUIPanel");

/// <summary>Tells the player how long the server will be away. It has no way to close it.</summary>
public sealed class ServerAssertUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// With 3 minutes left, or an end already past, the text still says 10.
    /// </summary>
    const int LeastMinutes = 10;

    public Label Text_Title;
    public Label Text_Content;

    long endTime;

    protected override void OnOpen()
    {
        var proxy = AppFacade.Instance.RetrieveProxy<ServerAssertProxy>();
        // Zero covers both a missing proxy and an unset time; it is reported, and the dialog then
        // shows the least minutes.
        endTime = proxy?.Data.assertendtime ?? 0;
        if (endTime == 0)
            SdkManager.Bugly_Report(
                nameof(ServerAssertUICtrl),
                proxy == null ? "proxy is null." : "mTransfer is invalid."
            );
    }

    protected override void OnLanguageChange()
    {
        var texts = GameLogic.Hold.Language;
        // Only the largest whole unit is told, rounded down: 26 hours give 1 day, 90 minutes give
        // 1 hour.
        var duration = TimeSpan.FromTicks(endTime - App.Time.GetLocalNow().Ticks) switch
        {
            { Days: >= 1 } left => texts.GetLanguageByTID("time_day", left.Days),
            { Hours: >= 1 } left => texts.GetLanguageByTID("time_hour", left.Hours),
            var left => texts.GetLanguageByTID("time_minute", Math.Max(left.Minutes, LeastMinutes)),
        };
        Text_Title.Text = texts.GetLanguageByTID("serverassert_title");
        Text_Content.Text = texts.GetLanguageByTID("serverassert_content", duration);
    }

    [Template("UIPanel/ServerAssertUIPanel")]
    static Node Build() =>
        Panel<ServerAssertUICtrl>(ui =>
            Kit.Dialog(
                title: out ui.Text_Title,
                Kit.Glow(Kit.Glyph("clock", 112), 240),
                Kit.Inset(Kit.Body(out ui.Text_Content))
            )
        );
}
