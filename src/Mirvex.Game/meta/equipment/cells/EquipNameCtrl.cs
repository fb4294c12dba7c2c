using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The name that floats over an item lying on the battle floor.</summary>
public sealed class EquipNameCtrl : Component
{
    public const string Resource = "Game/UI/EquipName";

    const float Lift = 70;

    public Label Text_Name;

    FoodEquipBase? equipitem;

    public void Init(FoodEquipBase drop)
    {
        equipitem = drop;
        if (drop.equipone is not { } item)
            return;
        Text_Name.Text = item.Overlying ? $"{item.NameString}x{item.Count}" : item.NameString;
        Text_Name.Color = item.qualityColor;
    }

    protected override void LateTick()
    {
        if (equipitem.Exists)
            Node.Position = Utils.World2Screen(equipitem.Node.Position) + Vector3.UnitY * Lift * GameLogic.HeightScale;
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
