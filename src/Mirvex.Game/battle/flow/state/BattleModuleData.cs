namespace Mirvex;

/// <summary>The state of the current run and the choices that led into it. It stays readable until the next run.</summary>
public sealed partial class BattleModuleData
{
    const int FirstShopItems = 2;

    readonly bool[] firstShopBought = new bool[FirstShopItems];
    int rebornCount;

    public GameMode mMode { get; private set; } = GameMode.eLevel;
    public BattleSource mEnterSource { get; private set; }
    public GameModeBase mModeData { get; private set; } = new GameModeLevel();

    /// <summary>The last room that the hero left by its door.</summary>
    public int layer { get; private set; }
    public float gold { get; private set; }

    /// <summary>What was picked up: the stacks first, then the gear in the order found.</summary>
    public List<LocalSave.EquipOne> mEquips { get; } = [];

    /// <summary>The multiplier won at the prize wheel.</summary>
    public TurnTableType mRewardType { get; set; }

    /// <summary>True until the run is lost.</summary>
    public bool Win { get; private set; } = true;

    public void SetMode(GameMode mode, BattleSource source)
    {
        mMode = mode;
        mEnterSource = source;
        mModeData =
            mode == GameMode.eDungeon ? new GameModeDungeon()
            : mode != GameMode.eLevel && source != BattleSource.eWorld ? new GameModeGold1()
            : new GameModeLevel();
    }

    public GameMode GetMode() => mMode;

    public bool isEnterSourceMain() => mEnterSource == BattleSource.eWorld;

    public bool isEnterSourceMatch() => mEnterSource == BattleSource.eMatch;

    public bool isEnterSourceChallenge() => mEnterSource == BattleSource.eChallenge;

    public void SetWin(bool win) => Win = win;

    /// <summary>Begins a run. A resumed one keeps its gold and has used up its revives.</summary>
    public void Reset()
    {
        var profile = LocalSave.Instance;
        ResetLayer();
        ResetTallies();
        gold = profile.BattleIn_GetIn() ? profile.BattleIn_GetGold() : 0;
        mRewardType = TurnTableType.eInvalid;
        Array.Clear(firstShopBought);
        Challenge_Init(ActiveID);
        mEquips.Clear();
        Win = true;
        BossHPClear();
        rebornCount = mMode is GameMode.eLevel or GameMode.eDungeon
            ? GameConfig.GetRebornCount() - profile.BattleIn_GetRebornUI()
            : 0;
    }

    public int GetLayer() => layer;

    public void ResetLayer() => layer = 0;

    /// <summary>The hero is leaving this room; in a chapter that counts as a visit.</summary>
    public void SetLayer(int room)
    {
        layer = room;
        if (GameLogic.Release.Mode is not { mMode: GameMode.eLevel, RoomGenerate: not RoomGenerateLevelGuide })
            return;
        var profile = LocalSave.Instance;
        if (GameLogic.Hold.Guide.mEquip.process == 0 && profile.GetHaveEquips(havewear: true).Count == 1)
            profile.SaveExtra.AddEquipAllLayer();
        profile.SaveExtra.AddLayerCount(Level_CurrentStage, room);
    }

    public float GetGold() => gold;

    public void AddGold(float value)
    {
        gold += value;
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_GET_GOLD, value);
    }

    public void AddEquip(LocalSave.EquipOne one)
    {
        AddEquipInternal(one);
        LocalSave.Instance.BattleIn_AddEquip(one);
    }

    /// <summary>Adds without writing the snapshot.</summary>
    public void AddEquipInternal(LocalSave.EquipOne one)
    {
        Debugger.Log($"addequip {one.EquipID}");
        if (!one.Overlying)
            mEquips.Add(one);
        else if (mEquips.Find(held => held.EquipID == one.EquipID) is { } stack)
            stack.Count += one.Count;
        else
            mEquips.Insert(0, one);
    }

    public int GetRebornCount() => rebornCount;

    public void SetRebornCount(int count) => rebornCount = count;

    public bool GetCanReborn() => rebornCount > 0;

    public void UseReborn() => rebornCount--;

    /// <summary>An item that does not exist counts as bought.</summary>
    public bool GetFirstShopBuy(int index) => !IsShopItem(nameof(GetFirstShopBuy), index) || firstShopBought[index];

    public void SetFirstShopBuy(int index)
    {
        if (IsShopItem(nameof(SetFirstShopBuy), index))
            firstShopBought[index] = true;
    }

    static bool IsShopItem(string caller, int index)
    {
        if (index is >= 0 and < FirstShopItems)
            return true;
        SdkManager.Bugly_Report(
            "BattleModuleData_Shop",
            $"{caller} index = {index} is out range. mFirstShopBuy.Count = {FirstShopItems}"
        );
        return false;
    }
}
