using static Mirvex.WindowID;

namespace Mirvex.Dev;

// The pedlar of a run sells scrolls, glowstones and night shards for gold: a player short of them, whose gold waits
// for them, buys.
public sealed partial class Career
{
    const float ReadingSeconds = 0.5f;

    /// <summary>Offers already tried in this run, so that one refused is not asked for again.</summary>
    readonly HashSet<BlackItemOnectrl> tried = [];

    /// <summary>Buys one wanted offer from the pedlar's window; false when there is none, and the bot answers as ever.</summary>
    internal bool Shop(WindowID window)
    {
        if (window != WindowID_EventBlackShop || GameHost.Opened<EventBlackShopUICtrl>() is not { } shop)
            return false;
        if (shop.mList.Find(cell => !cell.bBuy && !tried.Contains(cell) && Wants(cell.mData)) is not { } offer)
            return false;
        tried.Add(offer);
        game.LetGo().Wait(ReadingSeconds);
        offer.Button_Buy.onClick!();
        game.Settle();
        if (GameHost.Opened<EquipInfoUICtrl>() is { } details)
        {
            details.Button_Buy.onClick!();
            game.Settle();
        }
        return true;
    }

    bool Wants(ShopMysticInfo offer) =>
        offer.PriceType == (int)CurrencyType.Gold
        && (
            HeldBackByScrolls(offer.ProductId, offer.Price)
            || HeldBackByStones(offer.ProductId, offer.Price)
            || HeldBackByShards(offer.ProductId, offer.Price)
        );

    /// <summary>
    /// A piece that is worn, or levelled to replace one, lacks this scroll for its next level, and the gold left after
    /// the scrolls still pays for that level: the gold waits for nothing else.
    /// </summary>
    bool HeldBackByScrolls(int scroll, int price) =>
        Profile
            .mEquip.Worn.Concat(Heirs())
            .Any(item =>
                !item.IsMax
                && item.NeedMatID == scroll
                && !item.CountEnough
                && Profile.GetGold() - price >= item.NeedGold
            );

    bool HeldBackByStones(int stones, int price) =>
        stones == Hero.Row.material2
        && !Hero.IsMaxLevel
        && DictManager.Get<HeroLevelUpInfo>(Hero.Record.Level) is { } next
        && Profile.GetPropCount(stones) < next.UpSapphire
        && Profile.GetGold() - price >= next.UpCoins;
}
