namespace Mirvex;

/// <summary>The scene side of a room: its door's colliders, its number, and the parents of what lies in it.</summary>
public abstract class RoomControlBase : Component
{
    /// <summary>The tag of the trigger behind the door.</summary>
    public const string DoorTag = "Map_Door";

    const int FirstLabelOrder = 990;

    List<WorldLabel> numberLabels;

    public bool m_bOpenDoor { get; private set; }

    public Node GoodsParent => field.Exists ? field : field = new(nameof(GoodsParent), Node);
    public Node GoodsDropParent => field.Exists ? field : field = new(nameof(GoodsDropParent), Node);

    /// <summary>A template serves many rooms; this runs for each.</summary>
    public virtual void OnInit(Mode_LevelData data) { }

    public virtual void OnLayerShow(bool show) { }

    /// <summary>Opens or shuts the way, and shows it.</summary>
    public void SetDoor(bool open)
    {
        Node.Find("Collider/door")?.Active = open;
        Node.Find("Collider/upside")?.Active = open;
        Node.Find("Collider/up")?.Active = !open;
        m_bOpenDoor = open;
        OnOpenDoor(open);
    }

    /// <summary>Shows the room's number, here and on the battle's display.</summary>
    public void SetText(string text)
    {
        AppFacade.Instance.SendNotification(NotifyConst.BattleUI.level_update, text);
        SetLayer(text);
    }

    public void OnClearGoods() => GoodsParent.DestroyChildren();

    public void OnClearGoodsDrop() => GoodsDropParent.DestroyChildren();

    protected virtual void OnOpenDoor(bool open) { }

    protected void SetLayer(string text)
    {
        foreach (var label in numberLabels)
            label.Text = text;
    }

    protected override void Created()
    {
        numberLabels = Node.GetAllInChildren<WorldLabel>(includeInactive: true);
        foreach (var (index, label) in numberLabels.Index())
            (label.SortingLayer, label.SortingOrder) = (SortingLayer.Player, FirstLabelOrder + index);
    }

    /// <summary>The room being built, and the one after it.</summary>
    public sealed record Mode_LevelData(RoomGenerateBase.Room room, RoomGenerateBase.Room? nextroom);
}
