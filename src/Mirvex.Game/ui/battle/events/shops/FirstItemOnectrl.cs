/*
 * Shows one potion row and carries out its sale. The shop window calls Init with the table row and
 * takes the tap through OnClickButton; after payment it calls Buy, which marks the row sold, finds
 * the potion through Uncork and applies it to the hero. Init has to come first, since the drawing
 * and the purchase both read mData.
 */
using System.Globalization;
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One potion on sale in a run's first shop.</summary>
public sealed class FirstItemOnectrl : Component
{
    const int DirectEffect = 1;
    const int RandomEffect = 2;

    public ButtonGoldCtrl Button_Buy;
    public Node alreadybuy;
    public Image Image_Icon;
    public Label Text_Content;
    public Action<FirstItemOnectrl>? OnClickButton;

    /// <summary>
    /// Decides whether a tap buys or only shows a tip. Init and Buy set it; SetBuy merely redraws.
    /// </summary>
    bool bBuy;

    public Shop_ReadyShop mData { get; private set; }
    public int mIndex { get; private set; }

    public static Node Build(out FirstItemOnectrl cell)
    {
        cell = new();
        return Kit.ListRow(
                Kit.Picture(out cell.Image_Icon, 104),
                Kit.Lines(Kit.Body(out cell.Text_Content)),
                Stack(
                        Kit.PriceButton(Tone.Main, out cell.Button_Buy, size: ButtonSize.Small),
                        Kit.Tag(Tone.Other, "blackshop_sold").As(out cell.alreadybuy)
                    )
                    .Wide(176)
            )
            .Having(cell);
    }

    /// <summary>Applies a potion to the hero.</summary>
    public static void GetOnePotion(Shop_item item)
    {
        foreach (var attribute in item.EffectArgs)
            GameLogic.Self.m_EntityData.ExcuteAttributes(attribute);
    }

    public void Init(int index, Shop_ReadyShop row, bool bought)
    {
        (mIndex, mData, bBuy) = (index, row, bought);
        SetBuy(bought);
        Text_Content.Text = GameLogic.Hold.Language.GetLanguageByTID($"药水效果描述{row.ProductId}");
        Image_Icon.Sprite = SpriteManager.GetBattle($"ShopStart_{row.ProductId}");
    }

    public void SetBuy(bool bought)
    {
        alreadybuy.Active = bought;
        Button_Buy.Node.Active = !bought;
        // The button is hidden on a sold row, so its price need not be set.
        if (bought)
            return;
        Button_Buy.SetCurrency(mData.PriceType);
        Button_Buy.SetGold(mData.Price);
    }

    public void Buy()
    {
        bBuy = true;
        SetBuy(true);
        GameLogic.Hold.BattleData.SetFirstShopBuy(mIndex);
        if (Uncork(mData.ProductId) is not { } potion)
            return;
        GetOnePotion(potion);
        // Saves the potion that was really applied. For a random product this is the drawn one,
        // not the product on the row.
        LocalSave.Instance.BattleIn_UpdatePotions(potion.ItemID);
        TipsUIManager.Instance.ShowPotion(potion.ItemID, potion.Quality);
    }

    protected override void Created() =>
        Button_Buy.onClick = () =>
        {
            if (bBuy)
                TipsUIManager.Instance.Show(ETips.Tips_AlreadyBuy);
            else
                OnClickButton?.Invoke(this);
        };

    /// <summary>
    /// Turns a product id into the potion to apply. A direct product is its own potion, while a
    /// random one draws another item by weight. The result is null for an unknown id, any other
    /// effect type, or a draw that names no item.
    /// </summary>
    static Shop_item? Uncork(int id)
    {
        var items = LocalModelManager.Instance.Shop_item;
        var item = items.GetBeanById(id);
        if (item?.EffectType != RandomEffect)
            return item?.EffectType == DirectEffect ? item : null;

        // Each entry reads "weight,id": "30,1002" enters item 1002 with weight 30. An entry
        // without a readable id enters 0, which the test below turns into null when drawn.
        var choice = new WeightRandom();
        foreach (var pair in item.EffectArgs.Select(entry => entry.Split(',')))
            choice.Add(Number(pair.ElementAtOrDefault(1)), weight: Number(pair[0]));
        return choice.GetRandom() is > 0 and var drawn ? items.GetBeanById(drawn) : null;
    }

    /// <summary>
    /// Missing or unreadable text counts as 0 instead of throwing.
    /// </summary>
    static int Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
