namespace Mirvex;

/// <summary>A room with a gate, and a marker over it that warns of a boss.</summary>
public sealed class RoomControl : RoomControlBase
{
    // Its far wall has a decoration that water in the middle of the room would run into.
    const int WaterfallStyle = 3;

    Node? BossMarker => Node.Find("WallUp/Layer/BossParent");

    public override void OnInit(Mode_LevelData data)
    {
        SetDoor(open: false);
        GameLogic.Hold.Guide.GuideBattleNext();
        SetLayer($"{data.room.RoomID}");
        BossMarker?.Active = data.nextroom?.RoomType == RoomGenerateBase.RoomType.eBoss;
        if (LocalModelManager.Instance.Stage_Level_stagechapter.GetStyleID() == WaterfallStyle)
            Node.Find("WallUp/nowater")?.Active = !GameLogic.Release.MapCreatorCtrl.GetStage3MiddleWater();
    }

    public override void OnLayerShow(bool show) => BossMarker?.Active = false;

    protected override void OnOpenDoor(bool open) => Node.Find("WallUp/gate")?.Get<RoomGateCtrl>()?.OpenDoor(open);

    protected override void Tick()
    {
        // A preview for artists: the way stays shut.
        if (Input.WasPressed(Key.G) && DebugTest.Instance is { isDebugEnable: true })
            OnOpenDoor(true);
    }
}
