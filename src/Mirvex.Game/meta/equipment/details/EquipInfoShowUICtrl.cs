/*
 * Shows one piece of gear, taken from EquipInfoShowModuleProxy, without any action on it. OnInit
 * prepares a pool of attribute lines and the two closing buttons. OnLanguageChange does all the
 * filling, so the same pass serves a change of language. It returns the old lines to the pool and
 * then draws new ones through AddLine.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class EquipInfoShowModuleMediator() : MediatorBase("EquipInfoShowUIPanel");

/// <summary>Describes a piece of gear that is on offer; there is nothing to do with it.</summary>
public sealed class EquipInfoShowUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Mask;
    public Label Text_name;
    public Label Text_Quality;
    public Node attributeParent;

    EquipOneCtrl cell;
    LocalVantaObjctPool mPool;

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        var pattern = Template.Build(EquipInfoAttributeOne.Build);
        pattern.SetParentNormal(mPool.Node);
        mPool.CreateCache<EquipInfoAttributeOne>(pattern);
        Button_Close.onClick = Button_Mask.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_EquipInfoShow);
    }

    protected override void OnOpen() => GameLogic.Hold.Sound.PlayUI(SoundId.PopUp);

    protected override void OnLanguageChange()
    {
        // Without a proxy there is no item to describe, and the labels are left as they are.
        if (AppFacade.Instance.RetrieveProxy<EquipInfoShowModuleProxy>()?.Data.one is not { } item)
            return;
        Text_Quality.Color = item.qualityColor;
        Text_Quality.Text = item.QualityString;
        Text_name.Text = item.NameOnlyString;
        cell.Init(item);
        cell.SetButtonEnable(false);

        // The lines of the last fill go back first; otherwise a second fill would list each
        // attribute twice.
        mPool.Collect<EquipInfoAttributeOne>();
        // A special text that is null or empty gets no line, so the list never starts with a blank
        // one.
        if (item.SpecialInfoString is { Length: > 0 } special)
            AddLine(special);
        foreach (var text in EquipInfoAttributeOne.BaseTexts(item))
            AddLine(text);
        foreach (var text in LocalModelManager.Instance.Equip_equip.GetEquipShowAddAttributes(item))
            AddLine(text);
    }

    [Template("UIPanel/EquipInfoShowUIPanel")]
    static Node Build() =>
        Panel<EquipInfoShowUICtrl>(ui =>
            Kit.Dialog(
                "m_weapon",
                close: out ui.Button_Close,
                shadow: out ui.Button_Mask,
                Row(
                        Space.Large,
                        Kit.Equip(out ui.cell, 152),
                        Kit.Lines(Kit.Heading(out ui.Text_Quality), Kit.Title(out ui.Text_name))
                    )
                    .GrowWide(),
                Kit.Section("EquipUI_AttributeTitle"),
                Kit.Inset().As(out ui.attributeParent)
            )
        );

    /// <summary>
    /// Takes a line from the pool and puts it in the visible list. SetText also gives it the
    /// unlocked look, whatever the line showed before.
    /// </summary>
    void AddLine(string text)
    {
        var line = mPool.DeQueue<EquipInfoAttributeOne>();
        line.Node.SetParentNormal(attributeParent);
        line.SetText(text);
    }
}
