/*
 * Passes a count and its maximum to the progress text; a maximum below 1 is reported instead and
 * leaves the earlier values standing.
 */
namespace Mirvex;

/// <summary>A counter of experience.</summary>
public sealed class CurrencyExpCtrl : Component
{
    public ProgressTextCtrl mProgressTextCtrl;

    public void SetProgress(int current, int max)
    {
        if (max < 1)
        {
            SdkManager.Bugly_Report(nameof(CurrencyExpCtrl), $"SetProgress({current}, {max}) is invalid!");
            return;
        }
        mProgressTextCtrl.current = current;
        mProgressTextCtrl.max = max;
    }
}
