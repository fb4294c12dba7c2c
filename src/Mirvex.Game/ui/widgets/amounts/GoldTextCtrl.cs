/*
 * Shows an amount beside its currency's icon and compares it with the player's balance to choose
 * the number's colour. SetCurrencyType picks the icon and the balance, the whole-number SetValue
 * stores the amount, and IsTooDear compares the two. The colour can change in two ways: by itself
 * after UseTextRed, or when a button calls SetButtonEnable. Both end in SetTextRed, which needs
 * the label's first colours, saved before any red is applied.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>A price or amount: a row of a currency's icon and a number, which can turn red when it is too dear.</summary>
public class GoldTextCtrl : Component
{
    static readonly Color Red = Color.Hex(0xff4d4d);

    int gold;
    CurrencyType type = CurrencyType.Gold;
    bool useTextRed;
    (Color Text, Color Top, Color Bottom)? ownColors;

    public Label text => field ??= Node.Find("Text")!.Require<Label>();
    public Image image => field ??= Node.Find("Image")!.Require<Image>();

    public bool bIconFront
    {
        get => image.Node.SiblingIndex < text.Node.SiblingIndex;
        set => (value ? image.Node : text.Node).MoveToFirst();
    }

    public float Interval
    {
        get => Node.Require<RowLayout>().Gap;
        set => Node.Require<RowLayout>().Gap = value;
    }

    /// <summary>
    /// A price equal to the balance can still be paid: 100 against 100 is false, 101 is true. Types
    /// without a case of their own are measured against gold.
    /// </summary>
    bool IsTooDear =>
        gold
        > type switch
        {
            CurrencyType.Diamond => LocalSave.Instance.GetDiamond(),
            CurrencyType.Key => LocalSave.Instance.GetKey(),
            _ => LocalSave.Instance.GetGold(),
        };

    public void SetCurrencyType(int currency) => SetCurrencyType((CurrencyType)currency);

    public void SetCurrencyType(CurrencyType currency)
    {
        type = currency;
        var name = type switch
        {
            CurrencyType.Gold => "Currency_Gold",
            CurrencyType.Diamond => "Currency_Diamond",
            CurrencyType.Key => "Currency_Key",
            _ => null,
        };
        // An unknown currency is reported and leaves the icon without a sprite, but the type is
        // still stored.
        if (name == null)
            SdkManager.Bugly_Report(nameof(GoldTextCtrl), $"CurrencyType[{type}] is dont achieve!!!");
        image.Sprite = name == null ? null : SpriteManager.GetUICommon(name);
    }

    public void SetValue(int value)
    {
        // Stored before the text is set, because setting the text runs the red test, which reads
        // it. The float and string overloads leave this amount as it was.
        gold = value;
        SetValue($"x{value}");
    }

    public void SetValue(float value) => SetValue(value.ToString(CultureInfo.InvariantCulture));

    public void SetValue(string value)
    {
        text.Text = value;
        UpdateTextRed();
    }

    /// <summary>
    /// Writes the text alone: neither the stored amount nor the colour changes.
    /// </summary>
    public void SetAdd(int value) => text.Text = $"+{value}";

    public void SetReduce(int value) => text.Text = $"-{value}";

    public void UseTextRed()
    {
        useTextRed = true;
        UpdateTextRed();
    }

    public void UpdateTextRed()
    {
        // Keys are left out of this automatic test, though SetButtonEnable does test them.
        if (useTextRed && type is CurrencyType.Gold or CurrencyType.Diamond)
            SetTextRed(IsTooDear);
    }

    public void SetButtonEnable(bool value) => SetTextRed(value && IsTooDear);

    public void SetTextRed(bool red)
    {
        var own = OwnColors();
        if (text.Node.Get<TextColor3Qor>() is { } gradient)
        {
            (gradient.topColor, gradient.bottomColor) = red ? (Red, Red) : (own.Top, own.Bottom);
            // With a gradient the label itself goes white when not red, leaving the colour to the
            // gradient. The tuple is a copy, so the saved colours don't change.
            own.Text = Color.White;
        }
        text.Color = red ? Red : own.Text;
    }

    public float GetWidth() => Node.Box.Width;

    /// <summary>
    /// Saves the colours early, so that a later red is not mistaken for the label's own.
    /// </summary>
    protected override void Created() => OwnColors();

    (Color Text, Color Top, Color Bottom) OwnColors() =>
        ownColors ??= text.Node.Get<TextColor3Qor>() is { } gradient
            ? (text.Color, gradient.topColor, gradient.bottomColor)
            : (text.Color, default, default);
}
