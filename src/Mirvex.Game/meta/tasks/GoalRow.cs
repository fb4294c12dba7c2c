using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A row of a task list: what to do, how far it has come, what it pays, and one button.</summary>
public abstract class GoalRow : Component
{
    public Label title;
    public Label progTxt;
    public ProgressCtrl bar;
    public RewardStrip rewardList;
    public ButtonCtrl btnReceive;
    public Label btnTxt;
    public Node received;

    /// <summary>A sunken list for such rows, which go into its content.</summary>
    public static Node List(out ScrollRectBase view) =>
        Frame("List", Kit.Scrolling(out view, Column(Space.Small).Padded(Space.Small)).Fill(Edges.Of(4, 6)))
            .GrowWide()
            .Backed("kit/inset");

    /// <summary>Sorts what can be claimed first, and what has been claimed last.</summary>
    public static int Rank(bool reached, bool claimed) =>
        claimed ? 2
        : reached ? 0
        : 1;

    public static Node Build<T>()
        where T : GoalRow, new()
    {
        var row = new T();
        var action = Stack(
            Kit.Button(Tone.Main, out row.btnReceive, out row.btnTxt, ButtonSize.Small).Wide(144),
            Column(Kit.Glyph("check", 44).Tinted(Theme.Gain), Kit.Small("m_received").Colored(Theme.Quiet).AtMost(144))
                .As(out row.received)
        );
        var progress = Kit.Bar(out row.bar).With(Kit.Small(out row.progTxt).FontSized(21).Fill(Edges.Of(8, -8)));
        row.btnReceive.onClick = row.OnClickBtn;
        return Kit.Card(
                Kit.Heading(out row.title).FontSized(Theme.BodySize).Left(),
                Row(Space.Medium, RewardStrip.Build(out row.rewardList, 80), progress, action.Wide(144)).GrowWide()
            )
            .Padded(new Edges(20, 14, 16, 20))
            .Having(row);
    }

    protected static string Unmet(string text) => $"<color=#ff3e3e>{text}</color>";

    protected abstract void OnClickBtn();

    /// <param name="waitTone">With <paramref name="waitTextId"/>, the button until the target is reached.</param>
    protected void ShowProgress(int progress, int target, bool claimed, Tone waitTone, string waitTextId)
    {
        var (shown, reached) = (Math.Clamp(progress, 0, target), progress >= target);
        bar.Value = (float)shown / target;
        progTxt.Text = $"{(reached ? $"{shown}" : Unmet($"{shown}"))}/{target}";
        received.Active = claimed;
        btnReceive.Node.Active = !claimed;
        btnTxt.Text = DictManager.GetLanaguageByID(reached ? "m_receive" : waitTextId);
        Kit.Retone(btnReceive, reached ? Tone.Main : waitTone, ButtonSize.Small);
    }
}
