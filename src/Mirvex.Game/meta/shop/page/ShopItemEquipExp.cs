/*
 * Shows a randomly drawn scroll and count, with a title in hours and a price in diamonds. Each
 * Init draws afresh, so a refill changes what the card shows.
 */
namespace Mirvex;

/// <summary>A pack of some random scrolls, with a price.</summary>
public sealed class ShopItemEquipExp : Component
{
    /// <summary>
    /// Indexed by the card's place in the row, so Init accepts 0 to 2; the second card reads 8
    /// hours.
    /// </summary>
    static readonly int[] Hours = [4, 8, 16];

    public Label Text_Title;
    public EquipOneCtrl mEquipItem;
    public ButtonCtrl Button_Get;
    public GoldTextCtrl mGoldCtrl;

    public static Node Build()
    {
        var cell = new ShopItemEquipExp();
        return ShopCell
            .Build(
                Color.Hex(0x2c6470),
                out cell.Text_Title,
                Kit.Equip(out cell.mEquipItem),
                Kit.PriceButton(Tone.Main, out cell.Button_Get, out cell.mGoldCtrl, size: ButtonSize.Small).GrowWide()
            )
            .Having(cell);
    }

    public void Init(int index)
    {
        var scroll = LocalModelManager.Instance.Equip_equip.RandomEquipExp();
        mEquipItem.Init(new LocalSave.EquipOne { EquipID = scroll, Count = GameLogic.Random(5, 15) });
        Text_Title.Text = GameLogic.Hold.Language.GetLanguageByTID("shopui_equipexp_reward", Hours[index]);
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        // The price is that of the gold pack at the same index, so card 0 costs what the smallest
        // gold pack does.
        mGoldCtrl.SetValue($"{ShopItemGold.PriceOf(index)}");
        Button_Get.SetDepondNet(true);
    }
}
