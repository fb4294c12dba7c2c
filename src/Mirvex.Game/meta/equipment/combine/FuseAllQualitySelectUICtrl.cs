/*
 * Offers a checkbox for each quality from 1 to 5 and hands the ticked ones to the window that does
 * the fusing. OnOpen decides which rows are visible and ticked, and Confirm reads them back.
 * Nothing in the profile changes here.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class FuseAllQualitySelectMediator() : MediatorBase("FuseAllQualitySelectUIPanel");

/// <summary>Asks which qualities to fuse all at once.</summary>
public sealed class FuseAllQualitySelectUICtrl : MediatorCtrlBase
{
    /// <summary>For the qualities from 1 up.</summary>
    public readonly Toggle[] rows = new Toggle[GearFusion.LastStepOfFuseAll];
    public ButtonCtrl close;
    public ButtonCtrl fuseAllBtn;

    protected override void OnInit()
    {
        close.onClick = OnEsc;
        fuseAllBtn.onClick = Confirm;
    }

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_FuseAllQualityUI);

    protected override void OnOpen()
    {
        // Rows up to the highest step among the candidates are shown and ticked. If the best item
        // ends in 03, rows 1 to 3 appear. With no candidates the maximum is 0 and all rows are
        // hidden and off.
        var top = GearFusion.Candidates().Select(item => item.EquipID % 100).DefaultIfEmpty().Max();
        foreach (var (index, row) in rows.Index())
            row.SetSilently(row.Node.Active = index < top);
    }

    void Confirm()
    {
        List<int> selectQuality = [.. Enumerable.Range(1, rows.Length).Where(quality => rows[quality - 1].IsOn)];
        // The window stays open unless a ticked quality has an item that can combine, so an empty
        // selection does nothing.
        if (!GearFusion.Candidates().Exists(item => selectQuality.Contains(item.EquipID % 100) && item.CanCombine))
            return;
        WindowUI.ShowWindow(WindowID.WindowID_FuseAllUI, new FuseAllQualityProxy(new(selectQuality)));
        OnEsc();
    }

    [Template("UIPanel/FuseAllQualitySelectUIPanel")]
    static Node Build() =>
        Panel<FuseAllQualitySelectUICtrl>(ui =>
            Kit.Dialog(
                "m_fuseAllTitle",
                out ui.close,
                Kit.Quiet("m_fuseAllHint"),
                Kit.Panel([.. Enumerable.Range(1, ui.rows.Length).Select(ui.BuildRow)]),
                Kit.Button(Tone.Main, out ui.fuseAllBtn, "m_fuseAll")
            )
        );

    Node BuildRow(int quality) =>
        Kit.Checkbox(
                out rows[quality - 1],
                Kit.Heading($"equip_quality_{quality}").Colored(LocalSave.QualityColors[quality]).Left()
            )
            .With(Swatch(quality), Kit.Glyph("next", 32).Tinted(Theme.Quiet), Swatch(quality + 1))
            .GrowWide();

    static Node Swatch(int quality) => Icon($"charui/ty_wpk{quality}").Sized(52);
}
