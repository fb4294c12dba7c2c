namespace Mirvex;

/// <summary>A price in one of the shops of a run, paid from the profile.</summary>
readonly record struct EventPrice(CurrencyType Currency, int Amount)
{
    public bool IsMoney => Currency is CurrencyType.Gold or CurrencyType.Diamond;
    public int Gold => Currency == CurrencyType.Gold ? Amount : 0;
    public int Diamonds => Currency == CurrencyType.Diamond ? Amount : 0;

    static LocalSave Profile => LocalSave.Instance;

    /// <summary>When the player is short, offers what is missing; <paramref name="retry"/> runs once gold is bought.</summary>
    public bool CanPayOrOffer(ShopOpenSource shop, CoinExchangeSource exchange, Action retry)
    {
        if (Profile.GetGold() >= Gold && Profile.GetDiamond() >= Diamonds)
            return true;
        PurchaseManager.Instance.opensource = shop;
        if (Currency == CurrencyType.Gold)
            WindowUI.ShowGoldBuy(exchange, Gold - Profile.GetGold(), _ => retry());
        else
            WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond);
        return false;
    }

    public void Pay()
    {
        if (Currency == CurrencyType.Gold)
            Profile.Modify_Gold(-Amount);
        else
            Profile.Modify_Diamond(-Amount);
    }

    public void ShowRefusal(CCommonRespMsg error) =>
        TipsUIManager.Instance.ShowCode(error.m_nStatusCode, (int)Currency);
}
