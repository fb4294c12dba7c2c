namespace Mirvex;

/// <summary>A tab bar of toggles, which select themselves and then report their id.</summary>
public class TabController : TabBar
{
    public Toggle[] toggles => field ??= FindTabs<Toggle>();

    public void OnSetSelect(int index)
    {
        for (var i = 0; i < toggles.Length; i++)
            toggles[i].IsOn = i == index;
    }

    public void OnToggleValueChange(int index, bool isOn)
    {
        if (!isOn)
            return;
        MoveMarker(toggles[index]);
        callback?.Invoke(ids[index]);
    }

    /// <summary>For a bar whose ids are gear slots: each badge counts the new items of its slot.</summary>
    public void UpdateRedNode(RedNodeType type)
    {
        for (var i = 0; i < redNodeCtrls.Count; i++)
            UpdateTabRedNode(type, i, LocalSave.Instance.Equip_GetNewCountByPosition(ids[i]));
    }

    protected override void Created()
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed += isOn => OnToggleValueChange(index, isOn);
        OnSetSelect(0);
    }
}
