namespace Mirvex;

/// <summary>The sequence of rooms in a run: builds each, opens its door, and ends the run after the last.</summary>
public abstract partial class RoomGenerateBase
{
    public const string FirstRoomTmx = "firstroom";
    public const string EmptyRoomTmx = "emptyroom";

    protected readonly SequencePool mSequencePool = new();

    // Grows one room ahead of the hero, so that a door can warn of the boss behind it.
    protected readonly Dictionary<int, Room> roomList = [];

    public int currentRoomID
    {
        get;
        protected set
        {
            field = value;
            Battle.BossHPClear();
        }
    }

    public int maxRoomID { get; protected set; }
    public RoomControlBase roomCtrl { get; private set; } = null!;
    public Room CurrentRoom => roomList[currentRoomID];

    protected static BattleModuleData Battle => GameLogic.Hold.BattleData;
    protected static MapCreator Maps => GameLogic.Release.MapCreatorCtrl;
    protected static bool NobodyIsLeft => GameLogic.Release.Entity.GetActiveEntityCount() == 0;

    public int GetCurrentRoomID() => currentRoomID;

    public void Init()
    {
        LocalSave.Instance.BattleIn_Init();
        OnInit();
    }

    public void DeInit()
    {
        CacheMap();
        mSequencePool.Clear();
        OnDeInit();
    }

    /// <summary>Builds room 0, or the room in which an interrupted run stopped.</summary>
    public void StartGame()
    {
        var profile = LocalSave.Instance;
        if (profile.BattleIn_GetIn())
        {
            currentRoomID = profile.BattleIn_GetRoomID();
            roomList[currentRoomID] = new(currentRoomID, profile.BattleIn_GetTmxID());
        }
        else
        {
            currentRoomID = 0;
            roomList[0] = new(0, OnGetFirstRoomTMX());
            UpdateBattleIn();
            PlayerPrefsMgr.Instance.gametime.value = 0;
            PlayerPrefsMgr.Instance.gametime.flush();
        }
        maxRoomID = Battle.mModeData.GetMaxLayer();
        OnStartGame();
        GotoNextDoor();
        OnStartGameEnd();
    }

    /// <summary>The hero has reached the door. False when that ended the run.</summary>
    public bool IsBattleLoad()
    {
        Battle.SetLayer(currentRoomID);
        if (currentRoomID < maxRoomID)
            return true;
        OnEnd();
        return false;
    }

    /// <summary>Replaces the room by the next one.</summary>
    public void EnterDoor()
    {
        demonChance = DemonInitRatio;
        OnEnterDoorBefore();
        using (RoomWorks.Of(RoomWork.TakingDown))
        {
            GameNode.DestroyMonsterNode();
            CacheMap();
            GameLogic.Release.Entity.MonstersClear();
        }
        currentRoomID++;
        if (currentRoomID <= maxRoomID)
            GotoNextDoor();
        OnEnterDoorAfter();
    }

    /// <summary>Leaves for a given map, whatever the next room would have drawn.</summary>
    public void EnterDoor(string tmxId)
    {
        LeadTo(tmxId);
        EnterDoor();
    }

    /// <summary>Makes a given map the room behind the door, whatever it would have drawn.</summary>
    public void LeadTo(string tmxId) => roomList[currentRoomID + 1] = new(currentRoomID + 1, tmxId);

    public void MonsterDead(EntityBase entity) => OnMonsterDead(entity);

    public virtual void PlayerDead() { }

    public void EventClose(EventCloseTransfer data) => OnEventClose(data);

    public void SendEvent(string name, object? data = null) => OnReceiveEvent(name, data);

    public object? GetEvent(string name, object? data = null) => OnGetEvent(name, data);

    public void AddGuildToMap(Node step) => step.SetParentNormal(roomCtrl.Node);

    protected virtual void OnInit() { }

    protected virtual void OnDeInit() { }

    /// <summary>Before the first room is built; it may change <see cref="maxRoomID"/>.</summary>
    protected virtual void OnStartGame() { }

    protected virtual void OnStartGameEnd() { }

    protected virtual string OnGetFirstRoomTMX() =>
        DebugTest.Instance is { isTestLevel: true } ? "Leveltest" : FirstRoomTmx;

    protected virtual string OnGetTmxID(int roomid)
    {
        SdkManager.Bugly_Report("RoomGenerateBase.OnGetTmxID", $"{GetType().Name} {roomid} is not found.");
        return "";
    }

    protected virtual void OnEnterDoorBefore() { }

    protected virtual void OnEnterDoorAfter() { }

    protected virtual void OnMonsterDead(EntityBase entity) { }

    protected virtual void OnEventClose(EventCloseTransfer data) { }

    protected virtual void OnReceiveEvent(string name, object? data) { }

    protected virtual object? OnGetEvent(string name, object? data) => null;

    protected virtual void OnEnd()
    {
        LocalSave.Instance.BattleIn_DeInit();
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
    }

    protected InvalidOperationException Unexpected(string eventName) =>
        new($"{GetType().Name}.OnReceiveEvent Receive [{eventName}] is not expected!");

    /// <summary>A room's orbs reach the hero only after its snapshot is written, and a resume does not bring them back.</summary>
    public void RecordLateGain()
    {
        if (openedRoom == currentRoomID)
            RecordGains(LocalSave.Instance);
    }

    /// <summary>Writes where the run stands into the snapshot.</summary>
    protected void UpdateBattleIn()
    {
        var profile = LocalSave.Instance;
        profile.BattleIn_UpdateRoomID(currentRoomID);
        profile.BattleIn_UpdateTmxID(CurrentRoom.TMXID);
        profile.BattleIn_UpdateResourcesID(CurrentRoom.ResourcesID);
        profile.BattleIn_SetHaveBattle(true);
        RecordGains(profile);
    }

    static void RecordGains(LocalSave profile)
    {
        profile.BattleIn_UpdateGold(Battle.gold);
        profile.BattleIn_UpdateExp(GameLogic.Self.m_EntityData.Exp);
        profile.BattleIn_UpdateLevel(GameLogic.Self.m_EntityData.Level);
    }
}
