/*
 * Supplies what sets the normal diamond box apart in the shop: its terms, look, ad placement, drop
 * roll and the task that an opening advances. The base class holds the shared behaviour and
 * reaches this box through the overrides.
 */
namespace Mirvex;

/// <summary>The wooden box: common and fine gear.</summary>
public sealed class ShopItemDiamondBoxNormal()
    : ShopItemDiamondBoxBase(LocalSave.TimeBoxType.BoxChoose_DiamondNormal, EquipSource.EDiamond_box_normal)
{
    protected override (int[] Prices, int MinutesPerFreeOpen) Terms => (Offer.Price1, Offer.Time);
    protected override CReqItemPacket.eItemType PacketType => CReqItemPacket.eItemType.ETimeType;
    protected override ADRewardType Placement => ADRewardType.NormalBox;
    protected override BoxType Kind => BoxType.Normal;
    protected override string Size => "normal";
    protected override Color Hue => Color.Hex(0x2f6f8f);

    /// <summary>
    /// Looked up anew at each read, so the price and the free-opening time follow the stage that
    /// the profile reports.
    /// </summary>
    static BoxSilverNormalInfo Offer => DictManager.Require<BoxSilverNormalInfo>(Profile.Stage_GetStage());

    protected override bool MayConnect()
    {
        // Reported ahead of the connection test, so an offline try with a free opening left logs a
        // CLICK and then a failed IMPRESSION.
        if (FreeOpens > 0)
            SdkManager.send_event_ad(ADSource.eDiamondNormal, "CLICK", 0, 0, "", "");
        if (NetManager.IsNetConnect)
            return true;
        TipsUIManager.Instance.Show(ETips.Tips_NetError);
        if (FreeOpens > 0)
            SdkManager.send_event_ad(ADSource.eDiamondNormal, "IMPRESSION", 0, 0, "FAIL", "NET_ERROR");
        return false;
    }

    protected override List<Drop_DropModel.DropData> Roll() =>
        LocalModelManager.Instance.Drop_Drop.GetDiamondBoxNormal();

    protected override void OnOpened(Drop_DropModel.DropData drop) =>
        Profile.Task.SetOneTaskProg(TaskID.OpenNormalBox, 1);
}
