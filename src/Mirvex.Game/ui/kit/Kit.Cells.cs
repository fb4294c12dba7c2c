using static Mirvex.Engine.Ui;

namespace Mirvex;

public static partial class Kit
{
    /// <summary>The side of an item cell in a grid, whose pitch is <see cref="CellPitch"/>.</summary>
    public const float CellSize = 128;
    public const float CellPitch = 140;

    /// <summary>The cell of an owned item, with its level or count.</summary>
    public static Node Equip(out EquipOneCtrl cell, float size = CellSize) => EquipOneCtrl.Build(out cell, size);

    /// <summary>The cell of something on offer, by id and count. A tap describes it.</summary>
    public static Node Reward(out RewardItem cell, float size = 104) => RewardItem.Build(out cell, size);

    /// <summary>A currency's icon and "+N".</summary>
    public static Node CurrencyGain(out MyCurrencyRewardItem line)
    {
        line = new();
        return Row(Space.Small, Picture(out line.image, 48), Heading(out line.text))
            .Justified(Justify.Center)
            .Padded(new Edges(12, 0, 12, 6))
            .Sized(200, 72)
            .Backed("kit/card")
            .Having(line);
    }

    /// <summary>The three pieces of a cell lay themselves out in a square parent.</summary>
    public static Node CellFrame(out Image frame) => Plate("charui/ty_wpk1").Fill().As(out frame);

    public static Node CellIcon(out Image icon, float cellSize) =>
        Picture(out icon, cellSize * 0.76f).Pin(Anchor.Center, y: cellSize * 0.02f);

    public static Node CellAmount(out Label amount, float cellSize) =>
        Small(out amount)
            .FontSized(MathF.Max(cellSize * 0.19f, 18))
            .AtMost(cellSize * 0.86f)
            .Pin(Anchor.BottomRight, cellSize * -0.08f, cellSize * 0.04f);
}
