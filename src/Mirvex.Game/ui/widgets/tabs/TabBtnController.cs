/*
 * Buttons share one index with ids: a click hands the id at that index to callback, and the mark
 * moves when SetSelect is called.
 */
namespace Mirvex;

/// <summary>A tab bar of buttons. A click only reports the tab's id; the owner selects it.</summary>
public class TabBtnController : TabBar
{
    int selected;

    /// <summary>
    /// Found once, at first use, among the children active then, so a tab hidden later keeps its
    /// index.
    /// </summary>
    public ButtonCtrl[] tabBtns => field ??= FindTabs<ButtonCtrl>();

    public void SetSelect(int index)
    {
        selected = index;
        MoveMarker(tabBtns[index]);
        SelectTab(index);
    }

    public void SelectTab(int index)
    {
        for (var i = 0; i < tabBtns.Length; i++)
            tabBtns[i].Node.Find(Checkmark)?.Active = i == index;
    }

    public void OnTabBtnClick(int index) => callback?.Invoke(ids[index]);

    public void ShowOrHideTab(bool show, int index) => tabBtns[index].Node.Active = show;

    protected override void Created()
    {
        foreach (var (index, button) in tabBtns.Index())
            button.onClick = () => OnTabBtnClick(index);
        SetSelect(selected);
    }
}
