namespace Mirvex;

// The life of the battle snapshot: loading, claiming, resuming, ending.
public sealed partial class LocalSave
{
    bool restoringBattle;

    /// <summary>Null until loaded.</summary>
    public BattleInBase? BattleIn { get; private set; }
    public GameMode BattleIn_Mode { get; private set; }

    /// <summary>True from the start check that finds a snapshot until the hero has landed in the resumed room.</summary>
    public bool BattleIn_In { get; private set; }

    public void BattleIn_CheckInit()
    {
        BattleIn_InitInternal();
        BattleIn_In = BattleIn?.GetHaveBattle() == true;
    }

    /// <summary>Whether a resume is under way. A run that never reached a room is dropped.</summary>
    public bool BattleIn_GetIn()
    {
        if (BattleIn is { TmxID: null or "" })
            BattleIn_DeInit();
        return BattleIn_In;
    }

    /// <summary>The resume button.</summary>
    public void BattleIn_Check()
    {
        if (!BattleIn_GetIn())
            return;
        GameLogic.Hold.BattleData.SetMode(BattleIn_Mode, BattleSource.eWorld);
        WindowUI.ShowWindow(WindowID.WindowID_Battle);
    }

    public void BattleIn_Init()
    {
        BattleIn_InitInternal();
        BattleIn_InGame();
    }

    /// <summary>Claims the snapshot for the battle that is starting.</summary>
    public void BattleIn_InGame()
    {
        if (BattleIn == null)
            return;
        var mode = GameLogic.Hold.BattleData.GetMode();
        if (CanResume(mode))
        {
            BattleIn.CheckDifferentID();
            BattleIn.serveruserid = GetServerUserID();
            BattleIn_Mode = mode;
            SaveExtra.battleinmode = (int)mode;
            SaveExtra.Refresh();
        }
        BattleIn_SetHaveBattle(true);
    }

    /// <summary>Runs of other modes than level and dungeon are never offered.</summary>
    public void BattleIn_SetHaveBattle(bool value) =>
        BattleIn?.SetHaveBattle(value && CanResume(GameLogic.Hold.BattleData.GetMode()));

    public void BattleIn_UpdateIn() => BattleIn_In = false;

    public void BattleIn_DeInit()
    {
        BattleIn?.DeInit();
        BattleIn_In = false;
    }

    /// <summary>Gives a new hero all that the interrupted run had won.</summary>
    public void BattleIn_Restore()
    {
        if (BattleIn == null || !BattleIn_GetIn())
            return;
        restoringBattle = true;
        try
        {
            Replay(BattleIn, GameLogic.Self);
        }
        finally
        {
            restoringBattle = false;
        }
    }

    static bool CanResume(GameMode mode) => mode is GameMode.eLevel or GameMode.eDungeon;

    static void Replay(BattleInBase run, EntityHero hero)
    {
        foreach (var id in run.potions)
        {
            if (LocalModelManager.Instance.Shop_item.GetBeanById(id) is { } potion)
                FirstItemOnectrl.GetOnePotion(potion);
        }
        run.skillids.ForEach(id => hero.BattleInInitSkill(id));
        run.learnskills.ForEach(id => hero.LearnSkill(id));
        // Only now do the pets exist.
        run.baby1Skillids.ForEach(id => hero.m_EntityData.Baby1LeanSkill(id));
        run.baby2Skillids.ForEach(id => hero.m_EntityData.Baby2LeanSkill(id));
        run.goodids.ForEach(id => hero.BattleInGetGoods(id));
        foreach (var found in run.equips)
        {
            // The run merges later finds into the stack that it is given, and the file holds no unique ids.
            var item = found.Copy();
            item.UniqueID = Utils.GenerateUUID();
            GameLogic.Hold.BattleData.AddEquipInternal(item);
        }
        hero.m_EntityData.SetCurrentExpLevel(run.exp, run.level);
        if (run.hp > 0 && run.hp < hero.m_EntityData.MaxHP)
            hero.ChangeHPMust(null, run.hp - hero.m_EntityData.MaxHP);
    }

    void BattleIn_InitInternal()
    {
        if (BattleIn != null)
            return;
        BattleIn_Mode = (GameMode)SaveExtra.battleinmode;
        if (!CanResume(BattleIn_Mode))
            return;
        BattleIn = BattleInBase.Get();
        App.Quitting += BattleIn.Flush;
    }
}
