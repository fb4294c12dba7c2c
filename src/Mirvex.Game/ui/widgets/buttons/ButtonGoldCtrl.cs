namespace Mirvex;

/// <summary>A button with a price, which turns red while the button is enabled and the player cannot pay.</summary>
public class ButtonGoldCtrl : ButtonCtrl
{
    public GoldTextCtrl? mGoldCtrl;

    bool bRed = true;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        TestPrice();
    }

    public void SetGold(int price)
    {
        mGoldCtrl?.SetValue(price);
        TestPrice();
    }

    public void SetCanRed(bool value) => bRed = value;

    public void SetCurrency(CurrencyType type) => mGoldCtrl?.SetCurrencyType(type);

    public void SetCurrency(int type) => SetCurrency((CurrencyType)type);

    void TestPrice()
    {
        if (bRed)
            mGoldCtrl?.SetButtonEnable(bEnable);
    }
}
