/*
 * Shows one item in full, as its owner sees it or as a shop offer. OnOpen reads the transfer from
 * the proxy and decides which blocks and buttons are visible; OnLanguageChange then fills in the
 * texts, the level, the price and the attribute lines. The transfer is the shared state behind
 * nearly everything here, so OnOpen has to run before the rest has anything to show. Notifications
 * about currency and connection repeat only the parts that depend on them. The upgrade button
 * leads into the level-up half of this class, which shares the cell, the sequence pool and mTexts.
 */
using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>
/// Ties the window to the panel name that the template on Build also carries.
/// </summary>
public sealed class EquipInfoModuleMediator() : MediatorBase("EquipInfoUIPanel");

/// <summary>One item in full: to wear, level up or decompose, or to buy from the mystic shop.</summary>
public sealed partial class EquipInfoUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// The highest quality for which InitAttribute still previews the next one: 10 gets a preview,
    /// 11 does not.
    /// </summary>
    const int LastQualityWithPreview = 10;

    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Mask;
    public ButtonCtrl Button_Upgrade;
    public ButtonCtrl Button_Wear;
    public ButtonCtrl Button_Buy;
    public ButtonCtrl decomposeBtn;
    public EquipInfoNeedCtrl mNeedCtrl;

    /// <summary>
    /// The lines of the base attributes alone, in display order. PlayLevelUp matches them with new
    /// texts by position, so special, additional and locked lines must stay out.
    /// </summary>
    readonly List<EquipInfoAttributeOne> mTexts = [];
    readonly SequencePool mSeqPool = new();
    Label title;
    Label Text_name;
    Label Text_Quality;
    Label Text_Info;
    Label Text_Wear;
    Node Text_IsMax;
    GoldTextCtrl mGoldTextCtrl;
    GoldTextCtrl mBuyGold;
    EquipOneCtrl cell;
    Node attributeParent;
    Node equipattparent;
    Node ownerButtons;
    LocalVantaObjctPool mPool;
    /// <summary>
    /// Set in OnOpen and kept after closing; OnClickBuy relies on that.
    /// </summary>
    EquipInfoModuleProxy.Transfer? mTransfer;

    static LocalSave Profile => LocalSave.Instance;
    /// <summary>
    /// Needs a transfer, unlike IsBuying and IsGear, which are simply false without one. Check one
    /// of those first, or mTransfer itself, before using it.
    /// </summary>
    EquipOne mEquipData => mTransfer!.one;
    bool IsBuying => mTransfer?.type == EquipInfoModuleProxy.InfoType.eBuy;
    bool IsGear => mTransfer?.one.PropType == (int)EquipType.eEquip;

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        // One template line is built here and handed to the pool, which supplies the lines that
        // AddLine asks for.
        var pattern = Template.Build(EquipInfoAttributeOne.Build);
        pattern.SetParentNormal(mPool.Node);
        mPool.CreateCache<EquipInfoAttributeOne>(pattern);
        Button_Close.onClick = Button_Mask.onClick = CloseWindow;
        Button_Upgrade.onClick = WhileOpen(OnClickUpgrade);
        Button_Wear.onClick = WhileOpen(OnClickWear);
        Button_Buy.onClick = WhileOpen(OnClickBuy);
        decomposeBtn.onClick = WhileOpen(() => GearScrap.Ask([mEquipData], OnDecomposed));

        // The buttons are still there while the window fades.
        Action WhileOpen(Action action) =>
            () =>
            {
                if (IsOpen)
                    action();
            };
    }

    protected override void OnOpen()
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.PopUp);
        mTransfer = AppFacade.Instance.RetrieveProxy<EquipInfoModuleProxy>()?.Data;
        Button_Buy.Node.Active = IsBuying;
        equipattparent.Active = IsGear;
        ownerButtons.Active = !IsBuying;
        // The need box stays hidden for an item on sale; InitNormalButton shows it for owned gear
        // below the top level. The burst waits for PlayLevelUp.
        mNeedCtrl.Node.Active = levelUpEff.Active = false;
        // Only gear that is owned, not worn and of a suitable quality can be decomposed. IsGear
        // stands first because it also proves that there is a transfer for mEquipData to read.
        decomposeBtn.Node.Active = IsGear && !IsBuying && !mEquipData.IsWear && mEquipData.QualityCanDecompose;
        if (mTransfer?.buy_itemone?.mData is { } offer)
        {
            mBuyGold.SetCurrencyType(offer.PriceType);
            mBuyGold.UseTextRed();
            mBuyGold.SetValue(offer.Price);
        }
        // Cleared first because OnScrollBuyCallback calls OnOpen on a window that is already open,
        // and the guide step would otherwise be queued twice.
        mSeqPool.Clear();
        mSeqPool.Get().Wait(0.5f).Call(() => GameLogic.Hold.Guide.mEquip.GoNext(2, Button_Wear.Node));
    }

    /// <summary>
    /// Drops what is still queued, so the guide step does not point at a button in a closed window.
    /// </summary>
    protected override void OnClose() => mSeqPool.Clear();

    protected override void OnLanguageChange()
    {
        if (mTransfer == null)
            return;
        title.Text = DictManager.GetLanaguageByID(IsGear ? "m_weapon" : "m_scroll");
        Text_Quality.Color = mEquipData.qualityColor;
        Text_Quality.Text = mEquipData.QualityString;
        Text_name.Text = mEquipData.NameOnlyString;
        Text_Info.Text = Describe(mEquipData);
        // A level-up animation cleared midway can leave the cell enlarged, so its scale is put
        // back.
        cell.Node.LocalScale = Vector3.One;
        update_equipinfo();
        InitNormalButton();
        InitAttribute();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        // Both events can change the price's colour, since it depends on the gold held and on the
        // connection.
        if (notification.Name is NotifyConst.PUB_UI_UPDATE_CURRENCY or NotifyConst.PUB_NETCONNECT_UPDATE)
            InitNormalButton();
        // The attribute lines show the next level's gain only while there is enough material, so
        // they are rebuilt when holdings change.
        if (notification.Name == NotifyConst.PUB_UI_UPDATE_CURRENCY)
            InitAttribute();
    }

    static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_EquipInfo);

    /// <summary>
    /// Stackable items take their text from the item table when they have a row there; other items,
    /// and those without a row, use their own InfoString.
    /// </summary>
    static string Describe(EquipOne item) =>
        item.Overlying && DictManager.Get<ItemInfo>(item.EquipID) is { } material
            ? ItemTipUICtrl.Describe(material)
            : item.InfoString;

    static void OnDecomposed()
    {
        CloseWindow();
        AppFacade.Instance.SendNotification(NotifyConst.EquipList_Update);
    }

    void OnClickWear()
    {
        // Ends step 2 of the guide, the one that OnOpen starts on this button.
        GameLogic.Hold.Guide.mEquip.CurrentOver(2);
        mTransfer?.wearcallback?.Invoke();
        CloseWindow();
    }

    void OnClickBuy()
    {
        // The window closes before the shop's callback runs, so whatever that callback opens does
        // not appear beneath this one. Without an offer or a callback, closing is all that
        // happens.
        CloseWindow();
        if (mTransfer is { buy_itemone: { } offer, buy_callback: { } buy })
            buy(offer);
    }

    void update_equipinfo()
    {
        cell.Init(mEquipData);
        cell.SetButtonEnable(false);
        // Gear shows its level against the present cap, such as 3/10. This follows Init so that it
        // has the last word on the label.
        if (IsGear)
            cell.Text_Level.Text = $"{mEquipData.Level}/{mEquipData.CurrentMaxLevel}";
    }

    void InitNormalButton()
    {
        // Neither an offer nor a material can be worn or levelled here, so their hidden controls
        // are left alone.
        if (IsBuying || !IsGear)
            return;
        var item = mEquipData;
        Text_Wear.Text = GameLogic.Hold.Language.GetLanguageByTID(
            item.IsWear ? "EquipUI_ButtonUnwear" : "EquipUI_ButtonWear"
        );
        // The notice of the top level and the upgrade controls exclude each other.
        Text_IsMax.Active = item.IsMax;
        Button_Upgrade.Node.Active = mNeedCtrl.Node.Active = !item.IsMax;
        mGoldTextCtrl.SetValue(item.NeedGold);
        // The price turns red only when the gold is short while connected; offline it keeps its
        // normal colour.
        mGoldTextCtrl.SetTextRed(NetManager.IsNetConnect && !item.GoldEnough);
        mNeedCtrl.Init(item);
        // A level that cannot be paid yet is not the panel's main action: a tap says what is missing and offers it.
        Kit.Retone(Button_Upgrade, item.CountEnough && item.GoldEnough ? Tone.Main : Tone.Muted);
    }

    void InitAttribute()
    {
        if (!IsGear)
            return;
        var (item, rules) = (mEquipData, LocalModelManager.Instance.Equip_equip);
        // The two are emptied together: a collected line may be handed out again for another text,
        // so mTexts must not keep it.
        mPool.Collect<EquipInfoAttributeOne>();
        mTexts.Clear();
        if (item.SpecialInfoString is { Length: > 0 } special)
            AddLine(special);
        // AddRange keeps the lines as they are made, so their order in mTexts is the order on
        // screen.
        mTexts.AddRange(EquipInfoAttributeOne.BaseTexts(item).Select(AddLine));
        var additions = rules.GetEquipShowAddAttributes(item);
        foreach (var text in additions)
            AddLine(text);
        if (item.Quality > LastQualityWithPreview)
            return;
        // Previews what the next quality adds, looked up under the id one above this item's.
        // Attributes that the item already has are left out, so a line is not shown both as owned
        // and as locked.
        foreach (
            var next in rules
                .GetEquipShowAddAttributesNextQuality(item.EquipID + 1)
                .Where(next => !additions.Contains(next.attr))
        )
        {
            var color = Vyn.Util.ColorToHex(LocalSave.QualityColors[next.quality]);
            var quality = DictManager.GetLanaguageByID($"equip_quality_{next.quality}");
            // The line reads as the attribute, then in brackets the quality's name in its own
            // colour and the unlock word. SetUnlock must follow AddLine, because SetText inside it
            // marks the line as unlocked.
            AddLine($"{next.attr} (<color=#{color}>{quality}</color>{DictManager.GetLanaguageByID("m_unlock")})")
                .SetUnlock(false);
        }
    }

    EquipInfoAttributeOne AddLine(string text)
    {
        var line = mPool.DeQueue<EquipInfoAttributeOne>();
        line.Node.SetParentNormal(attributeParent);
        line.SetText(text);
        return line;
    }

    [Template("UIPanel/EquipInfoUIPanel")]
    static Node Build() =>
        Panel<EquipInfoUICtrl>(ui =>
            Kit.Dialog(
                title: out ui.title,
                close: out ui.Button_Close,
                shadow: out ui.Button_Mask,
                Row(
                        Space.Large,
                        Stack(
                            Kit.Equip(out ui.cell, 152),
                            Frame("Burst", Effect.Build("ui-burst")).Hidden().As(out ui.levelUpEff)
                        ),
                        Kit.Lines(
                            Kit.Heading(out ui.Text_Quality),
                            Kit.Title(out ui.Text_name),
                            Kit.Quiet(out ui.Text_Info).GrowWide()
                        )
                    )
                    .GrowWide(),
                Column(
                        Space.Medium,
                        Kit.Section("EquipUI_AttributeTitle"),
                        Kit.Inset().As(out ui.attributeParent),
                        EquipInfoNeedCtrl.Build(out ui.mNeedCtrl, out ui.mGoldTextCtrl),
                        ui.BuildOwnerButtons()
                    )
                    .GrowWide()
                    .As(out ui.equipattparent),
                Kit.PriceButton(Tone.Main, out ui.Button_Buy, out ui.mBuyGold, Kit.Heading("EquipUI_Buy"))
            )
        );

    /// <summary>
    /// Builds the controls that only an owner sees, under one node, so that OnOpen can hide them
    /// all at once for an item on sale.
    /// </summary>
    Node BuildOwnerButtons() =>
        Column(
                Space.Medium,
                Kit.Heading("EquipUI_IsMax").Colored(Theme.Gold).As(out Text_IsMax),
                Row(
                    Space.Large,
                    Kit.Button(Tone.Other, out Button_Wear, out Text_Wear).Sized(264, 108),
                    Kit.Button(Tone.Main, out Button_Upgrade, "CardUI_Upgrade").Sized(264, 108)
                ),
                Kit.Button(Tone.Danger, out decomposeBtn, "m_decompose", ButtonSize.Small)
            )
            .As(out ownerButtons);
}
