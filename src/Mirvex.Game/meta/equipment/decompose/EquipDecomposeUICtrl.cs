/*
 * Runs the window for taking apart gear that is not worn. InitDecomposePanel reads the eligible
 * items into mDecomposeList, and chooseList holds those that are ticked. Single taps and quality
 * toggles both end in Choose, which changes chooseList and lets ShowChoice redraw the grid, the
 * toggles and the expected returns from it. The decomposing itself is left to GearScrap.Ask, which
 * receives InitDecomposePanel as its callback.
 */
using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

public sealed class EquipDecomposeMediator() : MediatorBase("EquipDecomprossUIPanel");

/// <summary>Lets the player tick spare gear, one by one or by quality, and take it apart.</summary>
public sealed class EquipDecomposeUICtrl : MediatorCtrlBase
{
    const int LineCount = 5;
    const int DisplayRows = 7;

    /// <summary>
    /// The entry at index 0 belongs to quality 1. The length also sets how many toggles are built,
    /// so a further text brings a further toggle.
    /// </summary>
    static readonly string[] QualityTexts = ["m_common", "m_great", "m_rare"];

    /// <summary>For the qualities from 1 up.</summary>
    public readonly Toggle[] qualityBtns = new Toggle[QualityTexts.Length];
    /// <summary>
    /// Returns beyond the fifth have no cell and are not displayed.
    /// </summary>
    public readonly RewardItem[] returnCells = new RewardItem[5];
    public ButtonCtrl Button_Close;
    public ButtonCtrl selectbutton;
    public ButtonCtrl selectBgBtn;
    public ButtonCtrl decomposebutton;

    /// <summary>
    /// The source of truth for every tick. Whoever changes it must call ShowChoice, or the grid and
    /// toggles show an old state.
    /// </summary>
    readonly List<EquipOne> chooseList = [];
    List<EquipOne> mDecomposeList = [];
    DecomposeInfinity mDecomposeInfinity;
    ScrollRectBase decomposeScrollList;
    Node selectQualityPanel;
    Node arrow;
    Node eff;
    Node emptyHint;
    Action? onClose;

    bool ShowSelectQuality
    {
        get => selectQualityPanel.Active;
        set
        {
            selectQualityPanel.Active = value;
            // The arrow is mirrored vertically while the panel is closed.
            arrow.LocalScale = new(1, value ? 1 : -1, 1);
        }
    }

