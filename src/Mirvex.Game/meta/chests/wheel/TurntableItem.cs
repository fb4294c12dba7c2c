/*
 * Draws one wheel slot and works out what its row pays. Init keeps the row and fills the picture
 * and the count, and the count comes from PrizeOf, which the window also uses to pay, so label and
 * prize follow one rule.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One slot of the lucky wheel.</summary>
public sealed class TurntableItem : Component
{
    const int LastItemId = 50000;
    /// <summary>
    /// Multiplied by the harvest rate and cut to a whole number: a rate of 2.51 gives 150.6, so
    /// 150.
    /// </summary>
    const int GoldMinutes = 60;

    /// <summary>
    /// Read by the wheel at rest to report the winning row.
    /// </summary>
    public TurntableInfo data;

    Image icon;
    Label count;

    /// <summary>
    /// Both ends are included; an id outside the range is handled as a currency.
    /// </summary>
    public static bool IsItem(int id) => id is >= RewardId.FirstScroll and <= LastItemId;

    /// <summary>Gold is an hour of the patrol's, whatever the row says.</summary>
    public static Drop_DropModel.DropData PrizeOf(TurntableInfo row) =>
        new(
            IsItem(row.rewardId) ? PropType.eEquip : PropType.eCurrency,
            row.rewardId,
            row.rewardId == RewardId.Gold
                ? (int)(LocalSave.Instance.Card_GetHarvestGoldOri() * GoldMinutes)
                : row.rewardCount
        );

    public static Node Build(out TurntableItem slot)
    {
        slot = new();
        return Column(Kit.Heading(out slot.count), Kit.Picture(out slot.icon, 84)).Having(slot);
    }

    public void Init(TurntableInfo row)
    {
        data = row;
        icon.Sprite = IsItem(row.rewardId)
            ? SpriteManager.GetEquip(row.rewardId)
            : SpriteManager.GetUICommonCurrency((CurrencyType)row.rewardId);
        count.Text = $"x{PrizeOf(row).count}";
    }
}
