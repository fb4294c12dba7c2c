using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The discounted pack that the server offers. It is bought only if the server still offers it.</summary>
public sealed class ShopOneStageDiscount : ShopOneBase
{
    const int FirstOffer = 101;

    static readonly Color[] mLightColors =
    [
        Color.Hex(0xffe431, 0.706f),
        Color.Hex(0xb9ff6e, 0.706f),
        Color.Hex(0xdc7fff, 0.706f),
    ];

    public Label Text_Title;
    public Label Text_New;
    public Label Text_Price;
    public Image Image_Light;
    public ButtonCtrl Button_Click;
    public Node RewardParent;

    static LocalSave Profile => LocalSave.Instance;

    public static bool IsUnlock() =>
        LocalModelManager
            .Instance.Box_Activity.GetAllBeans()
            .FirstOrDefault(row => row.ID == Profile.StageDiscount_GetCurrentID())
            is { ShowCond: ["1", var text] }
        && int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var stage)
        && stage >= 0
        && stage < Profile.mStage.CurrentStage;

    public static bool IsValid() => IsUnlock() && Profile.StageDiscount_IsValid();

    [Template("UIPanel/ShopUI/ShopOneStageDiscount")]
    public static Node Build()
    {
        var section = new ShopOneStageDiscount();
        return Kit.Card(
                Color.Hex(0x5b3796),
                Plate("kit/glow").Fill().As(out section.Image_Light),
                Kit.Title(out section.Text_Title),
                Kit.Body(out section.Text_New),
                Row(Space.Medium).As(out section.RewardParent),
                Kit.Button(Tone.Main, out section.Button_Click, out section.Text_Price),
                Kit.Tag(Tone.Danger, "discount_value").Pin(Anchor.TopRight, -12, -12),
                ShopUI_Discount_StarCtrl.Build(40, 40),
                ShopUI_Discount_StarCtrl.Build(590, 220)
            )
            .Wide(672)
            .Having(section);
    }

    public override void OnLanguageChange()
    {
        var (number, texts) = (Math.Max(Profile.StageDiscount_GetCurrentID(), FirstOffer), GameLogic.Hold.Language);
        Image_Light.Color = mLightColors[(number - FirstOffer) % mLightColors.Length];
        Text_Title.Text = texts.GetLanguageByTID($"discount_package_{number}");
        Text_New.Text = texts.GetLanguageByTID($"discount_package_{number}描述");
        var buy = texts.GetLanguageByTID("discount_buy");
        Text_Price.Text = PurchaseManager.Instance.KnownPrice(Profile.StageDiscount_GetProductID()) is { } price
            ? $"{buy} {price}"
            : buy;
    }

    protected override void OnInit()
    {
        Button_Click.onClick = () => Profile.StageDiscount_Send(BuyIfUnchanged);
        Vyn.Util.ClearChild(RewardParent);
        foreach (var (index, reward) in Rewards().Index())
        {
            if (index > 0)
                RewardParent.With(Kit.Glyph("plus", 36));
            var cell = Template.Build(() => Kit.Reward(out _));
            RewardParent.With(cell);
            cell.Require<RewardItem>().Init(reward.id, reward.count);
        }
        OnLanguageChange();
    }

    static List<Reward> Rewards() =>
        [.. from drop in Profile.StageDiscount_GetList() ?? [] select new Reward(drop.id, drop.count)];

    static void BuyIfUnchanged(string answer)
    {
        if (LocalSave.StageDiscountBody.Parse(answer) is not { } offered)
            return;
        var (product, rewards) = (Profile.StageDiscount_GetProductID(), Rewards());
        if (offered.current_purchase?.product_id != product)
        {
            TipsUIManager.Instance.Show(ETips.Tips_StageDiscountChange);
            Profile.StageDiscount_Init(answer);
            return;
        }
        Offers.Buy(
            product,
            () =>
            {
                Offers.Grant(rewards);
                Profile.StageDiscount_Init(null);
                Profile.StageDiscount_Send(Profile.StageDiscount_Init);
            },
            "商店打折CLICK"
        );
    }
}
