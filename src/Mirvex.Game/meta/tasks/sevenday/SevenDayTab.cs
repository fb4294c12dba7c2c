/*
 * Draws a bar of seven day buttons, whose markers, locks, names and red dots sit in arrays sharing
 * an index from 0 to 6. Build makes the tabs, and OnLanguageChange writes their names. The owner
 * has to set the locks before it selects a tab or updates a dot, because both read them. A
 * selection is reported through callback as a day from 1 to 7.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A tab for each day of the event. Days still to come are locked.</summary>
public sealed class SevenDayTab : Component
{
    public const int Days = 7;

    public readonly ButtonCtrl[] tabBtns = new ButtonCtrl[Days];

    /// <summary>Hears the day, from 1.</summary>
    public Action<int>? callback;

    readonly RedNodeCtrl[] redNodeCtrls = new RedNodeCtrl[Days];
    readonly Label[] tabNames = new Label[Days];
    readonly Node[] markers = new Node[Days];
    /// <summary>
    /// The visible veil is itself the lock state: SetLock switches it, and the click and the dots
    /// read it back.
    /// </summary>
    readonly Node[] locks = new Node[Days];

    public static Node Build(out SevenDayTab bar)
    {
        bar = new();
        Node[] tabs = [.. Enumerable.Range(0, Days).Select(bar.BuildTab)];
        return Row(Space.Tiny, tabs).Named("Days").GrowWide().Having(bar);
    }

    public void OnTabBtnClick(int index)
    {
        // Holds for calls from code as well as for clicks: selecting a locked day changes no
        // marker and calls nobody.
        if (locks[index].Active)
            return;
        callback?.Invoke(index + 1);
        for (var i = 0; i < Days; i++)
            markers[i].Active = i == index;
    }

    public void SetLock(int index, bool mLock) => locks[index].Active = mLock;

    public void UpdateTabRedNode(RedNodeType redNodeType, int index, int num)
    {
        redNodeCtrls[index].SetType(redNodeType);
        // A locked day gets no dot whatever its count. The lock is read at this moment, so the
        // dots need another update after a lock changes.
        redNodeCtrls[index].Value = locks[index].Active ? 0 : num;
    }

    public void OnLanguageChange()
    {
        foreach (var (i, name) in tabNames.Index())
            name.Text = Utils.FormatString(DictManager.GetLanaguageByID("m_day"), i + 1);
    }

    Node BuildTab(int index)
    {
        var face = Stack(
                Plate("kit/button_small_teal").Fill().As(out markers[index]),
                Kit.Small(out tabNames[index]).FontSized(20).AtMost(68),
                Kit.Veil().With(Kit.Glyph("lock", 32).Pin(Anchor.Top, y: 12)).As(out locks[index])
            )
            .Padded(new Edges(Top: 4))
            .GrowWide()
            .Backed("kit/card");
        var tab = Kit.Tappable(out tabBtns[index], face).Tall(76);
        face.With(Kit.Badge(out redNodeCtrls[index]).Pin(Anchor.Top, y: 20));
        // index is a parameter, so each button keeps its own value.
        tabBtns[index].onClick = () => OnTabBtnClick(index);
        return tab;
    }
}
