/*
 * Supplies the large box's terms, roll and texts, and a countdown to a certain epic piece. Single
 * openings follow the base class: Roll reads the countdown, and OnOpened resets or advances it
 * once the server has agreed. A key click with at least ten keys leaves that path and opens ten at
 * once through LargeBoxes.
 */
namespace Mirvex;

/// <summary>The gilded box: better gear, and an epic piece at least every tenth time.</summary>
public sealed class ShopItemDiamondBoxLarge()
    : ShopItemDiamondBoxBase(LocalSave.TimeBoxType.BoxChoose_DiamondLarge, EquipSource.EDiamond_box_large)
{
    /// <summary>
    /// Filled by Footnote during Build, so OnLanguageChange can't run earlier.
    /// </summary>
    Label mustGet;

    protected override (int[] Prices, int MinutesPerFreeOpen) Terms => (Offer.Price1, Offer.Time);
    protected override CReqItemPacket.eItemType PacketType => CReqItemPacket.eItemType.EDiamondType;
    protected override ADRewardType Placement => ADRewardType.LargeBox;
    protected override BoxType Kind => BoxType.Larger;
    protected override string Size => "large";
    protected override Color Hue => Color.Hex(0x5f3aa8);
    /// <summary>
    /// The same threshold as in OnClickButton: 12 keys show "12/10", 9 show "9/1".
    /// </summary>
    protected override int KeysPerClick => Keys >= LargeBoxes.Batch ? LargeBoxes.Batch : 1;

    /// <summary>
    /// Looked up by the current stage on each use, but Init copies the terms, so a new stage counts
    /// from the next Init.
    /// </summary>
    static BoxSilverInfo Offer => DictManager.Require<BoxSilverInfo>(Profile.Stage_GetStage());

    public override void OnLanguageChange() =>
        mustGet.Text = string.Format(
            DictManager.GetLanaguageByID("m_mustGet"),
            Profile.mTimeBox.GetOpenLargeBoxCount()
        );

    protected override Node Footnote() => Kit.Small(out mustGet).Colored(Theme.Gold);

    protected override void OnClickButton(OpenBoxType paidWith)
    {
        if (paidWith != OpenBoxType.key || Keys < LargeBoxes.Batch)
        {
            base.OnClickButton(paidWith);
            return;
        }
        // Ten keys are the whole price; OpenTen takes nothing.
        Profile.Modify_DiamondExtraCount(Type, -LargeBoxes.Batch);
        LargeBoxes.OpenTen(paidWith);
        UpdateBox();
    }

    protected override List<Drop_DropModel.DropData> Roll()
    {
        var drops = LocalModelManager.Instance.Drop_Drop;
        // At a count of 1 this opening is the guaranteed one and draws from the purple list.
        return Profile.mTimeBox.GetOpenLargeBoxCount() == 1 ? drops.GetPurpleDropList(1) : drops.GetDiamondBoxLarge();
    }

    protected override void OnOpened(Drop_DropModel.DropData drop)
    {
        LargeBoxes.AdvanceTasks(1);
        if (LargeBoxes.IsEpic(drop))
            Profile.mTimeBox.ResetOpenLargeBoxCount();
        else
            Profile.mTimeBox.SetOpenLargeBoxCount();
        // Comes last so that the footnote shows the changed count.
        OnLanguageChange();
    }
}
