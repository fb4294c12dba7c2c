/*
 * Draws a chapter's rooms by stage and visit count, and decides when their doors open and which
 * visitors stand in them. A stage either has wave rooms, whose progress Maps keeps and this class
 * starts, advances and stops, or plain rooms that open once nobody is left. Subclasses change the
 * stage, the visit stage and the gold wheel through the virtual properties.
 */
namespace Mirvex;

/// <summary>The rooms of a main chapter.</summary>
public class RoomGenerateLevel : RoomGenerateBase
{
    const int RoomsWithoutShopEvery = 5;

    // Where the gold wheel and the mystic shop stand.
    const int VisitorColumn = 5;
    const int VisitorRow = 1;

    bool shopPlaced;

    protected virtual int Stage => Battle.Level_CurrentStage;

    /// <summary>The stage whose count of visits decides between a room's first maps and its later ones.</summary>
    protected virtual int VisitStage => Stage;
    protected virtual bool HasGoldWheel => Stage > 1;

    static Stage_Level_stagechapterModel Chapters => LocalModelManager.Instance.Stage_Level_stagechapter;

    bool HasWaves => Chapters.is_wave_room(Stage);

    protected override void OnStartGame()
    {
        // Replaces the limit that StartGame took from the mode; the wave cache must be ready
        // before StartGame builds the first room.
        maxRoomID = Chapters.GetCurrentMaxLevel(Stage);
        if (HasWaves)
            Maps.waveroom_battlecache_init();
    }

    protected override void OnStartGameEnd()
    {
        ShowRoomNumber();
        if (currentRoomID == 0 && HasGoldWheel && !LocalSave.Instance.BattleIn_GetGoldTurn())
            Maps.CreateGoodExtra(EventGoodsId.GoldWheel, VisitorColumn, VisitorRow);
    }

    protected override string OnGetTmxID(int roomid) =>
        RandomTmx(Battle.mModeData.GetTmxIds(roomid, LocalSave.Instance.SaveExtra.GetLayerCount(VisitStage, roomid)));

    /// <summary>
    /// In a wave stage room 0 opens at once, and any other room only if its waves are already
    /// clear.
    /// </summary>
    protected override bool gotonextdoor_canopen() =>
        HasWaves ? currentRoomID == 0 || Maps.waveroom_is_clear() : NobodyIsLeft;

    protected override bool CanOpenDoor()
    {
        if (!HasWaves || !NobodyIsLeft)
            return NobodyIsLeft;
        // Tells the map that this wave is beaten before asking whether all are; creatures present
        // after the call still keep the door shut.
        Maps.waveroom_currentwave_clear();
        return Maps.waveroom_is_clear() && NobodyIsLeft;
    }

    protected override void OnOpenDoor()
    {
        // Rooms 0, 5, 10 and so on neither offer the shop nor raise its ratio.
        if (currentRoomID % RoomsWithoutShopEvery == 0)
            return;
        var shop = LocalModelManager.Instance.Shop_MysticShop;
        // Once the shop has been placed, later doors only add to its ratio, for as long as this
        // generator lives.
        if (shopPlaced)
            shop.AddRatio(Stage);
        else if (shop.RandomShop(Stage, currentRoomID, (int)CurrentRoom.RoomType))
        {
            shopPlaced = true;
            Maps.CreateOneGoods(EventGoodsId.MysticShop, VisitorColumn, VisitorRow);
        }
    }

    protected override void OnEnterDoorBefore()
    {
        if (HasWaves)
            Maps.waveroom_killseq();
    }

    protected override void OnEnterDoorAfter() => ShowRoomNumber();

    protected override bool IsLastRoom() => currentRoomID >= maxRoomID;

    protected override void OnReceiveEvent(string name, object? data) => throw Unexpected(name);

    void ShowRoomNumber() => roomCtrl.SetText(currentRoomID == 0 ? "" : $"{currentRoomID}");
}
