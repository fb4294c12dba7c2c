/*
 * Makes and fills a row of the mail list. Build creates the node and wires its click once, and
 * Init puts a mail into it, so a cell can be reused for another mail.
 */
namespace Mirvex;

/// <summary>One mail in the list: its title, age and first words.</summary>
public sealed class MailOneCtrl : Component
{
    const int PreviewLength = 25;

    public Label Text_Name;
    public Label Text_Info;
    public Label Text_Time;
    public RedNodeCtrl m_RedCtrl;
    public ButtonCtrl Button_Open;

    /// <summary>
    /// Read by Build for the cell and by MailUICtrl for its recycling list, so both work with the
    /// same row height.
    /// </summary>
    public static Vector2 Size => new(560, 120);

    public CMailInfo mData { get; private set; }

    public static Node Build()
    {
        var cell = new MailOneCtrl();
        var face = Kit.ListRow(
            Kit.Glyph("mail", 64),
            Kit.Lines(
                Kit.Heading(out cell.Text_Name).FontSized(Theme.BodySize).GrowWide(),
                Kit.Stat(Kit.Quiet(out cell.Text_Info).Wrapped(false), Kit.Small(out cell.Text_Time).FontSized(18))
            )
        );
        var node = Kit.Tappable(out cell.Button_Open, face).Sized(Size.X, Size.Y).Badged(out cell.m_RedCtrl, 28);
        // mData is read at the click and not when the cell is built, so a reused cell opens the
        // mail it shows now.
        cell.Button_Open.onClick = () =>
            WindowUI.ShowWindow(WindowID.WindowID_MailInfo, new MailInfoProxy(new() { data = cell.mData }));
        return node.Having(cell);
    }

    public void Init(CMailInfo mail)
    {
        mData = mail;
        Text_Name.Text = mail.m_strTitle;
        Text_Time.Text = Utils.GetTimeGo(mail.m_i64PubTime);
        Text_Info.Text = Utils.CutString(mail.m_strContent, PreviewLength);
        m_RedCtrl.SetType(RedNodeType.eRedNew);
        m_RedCtrl.Value = mail.IsShowRed ? 1 : 0;
    }
}
