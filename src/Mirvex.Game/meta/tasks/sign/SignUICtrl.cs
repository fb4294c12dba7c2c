/*
 * Runs the daily gift window. Build lays out the dialog and hands its controls to the fields,
 * which OnInit needs when it adds one cell for each SignInfo row. OnLanguageChange then gives the
 * title and the cells their content, and OnOpen shows either the claim control or the note about
 * tomorrow. Cells and rows are matched by position alone, so both must keep the order of
 * DictManager's list.
 */
using System.Globalization;
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class SignMediator() : MediatorBase("SignUIPanel");

/// <summary>The cycle of daily gifts, claimed one a day and strictly in order.</summary>
public sealed class SignUICtrl : MediatorCtrlBase
{
    const int DaysPerRow = 3;

    public Label titleContent;
    public Node dayListParent;
    public Node tomorrow;
    public SignClaim Claim;
    public ButtonCtrl button_close;
    public ButtonCtrl button_bg;

    readonly List<SignDayItem> days = [];

    protected override void OnInit()
    {
        button_close.onClick = button_bg.onClick = OnEsc;
        // Seven rows would give lines of 3, 3 and 1 cells.
        foreach (var row in DictManager.GetList<SignInfo>().Chunk(DaysPerRow))
        {
            Node[] cells = [.. row.Select(_ => Template.Build(SignDayItem.Build))];
            dayListParent.With(Kit.Cards(cells));
            days.AddRange(cells.Select(cell => cell.Require<SignDayItem>()));
        }
    }

    protected override void OnOpen()
    {
        Claim.Node.Active = SignClaim.IsDue;
        tomorrow.Active = !SignClaim.IsDue;
    }

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_Sign);

    protected override void OnLanguageChange()
    {
        titleContent.Text = string.Format(
            CultureInfo.InvariantCulture,
            DictManager.GetLanaguageByID("m_signDay"),
            LocalSave.Instance.Sign.SignCount
        );
        // The cells get their data only here, not in OnInit. Zip stops at the shorter of the two
        // lists.
        foreach (var (cell, info) in days.Zip(DictManager.GetList<SignInfo>()))
            cell.Init(info);
    }

    [Template("UIPanel/SignUIPanel")]
    static Node Build() =>
        Panel<SignUICtrl>(ui =>
            Kit.Dialog(
                "m_dailyRewardTitle",
                out ui.button_close,
                out ui.button_bg,
                Kit.Section(out ui.titleContent),
                Column(Space.Medium).GrowWide().As(out ui.dayListParent),
                SignClaim.Build(out ui.Claim, WindowID.WindowID_Sign),
                Kit.Quiet("sign_tomorrow").As(out ui.tomorrow)
            )
        );
}
