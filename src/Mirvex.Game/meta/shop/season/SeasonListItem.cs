using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A rung of the season's ladder: its level between the free reward and the golden one.</summary>
public sealed class SeasonListItem : Component
{
    public const float Height = 160;

    public GrowRewardItem normal;
    public GrowRewardItem golden;
    public Label level;
    public Image marker;
    public Image rail;
    public Node bg;
    public Node lockMask;

    public static Node Build()
    {
        var row = new SeasonListItem();
        return Row(
                Plate(Theme.Line with { A = 0.2f }).Fill().As(out row.bg),
                Stack(GrowRewardItem.Build(116).As(out row.normal)).Grow(),
                Stack(
                    Plate(Theme.Line).Sized(12, Height).As(out row.rail),
                    Stack(Kit.Heading(out row.level)).Sized(68).Backed("kit/circle").As(out row.marker)
                ),
                Stack(Kit.Glow(GrowRewardItem.Build(116).As(out row.golden), 200)).Grow(),
                Plate(Theme.Ink with { A = 0.35f }).Fill().As(out row.lockMask)
            )
            .Tall(Height)
            .GrowWide()
            .Having(row);
    }

    public void Init(SeasonInfo row)
    {
        level.Text = $"{row.id}";
        bg.Active = row.id % 2 == 1;
        lockMask.Active = !SeasonLadder.IsReached(row);
        lockMask.Require<Image>().HitTarget = false;
        marker.Color = rail.Color = lockMask.Active ? Theme.Line : Theme.Amber;
        Show(normal, row, SeasonType.Normal);
        Show(golden, row, SeasonType.Golden);
    }

    static void Show(GrowRewardItem side, SeasonInfo row, SeasonType track) =>
        side.Show(
            SeasonLadder.RewardOf(row, track),
            SeasonLadder.IsLocked(row, track),
            SeasonLadder.IsClaimed(row, track),
            () =>
            {
                if (track == SeasonType.Golden && !Offers.HasGoldenPass)
                    WindowUI.ShowWindow(WindowID.WindowID_SeasonGolden);
                else if (SeasonLadder.IsLocked(row, track) || SeasonLadder.IsClaimed(row, track))
                    side.cell.OnClickItem();
                else
                    SeasonLadder.Claim([(row, track)]);
            }
        );
}