    protected override void OnInit()
    {
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_EquipDecompose);
        selectBgBtn.onClick = () => ShowSelectQuality = false;
        selectbutton.onClick = () => ShowSelectQuality = !ShowSelectQuality;
        decomposebutton.onClick = () =>
        {
            // Ask gets a copy, because InitDecomposePanel clears chooseList.
            if (chooseList.Count > 0)
                GearScrap.Ask([.. chooseList], InitDecomposePanel);
        };
        foreach (var (index, toggle) in qualityBtns.Index())
            toggle.Changed += on => Choose(OfQuality(index + 1), on);
        mDecomposeInfinity.initDisplayCount = LineCount * DisplayRows;
        mDecomposeInfinity.updatecallback = (index, cell) =>
            cell.Init(mDecomposeList[index], chooseList.Contains(mDecomposeList[index]), OnChooseOne);
        mDecomposeInfinity.Init(0);
    }

    protected override void OnOpen()
    {
        // If the proxy brings no callback, the one from an earlier opening is kept.
        onClose = AppFacade.Instance.RetrieveProxy<EquipCombineProxy>()?.Data.onClose ?? onClose;
        eff.Active = false;
        InitDecomposePanel();
    }

    protected override void OnClose() => onClose?.Invoke();

    void InitDecomposePanel()
    {
        ShowSelectQuality = false;
        // Old ticks are dropped first, since their items may no longer exist. The grid is then
        // emptied before the list is replaced, as its cells look items up by index.
        chooseList.Clear();
        mDecomposeInfinity.SetItemCount(0);
        decomposeScrollList.Goto(0);
        // Lower qualities come first, and items of equal quality keep the order in which the
        // profile gave them.
        mDecomposeList =
        [
            .. LocalSave
                .Instance.GetHaveEquips(havewear: false)
                .Where(item => item.QualityCanDecompose)
                .OrderBy(item => item.Quality),
        ];
        mDecomposeInfinity.SetItemCount(mDecomposeList.Count);
        emptyHint.Active = mDecomposeList.Count == 0;
        ShowChoice();
    }

    List<EquipOne> OfQuality(int quality) => mDecomposeList.FindAll(item => item.Quality == quality);

    void OnChooseOne(EquipOne item)
    {
        var choose = !chooseList.Contains(item);
        // The sound belongs to ticking a single item. Unticking and the quality toggles do not
        // play it.
        if (choose)
            GameLogic.Hold.Sound.PlayUI(SoundId.GearChosen);
        Choose([item], choose);
    }

    void Choose(List<EquipOne> items, bool choose)
    {
        // Except keeps items from entering twice. If one of three common items is ticked already,
        // the common toggle adds the other two. Switching it off removes all three, including the
        // one that was tapped singly.
        if (choose)
            chooseList.AddRange([.. items.Except(chooseList)]);
        else
            chooseList.RemoveAll(items.ToHashSet().Contains);
        // Switching the effect off and on again restarts it when a choice follows soon after
        // another. Unticking, or a toggle whose quality has no items, leaves it off.
        eff.Active = false;
        eff.Active = choose && items.Count > 0;
        ShowChoice();
    }

    void ShowChoice()
    {
        mDecomposeInfinity.Refresh();
        decomposebutton.Node.Active = chooseList.Count > 0;
        // A toggle is on only if its quality has listed items and all of them are chosen, so
        // unticking one of three switches it off. It is set silently because Changed would call
        // Choose, which leads back here.
        foreach (var (index, toggle) in qualityBtns.Index())
            toggle.SetSilently(OfQuality(index + 1) is [_, ..] listed && !listed.Except(chooseList).Any());
        var returns = GearScrap.ReturnsOf(chooseList);
        foreach (var (index, cell) in returnCells.Index())
        {
            // Cells past the end of the returns are hidden, and the second test keeps them from
            // reading beyond the list.
            cell.Node.Active = index < returns.Count;
            if (index < returns.Count)
                cell.Init(returns[index].id, returns[index].count);
        }
    }

    [Template("UIPanel/EquipDecomprossUIPanel")]
    static Node Build() =>
        Panel<EquipDecomposeUICtrl>(ui =>
            Kit.Layers(
                Kit.Screen(
                    "m_decomposeTitle",
                    out ui.Button_Close,
                    Kit.Panel(
                        Kit.Section("m_decomposeNotice"),
                        Row(Space.Medium, [.. Enumerable.Range(0, ui.returnCells.Length).Select(ui.BuildReturn)]),
                        Frame("Burst", Effect.Build("ui-burst")).Pin(Anchor.Center).As(out ui.eff)
                    ),
                    GearGrid
                        .Build(out ui.mDecomposeInfinity, out ui.decomposeScrollList, DecomposeItem.Build, LineCount)
                        .With(Kit.Quiet("m_decomposeEmpty").Wide(560).Pin(Anchor.Center).As(out ui.emptyHint)),
                    Row(
                            Kit.Button(
                                Tone.Other,
                                out ui.selectbutton,
                                Row(
                                    Space.Small,
                                    Kit.ButtonText(out _).Says("m_select"),
                                    Kit.Glyph("down", 36).As(out ui.arrow)
                                )
                            ),
                            Spacer(),
                            Kit.Button(Tone.Main, out ui.decomposebutton, "m_decompose").Popping()
                        )
                        .GrowWide()
                ),
                Kit.Layers(
                        Kit.TapArea(out ui.selectBgBtn),
                        Kit.Panel([.. Enumerable.Range(0, QualityTexts.Length).Select(ui.BuildQuality)])
                            .Aligned(Align.Start)
                            .Wide(320)
                            .Pin(Anchor.BottomLeft, Space.Large, 124)
                    )
                    .As(out ui.selectQualityPanel)
            )
        );

    Node BuildReturn(int index) => Stack(Kit.Reward(out returnCells[index], 112)).Sized(112).Backed("kit/inset");

    Node BuildQuality(int index) =>
        Kit.Checkbox(
            out qualityBtns[index],
            Kit.Heading(QualityTexts[index]).Colored(LocalSave.QualityColors[index + 1])
        );
}
