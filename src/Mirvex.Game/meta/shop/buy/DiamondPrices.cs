namespace Mirvex;

/// <summary>How the small offers show their price.</summary>
public static class DiamondPrices
{
    /// <summary>Shows a price in diamonds, red if the player has too few.</summary>
    public static void AskDiamonds(this GoldTextCtrl price, long diamonds)
    {
        price.SetCurrencyType(CurrencyType.Diamond);
        price.UseTextRed();
        price.SetValue(int.CreateSaturating(diamonds));
    }
}
