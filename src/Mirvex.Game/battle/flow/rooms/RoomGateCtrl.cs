namespace Mirvex;

/// <summary>The gate's picture, and the light that falls through it when it is open.</summary>
public sealed class RoomGateCtrl : Component
{
    public SpriteRenderer gata1;

    Node? effect;

    public void OpenDoor(bool open)
    {
        var style = LocalModelManager.Instance.Stage_Level_stagechapter.GetStyleID();
        effect ??= ResourceManager.Load<Template>($"Game/Map/DoorEffect/dooreffect{style:D2}")?.Instantiate(gata1.Node);
        effect?.Active = open;
        gata1.Sprite = SpriteManager.GetMap(open ? "gateopen" : "gateclose");
    }
}
