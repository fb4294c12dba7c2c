/*
 * Runs the window in which an item and the materials for its raise are put into slots. InitUI
 * reads the candidates from the profile and fills the grid. A tap goes through OnClickOne, which
 * either empties a slot or starts a flight in play_combine, and both ways end in Place, which
 * updates slots, grid, button and guide. The mask is up exactly while an item flies, and mList
 * must stay in step with the item count of the grid, since cells look their item up by index.
 */
using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>
/// FuseAllUICtrl sends this notification after it has changed the profile, and the grid is then
/// read afresh.
/// </summary>
public sealed class EquipCombineMediator() : MediatorBase("EquipCombineUIPanel", NotifyConst.COMBINE_REFERSH);

/// <summary>Raises an item to its next quality, using others up.</summary>
public sealed partial class EquipCombineUICtrl : MediatorCtrlBase
{
    const int LineCount = 5;
    const int DisplayRows = 6;
    const float FlySeconds = 0.3f;

    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Combine;
    public ButtonCtrl Button_FuseAll;
    public EquipCombineParent mCombineParent;
    public ScrollRectBase mScrollRect;
    public Label Text_Guide;

    List<EquipOne> mList = [];
    EquipCombineInfinity mInfinity;
    EquipOneCtrl mPlayOne;
    Node mMaskparent;
    Tween? flight;
    Action? onClose;

    static LocalSave Profile => LocalSave.Instance;
    /// <summary>
    /// The last two digits of EquipID are compared with the limit of 5: a combinable item ending in
    /// 05 counts, one ending in 06 does not.
    /// </summary>
    bool CanFuseAll => mList.Exists(item => item.CanCombine && item.EquipID % 100 <= GearFusion.LastStepOfFuseAll);

    protected override void OnInit()
    {
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_EquipCombine);
        Button_Combine.onClick = OnClickFuse;
        Button_FuseAll.onClick = () =>
        {
            if (CanFuseAll)
                WindowUI.ShowWindow(WindowID.WindowID_FuseAllQualityUI);
        };
        foreach (var slot in mCombineParent.mChooses)
            slot.OnClickEvent = OnClickOne;
        mCombineParent.MaterialsShown = ShowGuide;
        mInfinity.initDisplayCount = LineCount * DisplayRows;
        mInfinity.updatecallback = (index, cell) =>
        {
            cell.Init(mList[index], mCombineParent);
            cell.mEquip.OnClickEvent = OnClickOne;
        };
        mInfinity.Init(0);
    }

    protected override void OnOpen()
    {
        SdkManager.send_event_equip_combine("show", 0, "", "");
        onClose = AppFacade.Instance.RetrieveProxy<EquipCombineProxy>()?.Data.onClose;
        InitUI();
    }

    protected override void OnClose()
    {
        // A flight left running would still call Place when it completes.
        flight?.Kill();
        onClose?.Invoke();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.COMBINE_REFERSH)
            InitUI();
    }

    void InitUI()
    {
        // The flight goes first, as its completion would put an item of the old list into a slot.
        // The grid is emptied before mList is replaced, so that no cell asks for an index the new
        // list lacks.
        flight?.Kill();
        mInfinity.SetItemCount(0);
        mScrollRect.Goto(0);
        // False sorts before true, so items that can combine come first. The negated keys put
        // higher quality and level ahead within the same position and icon.
        mList =
        [
            .. GearFusion
                .Candidates()
                .OrderBy(item =>
                    (!item.CanCombine, item.Position, item.IconBase, -item.Quality, -item.SubQuality, -item.Level)
                ),
        ];
        Button_FuseAll.SetGray(CanFuseAll);
        // This also lowers the mask, which a killed flight leaves up.
        Place(0, null);
        mInfinity.SetItemCount(mList.Count);
    }

    // A tap on an item, in the grid or in a slot.
    void OnClickOne(EquipOneCtrl cell)
    {
        // An empty slot carries no item, and a second tap during a flight would aim at a slot that
        // is already spoken for.
        if (cell.equipdata is not { } item || mMaskparent.Active)
            return;
        // Tapping a placed item takes it back. Otherwise it flies to the first empty slot: slot 0
        // takes any listed item, while the others take only what can_choose accepts.
        if (mCombineParent.SlotOf(item) is >= 0 and var own)
            Place(own, null);
        else if (mCombineParent.FindEmpty() is >= 0 and var slot && (slot == 0 || mCombineParent.can_choose(item)))
            play_combine(slot, item, cell.Node.Position);
    }

    void play_combine(int slot, EquipOne item, Vector3 from)
    {
        // The flying copy is a child of the mask, so it appears and vanishes with it. The slot
        // itself is filled only when the flight ends.
        mMaskparent.Active = true;
        mPlayOne.Init(item);
        mPlayOne.SetButtonEnable(false);
        mPlayOne.Node.Position = from;
        flight = mPlayOne
            .Node.TweenMove(mCombineParent.GetPosition(slot), FlySeconds)
            .Eased(Ease.OutQuad)
            .OnComplete(() => Place(slot, item));
    }

    void Place(int slot, EquipOne? item)
    {
        mMaskparent.Active = false;
        mCombineParent.Place(slot, item);
        mInfinity.Refresh();
        Button_Combine.Node.Active = mCombineParent.FindEmpty() < 0;
        ShowGuide();
    }

    /// <summary>What to do next: choose the piece, then the pieces to use up, then get shards where too few are held.</summary>
    void ShowGuide()
    {
        // The order of the tests matters: shards are mentioned only once every slot is filled.
        // With a main item and one slot still empty the step is 1, even if materials are lacking
        // too.
        var step =
            mCombineParent.Main == null ? 0
            : mCombineParent.FindEmpty() >= 0 ? 1
            : mCombineParent.LacksMaterials ? 3
            : 2;
        Text_Guide.Text = GameLogic.Hold.Language.GetLanguageByTID($"combine_guide_{step}");
    }

    [Template("UIPanel/EquipCombineUIPanel")]
    static Node Build() =>
        Panel<EquipCombineUICtrl>(ui =>
            Kit.Layers(
                Kit.Screen(
                    "EquipUI_Combine",
                    out ui.Button_Close,
                    Kit.Panel(EquipCombineParent.Build(out ui.mCombineParent), Kit.Quiet(out ui.Text_Guide)),
                    GearGrid.Build(out ui.mInfinity, out ui.mScrollRect, EquipCombineOne.Build, LineCount),
                    Row(
                            Kit.Button(Tone.Special, out ui.Button_FuseAll, "m_fuseAll"),
                            Spacer(),
                            Kit.Button(Tone.Main, out ui.Button_Combine, "EquipUI_Combine").Popping()
                        )
                        .GrowWide()
                ),
                Frame("Mask", Kit.Equip(out ui.mPlayOne).Pin(Anchor.Center))
                    .Fill()
                    .Having(new HitArea())
                    .As(out ui.mMaskparent)
            )
        );
}
