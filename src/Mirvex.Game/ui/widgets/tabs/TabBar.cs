namespace Mirvex;

/// <summary>What both kinds of tab bar have: ids, a marker on the chosen tab, and a badge on each.</summary>
public abstract class TabBar : Component
{
    /// <summary>The child of a tab that shows while it is chosen.</summary>
    public const string Checkmark = "Checkmark";

    public Box selectObj;
    public List<int> ids = [];
    public List<RedNodeCtrl> redNodeCtrls = [];
    public Action<int>? callback;

    public void UpdateTabRedNode(RedNodeType type, int index, int num)
    {
        redNodeCtrls[index].SetType(type);
        redNodeCtrls[index].Value = num;
    }

    protected void MoveMarker(Component tab) => selectObj.Node.SetParent(tab.Node, keepWorldPose: false);

    protected T[] FindTabs<T>()
        where T : Component => [.. Node.Children.Where(tab => tab.Active).Select(tab => tab.Get<T>()).OfType<T>()];
}
