using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>
/// What an item's next level takes: the material, with how much of it the player has, and the gold, side by side, so
/// that the whole price is read in one place.
/// </summary>
public sealed class EquipInfoNeedCtrl : Component
{
    public Label Text_Info;

    EquipOneCtrl mMaterial;

    public static Node Build(out EquipInfoNeedCtrl box, out GoldTextCtrl gold)
    {
        box = new();
        return Row(
                Space.Medium,
                Kit.Equip(out box.mMaterial, 88),
                Kit.Lines(Kit.Quiet("EquipUI_MaterialTitle"), Kit.Heading(out box.Text_Info)).GrowWide(),
                Kit.Price(out gold)
            )
            .Padded(Space.Medium, Space.Small)
            .GrowWide()
            .Backed("kit/inset")
            .Having(box);
    }

    public void Init(EquipOne item)
    {
        var material = LocalSave.Instance.GetPropShowByID(item.NeedMatID);
        mMaterial.Init(material);
        mMaterial.SetButtonEnable(false);
        mMaterial.SetBGShow(false);
        mMaterial.SetTypeShow(false);
        mMaterial.ShowLevel(false);
        var count = $"{material.Count}/{item.NeedMatCount}";
        Text_Info.Text = GameLogic.Hold.Language.LabelledPlain(
            material.NameString,
            item.CountEnough ? count : $"<color=#ff0000ff>{count}</color>"
        );
    }
}
