/*
 * Draws maps for a run, unused ones first, and builds a room from each. GotoNextDoor sees that the
 * current room and the next have their maps, takes a room node for the current one, fills it with
 * the map's contents and, except in room 0, brings the hero in. CacheMap empties that node and
 * parks it for a later room of the same path. The set of used maps and the room nodes outlast the
 * single room.
 */
namespace Mirvex;

// Drawing maps and building rooms from them.
public abstract partial class RoomGenerateBase
{
    readonly HashSet<string> usedMaps = [];

    // Room templates by path; those not in use wait under the map cache.
    readonly Dictionary<string, Node> templates = [];

    /// <summary>Draws a map that exists and, while there are any, one that this run has not used.</summary>
    protected string RandomTmx(IReadOnlyList<string> ids, XRandom? random = null)
    {
        var fresh = ids.Where(id => !usedMaps.Contains(id)).ToList();
        while (fresh.Count > 0)
        {
            var id = fresh[random?.nextInt(0, fresh.Count) ?? GameLogic.Random(0, fresh.Count)];
            // Marked before the check, so a map that does not exist is also spent: it is reported
            // once and later draws pass over it.
            usedMaps.Add(id);
            if (Maps.HaveTmx(id))
                return id;
            Report($"stage:{Battle.Level_CurrentStage} RandomTmx[{id}] is dont have!!!");
            fresh.RemoveAll(other => other == id);
            // The caller's generator gives at most one number for each call, however many maps
            // turn out to be missing; further draws use GameLogic.Random.
            random = null;
        }
        Report($"stage:{Battle.Level_CurrentStage} RandomTmx has used all of [{string.Join(',', ids)}]");
        // Nothing fresh is left, so a used map may come again; if none of the ids exists, the
        // first room's map stands in.
        var existing = ids.Where(Maps.HaveTmx).ToList();
        return existing.Count > 0 ? existing[GameLogic.Random(0, existing.Count)] : FirstRoomTmx;
    }

    /// <summary>Lets these maps be drawn again once all of them have been.</summary>
    protected void ReuseWhenSpent(string[] ids)
    {
        // All or nothing: with a and b in the list and only a used, nothing changes; once b is
        // used too, both are free again. Used maps outside the list stay used.
        if (usedMaps.IsSupersetOf(ids))
            usedMaps.ExceptWith(ids);
    }

    /// <summary>Adds a map's creatures to the current room, after their warnings.</summary>
    protected void CreateWave(string tmxId, int resourcesId, RoomType type = RoomType.eInvalid) =>
        Fill(tmxId, resourcesId, type, delay: true);

    static void Report(string text) => SdkManager.Bugly_Report(nameof(RoomGenerateBase), text);

    void Fill(string tmxId, int resourcesId, RoomType type = RoomType.eInvalid, bool delay = false) =>
        Maps.CreateMap(
            new MapCreator.Transfer
            {
                roomctrl = roomCtrl,
                roomid = currentRoomID,
                resourcesid = resourcesId,
                tmxid = tmxId,
                roomtype = type,
                delay = delay,
            }
        );

    void GotoNextDoor()
    {
        RandomNextRoom();
        var room = CurrentRoom;
        var map = CreateMapObject(room.ResourcesID);
        map.Name += $"_{room.RoomID}_{room.ResourcesID}_{room.TMXID}";
        map.Position = Vector3.Zero;
        map.LocalScale = new(1, 1, GameLogic.RoomScaleZ);
        roomCtrl = map.Require<RoomControlBase>();
        GameLogic.Release.Mode.SetGoodsParent(roomCtrl.GoodsDropParent);
        Fill(room.TMXID, room.ResourcesID);
        roomCtrl.OnInit(new(room, roomList.GetValueOrDefault(currentRoomID + 1)));

        if (gotonextdoor_canopen())
            OpenDoorDelay(0);
        else
            SetMagnet(false);
        if (room.RoomID != 0)
            BringHeroInto(room);
    }

    /// <summary>
    /// Keeps one room ahead, as OnInit is also given the room after the current one. On entering
    /// room 3 of 10, room 4 is drawn; on entering 4, that entry is kept and only 5 is drawn. In the
    /// last room nothing is drawn, so its next room is null.
    /// </summary>
    void RandomNextRoom()
    {
        if (!roomList.ContainsKey(currentRoomID))
            roomList[currentRoomID] = new(currentRoomID, currentRoomID == 0 ? EmptyRoomTmx : OnGetTmxID(currentRoomID));
        var next = currentRoomID + 1;
        if (maxRoomID == 0)
            SdkManager.Bugly_Report(GetType().Name, "maxRoomID is 0");
        else if (next <= maxRoomID && !roomList.ContainsKey(next))
            roomList[next] = new(next, OnGetTmxID(next));
    }

    static void BringHeroInto(Room room)
    {
        using var _ = RoomWorks.Of(RoomWork.Entering);
        var (release, hero) = (GameLogic.Release, GameLogic.Self);
        GameConfig.MapGood.Init();
        if (room.RoomType == RoomType.eBoss)
            hero.OnInBossRoom?.Invoke();
        // A resumed room was cleared already, so the hero stands at its door.
        hero.SetPosition(new Vector3(0, 0, LocalSave.Instance.BattleIn_GetIn() ? -room.playery : room.playery));
        release.Mode.RaiseGotoNextRoom(room);
        hero.OnGotoNextRoom();
        release.Bullet.CacheAll();
        release.MapEffect.Clear();
        CameraControlM.Instance.ResetCameraPosition();
        GameLogic.Hold.PreLoad(room.RoomID);
        ResourceManager.UnloadUnused();
    }

    Node CreateMapObject(int resourcesId)
    {
        using var _ = RoomWorks.Of(RoomWork.Map);
        var path = $"Game/Map/Map{SpriteManager.GetStylePrefix()}{resourcesId:D2}";
        // Each path has one node, which comes back for every room that shares it, so the goods of
        // its last room must be gone by then.
        if (!templates.TryGetValue(path, out var map))
        {
            var template =
                Assets.Load<Template>(path)
                ?? throw new InvalidOperationException($"CreateMapObject ResourceManager.Load[{path}] is invalid!!!");
            templates[path] = map = template.Instantiate();
        }
        map.SetParent(GameNode.m_Room);
        // Resets the name, to which GotoNextDoor adds the room's ids; otherwise they would pile up
        // with each reuse.
        map.Name = path;
        map.Active = true;
        return map;
    }

    /// <summary>
    /// Parks the room's node instead of destroying it, since the templates still refer to it.
    /// Before the first room there is nothing to park.
    /// </summary>
    void CacheMap()
    {
        if (!roomCtrl.Exists)
            return;
        roomCtrl.OnClearGoods();
        roomCtrl.OnClearGoodsDrop();
        roomCtrl.Node.SetParent(GameNode.MapCacheNode);
        roomCtrl.Node.Active = false;
    }
}
