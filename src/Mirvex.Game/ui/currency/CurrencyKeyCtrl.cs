namespace Mirvex;

/// <summary>A key counter that can also show a debt of keys, on a second bar and with another icon.</summary>
public sealed class CurrencyKeyCtrl : Component
{
    public ProgressTextCtrl mProgressTextCtrl;
    public ProgressCtrl mProgressCtrl;
    public Image Image_Key;

    public void SetProgress(int current, int max)
    {
        if (max < 1)
        {
            SdkManager.Bugly_Report(nameof(CurrencyKeyCtrl), $"SetProgress({current}, {max}) is invalid!");
            return;
        }
        mProgressTextCtrl.max = max;
        mProgressTextCtrl.current = Math.Max(current, 0);
        mProgressCtrl.Value = (float)Math.Max(-current, 0) / max;
        if (current < 1)
            mProgressTextCtrl.SetText($"{-current}");
        Image_Key.Sprite = SpriteManager.GetUICommon(current < 0 ? "Currency_Key2" : "Currency_Key");
    }
}
