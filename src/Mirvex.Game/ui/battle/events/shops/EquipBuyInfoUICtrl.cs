/*
 * Shows the details of a shop article before it is bought. The shop opens it with a Transfer,
 * which holds the tapped cell and a callback. OnOpen copies the cell's row into a preview cell,
 * the texts, the attribute lines and the price. The buy button closes the window and hands the
 * shop's own cell back through the callback, so paying and marking as sold are left to the
 * receiver.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class EquipBuyInfoMediator() : MediatorBase("EquipBuyInfoUIPanel");

public sealed class EquipBuyInfoProxy(EquipBuyInfoProxy.Transfer data) : Proxy<EquipBuyInfoProxy.Transfer>(data)
{
    /// <summary>
    /// Carries the live cell of the shop, not a copy of its row, so that the receiver knows which
    /// one to mark.
    /// </summary>
    public sealed record Transfer(BlackItemOnectrl itemone, Action<BlackItemOnectrl>? callback);
}

/// <summary>Describes one item of the mystic shop, and hands it back to the shop to be bought.</summary>
public sealed class EquipBuyInfoUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Mask;
    public ButtonCtrl Button_Buy;
    public Label Text_SkillName;
    public Label Text_Info;
    public GoldTextCtrl mGoldTextCtrl;

    Node equipparent;
    Node attributeParent;
    BlackItemOnectrl cell;
    EquipBuyInfoProxy.Transfer? mTransfer;

    protected override void OnInit()
    {
        // One preview cell is made here and bound again on each opening. Its price and its button
        // are off, because the dialog has a buy button with the price on it.
        cell = UIResourceCreator.Instance.GetBlackShopOne(equipparent);
        cell.SetCurrencyShow(false);
        cell.Button_Buy.Enabled = false;
        Button_Close.onClick = Button_Mask.onClick = CloseWindow;
        Button_Buy.onClick = () =>
        {
            // Closes first, so that whatever the callback opens doesn't end up beneath this
            // window. mTransfer outlives the closing and can still be read.
            CloseWindow();
            mTransfer?.callback?.Invoke(mTransfer.itemone);
        };
    }

    protected override void OnOpen()
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.PopUp);
        mTransfer = Retrieve<EquipBuyInfoProxy>()?.Data;
        // Without a transfer, or with a cell that has no row yet, nothing is filled in.
        if (mTransfer?.itemone.mData is not { } row)
            return;
        // The index has no meaning for a lone preview, so 0 will do.
        cell.Init(0, row);
        var item = new LocalSave.EquipOne { EquipID = row.ProductId, bNew = false };
        Text_SkillName.Text = item.NameString;
        // Where the language's names already tell the quality, the title keeps its colour.
        if (!GameLogic.Hold.Language.NamesQuality)
            Text_SkillName.Color = item.qualityColor;
        Text_Info.Text = item.InfoString;
        ShowPrice();

        var rules = LocalModelManager.Instance.Equip_equip;
        // The item's main attributes come first, then its additional ones, each as a line of text.
        List<string> lines =
        [
            .. rules.GetEquipShowAttrs(item).Select(gain => $"{gain}"),
            .. rules.GetEquipShowAddAttributes(item),
        ];
        // Lines from the previous opening would otherwise stay above the new ones.
        attributeParent.DestroyChildren();
        // An empty list hides the inset, which would show as a bare box.
        attributeParent.Active = lines.Count > 0;
        foreach (var line in lines)
            attributeParent.With(Kit.Body(out _).Reads(line).Left());
    }

    protected override void OnHandleNotification(Notification notification)
    {
        // The player's money can change while the window is open, so the price is set again.
        if (notification.Name == NotifyConst.PUB_UI_UPDATE_CURRENCY)
            ShowPrice();
    }

    [Template("UIPanel/EquipBuyInfoUIPanel")]
    static Node Build() =>
        Panel<EquipBuyInfoUICtrl>(ui =>
            Kit.Dialog(
                out ui.Text_SkillName,
                out ui.Button_Close,
                out ui.Button_Mask,
                Row(Space.Large, Stack().As(out ui.equipparent), Kit.Quiet(out ui.Text_Info).Left()).GrowWide(),
                Kit.Inset().As(out ui.attributeParent),
                Kit.PriceButton(Tone.Main, out ui.Button_Buy, out ui.mGoldTextCtrl, Kit.Small("EquipUI_Buy"))
            )
        );

    static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_EquipBuyInfo);

    void ShowPrice()
    {
        // The notification can come when no article is bound, so the row is checked here too.
        if (mTransfer?.itemone.mData is not { } row)
            return;
        mGoldTextCtrl.SetCurrencyType(row.PriceType);
        mGoldTextCtrl.UseTextRed();
        mGoldTextCtrl.SetValue(row.Price);
    }
}
