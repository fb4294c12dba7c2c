/*
 * Shows a currency gain as an icon and a signed amount.
 */
namespace Mirvex;

/// <summary>A gain of gold, diamonds or keys: the icon and "+N".</summary>
public sealed class MyCurrencyRewardItem : Component
{
    public Image image;
    public Label text;

    public CurrencyType type { get; private set; }

    public void SetCurrencyType(CurrencyType currency)
    {
        type = currency;
        // Another currency is reported but not refused: its type is kept and its icon is still
        // looked up.
        if (type is not (CurrencyType.Gold or CurrencyType.Diamond or CurrencyType.Key))
            SdkManager.Bugly_Report("GoldTextCtrl", $"CurrencyType[{type}] is dont achieve!!!");
        image.Sprite = SpriteManager.GetUICommonCurrency(type);
    }

    public void SetValue(int count) => text.Text = $"+{count}";
}
