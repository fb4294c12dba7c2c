using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The name that floats over an item lying on the battle floor.</summary>
public sealed class EquipNameCtrl : Component
{
    public const string Resource = "Game/UI/EquipName";

    const float Lift = 70;
    const float Margin = 8;

    public Label Text_Name;

    FoodEquipBase? equipitem;

    public void Init(FoodEquipBase drop)
    {
        equipitem = drop;
        if (drop.equipone is not { } item)
            return;
        Text_Name.Text = item.Overlying
            ? GameLogic.Hold.Language.NameAndCount(item.NameString, item.Count)
            : item.NameString;
        Text_Name.Color = item.qualityColor;
    }

    // A drop by the wall keeps its whole name in view, shifted in from the screen's edge.
    protected override void LateTick()
    {
        if (!equipitem.Exists)
            return;
        var place = Utils.World2Screen(equipitem.Node.Position) + Vector3.UnitY * Lift * GameLogic.HeightScale;
        var half = Node.Box.Rect.Width / 2 + Margin;
        place.X =
            half * 2 >= App.ScreenWidth ? App.ScreenWidth / 2f : Math.Clamp(place.X, half, App.ScreenWidth - half);
        Node.Position = place;
    }

    [Template(Resource)]
    static Node Build()
    {
        var label = new EquipNameCtrl();
        var node = Stack(Kit.Small(out label.Text_Name)).Padded(10, 0).Tall(36).Backed("kit/pill");
        node.Require<Image>().HitTarget = false;
        return node.Having(label);
    }
}
