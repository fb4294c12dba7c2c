/*
 * Sorts unworn items by quality or by position, with a button to switch. GetList fetches a type,
 * remembers it and sorts by the saved mode; Switch flips the mode, relabels the button and hands
 * the new list to OnButtonClick. The mode is static and saved, so instances share it.
 */
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>A button that switches a list of unworn items between its two orders, and remembers the choice.</summary>
public sealed class CharSortCtrl : Component
{
    const string ModeKey = "charui_sort_local";
    const int EveryType = -1;

    public ButtonCtrl Button_Sort;
    public Label Text_Sort;
    public Action<List<EquipOne>>? OnButtonClick;

    int mEquipType = EveryType;

    static bool SortsByPosition
    {
        // Only a stored 1 means by position; anything else means by quality.
        get => PlayerPrefsEncrypt.GetInt(ModeKey) == 1;
        set => PlayerPrefsEncrypt.SetInt(ModeKey, value ? 1 : 0);
    }

    // Orders of whole items rather than of tuple keys: the gear page sorts when it first opens, and a sort on value
    // keys would be compiled in that frame.
    static readonly Comparer<EquipOne> QualityFirst = Comparer<EquipOne>.Create(
        (a, b) =>
            a.PropType != b.PropType ? a.PropType.CompareTo(b.PropType)
            : a.Quality != b.Quality ? b.Quality.CompareTo(a.Quality)
            : a.EquipID.CompareTo(b.EquipID)
    );

    /// <summary>
    /// Within a prop type, position 1 with quality 2 comes before position 2 with quality 5, where
    /// QualityFirst has them the other way round. Quality compares b with a, to put the highest
    /// first.
    /// </summary>
    static readonly Comparer<EquipOne> PositionFirst = Comparer<EquipOne>.Create(
        (a, b) =>
            a.PropType != b.PropType ? a.PropType.CompareTo(b.PropType)
            : a.Position != b.Position ? a.Position.CompareTo(b.Position)
            : a.Quality != b.Quality ? b.Quality.CompareTo(a.Quality)
            : a.EquipID.CompareTo(b.EquipID)
    );

    /// <summary>
    /// OrderBy is stable, so items equal in all keys keep their incoming order.
    /// </summary>
    public static List<EquipOne> ByQuality(IEnumerable<EquipOne> items) =>
        [.. items.OrderBy(item => item, QualityFirst)];

    public static List<EquipOne> ByPosition(IEnumerable<EquipOne> items) =>
        [.. items.OrderBy(item => item, PositionFirst)];

    public static Node Build()
    {
        var sort = new CharSortCtrl();
        return Kit.Button(Tone.Other, out sort.Button_Sort, out sort.Text_Sort, ButtonSize.Small).Having(sort);
    }

    public List<EquipOne> GetList(int type)
    {
        // Stores the type while passing it on, so that Switch can ask for the same list again.
        var items = LocalSave.Instance.GetProps(mEquipType = type, havewear: false);
        return SortsByPosition ? ByPosition(items) : ByQuality(items);
    }

    public void OnLanguageChange() =>
        Text_Sort.Text = GameLogic.Hold.Language.GetLanguageByTID(
            SortsByPosition ? "EquipUI_Sort_Position" : "EquipUI_Sort_Quality"
        );

    protected override void Created() => Button_Sort.onClick = Switch;

    void Switch()
    {
        // With no listener the list could not follow, so the mode and label stay as they are.
        if (OnButtonClick == null)
            return;
        // Flipped first, as the label and the list below both read the saved mode.
        SortsByPosition = !SortsByPosition;
        OnLanguageChange();
        OnButtonClick(GetList(mEquipType));
    }
}
