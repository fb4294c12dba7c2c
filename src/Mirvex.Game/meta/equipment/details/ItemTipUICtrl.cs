/*
 * Shows the picture, name and description of the item whose id is in ItemTipProxy. OnOpen looks
 * the item up and sets the picture; OnLanguageChange writes the texts from the item that OnOpen
 * kept. Describe is also used by the equipment detail window for stackable items.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ItemTipMediator() : MediatorBase("ItemTipUIPanel");

/// <summary>Names and describes a currency or a material.</summary>
public sealed class ItemTipUICtrl : MediatorCtrlBase
{
    public Label itemName;
    public Label itemDesc;
    public Image icon;
    public ButtonCtrl closeBtn;
    public ButtonCtrl bgBtn;

    ItemInfo? item;

    protected override void OnInit() =>
        closeBtn.onClick = bgBtn.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_ItemTip);

    protected override void OnOpen()
    {
        if (AppFacade.Instance.RetrieveProxy<ItemTipProxy>() is not { } proxy)
            SdkManager.Bugly_Report(nameof(ItemTipUICtrl), "proxy is null");
        else if (proxy.Data.id != 0)
        {
            item = DictManager.Get<ItemInfo>(proxy.Data.id);
            icon.Sprite = SpriteManager.GetIconSprite(proxy.Data.id);
        }
    }

    protected override void OnLanguageChange()
    {
        // Until an item has been found, both labels are blank.
        itemName.Text = item == null ? "" : DictManager.GetLanaguageByID(item.itemName);
        itemDesc.Text = item == null ? "" : Describe(item);
    }

    public static string Describe(ItemInfo item)
    {
        var text = DictManager.GetLanaguageByID(item.itemDesc);
        // The parameter is itself a language key, translated before it goes in: "Used for {0}"
        // with a parameter that reads "swords" gives "Used for swords". Only {0} is replaced, so a
        // text with {1} would show it literally.
        return item.descParamsCount == 0 ? text : text.Replace("{0}", DictManager.GetLanaguageByID(item.param));
    }

    [Template("UIPanel/ItemTipUIPanel")]
    static Node Build() =>
        Panel<ItemTipUICtrl>(ui =>
            Kit.Dialog(
                "m_tips",
                close: out ui.closeBtn,
                shadow: out ui.bgBtn,
                Column(
                    Space.Small,
                    Kit.Glow(Kit.Picture(out ui.icon, 160).Floating(), 280),
                    Kit.Title(out ui.itemName)
                ),
                Kit.Inset(Kit.Body(out ui.itemDesc))
            )
        );
}
