/*
 * Shows one level of the growth fund as a row with a free reward and one for each of the two
 * funds. Init works out from the player's level and the funds owned which rewards are locked, and
 * hands each GrowRewardItem its state and a handler. A valid tap reaches Claim, which saves the
 * claim, grants the reward and announces it so that the window redraws.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One player level of the growth fund, with its free reward and its two paid ones.</summary>
public sealed class GrowItem : Component
{
    const int NearLevels = 5;

    public readonly GrowRewardItem[] tracks = new GrowRewardItem[3];
    public Label level;
    public Image badge;
    public Node maskLine;
    public Node mask;

    static LocalSave.LocalGiftBag Fund => LocalSave.Instance.GiftBag;

    /// <summary>
    /// A track that belongs to neither fund is the free one and counts as bought.
    /// </summary>
    public static bool IsBought(int track) =>
        track switch
        {
            LocalSave.LocalGiftBag.SmallFundTrack => Fund.beBuy50,
            LocalSave.LocalGiftBag.LargeFundTrack => Fund.beBuy128,
            _ => true,
        };

    public static Node Build()
    {
        var row = new GrowItem();
        return Kit.ListRow([
                Stack(Kit.Heading(out row.level)).Sized(72).Backed("kit/circle").As(out row.badge),
                .. row.tracks.Select((_, i) => Stack(GrowRewardItem.Build(104).As(out row.tracks[i])).GrowWide()),
                Kit.Veil().Tinted(Theme.Ink with { A = 0.25f }).As(out row.maskLine),
                Kit.Veil().Tinted(Theme.Ink with { A = 0.5f }).As(out row.mask),
            ])
            .Tall(146)
            .Having(row);
    }

    public void Init(LevelRewardInfo info)
    {
        // Levels still to go. For a player at level 10, row 12 gives 2 and the light veil, row 15
        // gives 5 and the dark one, and row 10 gives 0 and none.
        var ahead = info.id - LocalSave.Instance.GetLevel();
        level.Text = $"{info.id}";
        badge.Color = ahead <= 0 ? Theme.Amber : Theme.Line;
        (maskLine.Active, mask.Active) = (ahead is > 0 and < NearLevels, ahead >= NearLevels);
        // The position in this array is the track number used for ownership, saved state and slot,
        // so the order must not change.
        foreach (var (track, entry) in new[] { info.reward, info.reward1, info.reward2 }.Index())
        {
            var (reward, locked) = (Offers.ToReward(entry!), ahead > 0 || !IsBought(track));
            tracks[track].Show(reward, locked, IsClaimed(track, info.id), () => Claim(track, info.id, reward, locked));
        }
    }

    static bool IsClaimed(int track, int id) => Fund.GetGrowState(track, id) == LocalSave.LocalGiftBag.Claimed;

    /// <summary>
    /// The lock is the one computed by the last Init, while the claimed state is read afresh, so a
    /// second tap cannot pay twice.
    /// </summary>
    void Claim(int track, int id, Reward reward, bool locked)
    {
        if (locked || IsClaimed(track, id))
        {
            // With nothing to claim, the tap is passed on to the reward cell's own click.
            tracks[track].cell.OnClickItem();
            return;
        }
        Fund.SetGrowState(track, id);
        Offers.Grant(reward);
        Offers.Announce(NotifyConst.UPDATE_GIFTBAG_LIST, NotifyConst.MainUI.GiftBagUpdate);
    }
}
