namespace Mirvex;

/// <summary>The badge on the cell of an item that is being worn.</summary>
public sealed class EquipWearCtrl : Component
{
    public const string Resource = "UIPanel/CharUI/equipwear";

    [Template(Resource)]
    static Node Build() =>
        Kit.Tag(Tone.Other, "EquipUI_Equiped").Tall(34).AtMost(Kit.CellSize).Having(new EquipWearCtrl());
}

public sealed partial class UIResourceCreator
{
    public EquipWearCtrl GetEquipWear(Node? parent = null) => Get<EquipWearCtrl>(EquipWearCtrl.Resource, parent);
}
