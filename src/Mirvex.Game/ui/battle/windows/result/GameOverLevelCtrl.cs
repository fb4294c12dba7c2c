/*
 * Settles a finished run and shows the result. OnOpen does the work in a fixed order: progress,
 * multipliers, the end report, the dungeon prize, the timeline, payment, and the packet with what
 * was won. The steps share getgold, getexp, bNewBest and the item lists, and later ones use what
 * earlier ones left there, so they cannot be moved freely. Closing only switches the mode back and
 * loads the main window.
 */
namespace Mirvex;

/// <summary>The result of a run: records it in the profile, grants what was won, and leads home.</summary>
public sealed partial class GameOverLevelCtrl : GameOverModeCtrlBase
{
    const string RunsSinceBestKey = "game_end_newbest";

    readonly List<LocalSave.EquipOne> mEquipDatas = [];

    // A dungeon's prize is granted as it is rolled, so these two are only shown.
    readonly List<LocalSave.EquipOne> dungeonEquips = [];
    readonly List<Reward> otherReward = [];
    int gochapter;
    int gostage;
    /// <summary>
    /// Counts rooms across chapters: if GetAllMaxLevel gives 50 for the chapters before this one
    /// and the run reached layer 7, this is 57.
    /// </summary>
    int alllayer;
    int getgold;
    int getexp;
    bool bNewBest;

    static BattleModuleData Battle => GameLogic.Hold.BattleData;
    static LocalSave Profile => LocalSave.Instance;
    static bool InDungeon => Battle.mMode == GameMode.eDungeon;

    IEnumerable<LocalSave.EquipOne> AllEquips => mEquipDatas.Concat(dungeonEquips);

    /// <summary>The gold is the player's since the window opened; the home screen only counts it up.</summary>
    public void OnClickClose()
    {
        // Set before loading, so the home screen does not come up in the mode of a dungeon just
        // finished.
        Battle.SetMode(GameMode.eLevel, BattleSource.eWorld);
        WindowUI.ShowLoading(
            () =>
            {
                WindowUI.ShowWindow(WindowID.WindowID_Main);
                if (getgold >= 1)
                    AppFacade.Instance.SendNotification(NotifyConst.MainUI.GetGold, getgold);
            },
            leaving: WindowUI.LeaveBattle
        );
    }

    protected override void OnInit()
    {
        tap.OnClose = OnClickClose;
        CreatePools();
    }

    protected override void OnOpen()
    {
        var chapters = LocalModelManager.Instance.Stage_Level_stagechapter;
        gochapter = InDungeon ? Battle.Dungeon_CurrentStage : Battle.Level_CurrentStage;
        gostage = Battle.layer;
        getexp = chapters.GetExp();
        // The cast drops the fraction, so 12.9 gold pays 12.
        getgold = (int)Battle.gold;
        alllayer = chapters.GetAllMaxLevel(gochapter - 1) + gostage;
        // Only RecordProgress sets this, and it is skipped outside level mode, so the value of an
        // earlier run must not remain.
        bNewBest = false;

        if (Battle.mMode == GameMode.eLevel)
            RecordProgress();
        // Comes before ReportEnd, so the report has the multiplied gold, and before
        // ReceiveDungeonReward, so a dungeon's prize is neither multiplied nor part of the
        // reported gold.
        ApplyMultipliers();
        ReportEnd();
        ReceiveDungeonReward();
        UpdateUI();
        PayGold();
        SendGameOver();
        Announce(RunReport.Stage(Battle), gostage);
    }

    protected override void OnClose() => ClearUI();

    static void Announce(int stage, int layer)
    {
        GameLogic.Hold.Sound.PlayUI(Battle.Win ? SoundId.RunWon : SoundId.RunLost);
        if (Battle.Win)
            FirebaseManager.Instance.SendStageSuccess(stage);
        else
            FirebaseManager.Instance.SendStageFail(stage, layer, FailType.NormalDie);
        FirebaseManager.Instance.SendLevelEndEvent(stage, Battle.Win);
    }

    // Paid as the window opens, as the items and the experience are, so that a crash on this screen loses nothing.
    // The bar keeps showing the old amount until the home screen counts the gold up. It comes after the timeline is
    // built, since that pays the levels reached, whose own gold is shown at once.
    void PayGold()
    {
        if (getgold >= 1)
            Profile.Modify_Gold(getgold, updateui: false);
    }

    void RecordProgress()
    {
        var heroMode = Profile.IsHeroMode;
        Profile.Stage_CheckUnlockNext(gostage);
        var record = Profile.ActiveStage;
        // The flag is read only after this update. The swap below hands it to bNewBest and clears
        // it in the record, so the next run does not take it for its own.
        record.UpdateMaxLevel(alllayer);
        (bNewBest, record.bNewBestLevel) = (record.bNewBestLevel, false);
        Profile.Achieve.UpdateAchieveProg(heroMode ? AchieveType.HeroModeRooms : AchieveType.Rooms, alllayer);
        if (Battle.Win)
            Profile.Achieve.UpdateAchieveProg(
                heroMode ? AchieveType.HeroModeChapters : AchieveType.Chapters,
                gochapter
            );
        // A lost run proves only the chapter before: failing in chapter 4 counts as 3 passed.
        if (!heroMode)
            Profile.SevenDayTask.SetSevenDayTaskProg(
                SevenDayTaskId.PassNormalChapter,
                Battle.Win ? gochapter : gochapter - 1
            );
    }

    void ApplyMultipliers()
    {
        var (gold, items) = Battle.mRewardType switch
        {
            TurnTableType.Reward_Gold2 => (2, 1),
            TurnTableType.Reward_Gold3 => (3, 1),
            TurnTableType.Reward_Item2 => (1, 2),
            TurnTableType.Reward_Item3 => (1, 3),
            TurnTableType.Reward_All2 => (2, 2),
            TurnTableType.Reward_All3 => (3, 3),
            _ => (1, 1),
        };
        getgold *= gold;
        mEquipDatas.Clear();
        // With a factor of 3, a stack of 4 becomes one entry of 12, while an item that does not
        // stack becomes three entries. The stack gets a new entry, so the battle's own count stays
        // as it was.
        foreach (var item in Battle.mEquips)
        {
            if (item.Overlying)
                mEquipDatas.Add(new() { EquipID = item.EquipID, Count = item.Count * items });
            else
                mEquipDatas.AddRange(Enumerable.Repeat(item, items));
        }
    }

    void ReportEnd()
    {
        // A new best sets the count to 0, and any other run adds one. With nothing stored yet, the
        // first such run gives 1.
        var runsSinceBest = bNewBest ? 0 : PlayerPrefsEncrypt.GetInt(RunsSinceBestKey, 0) + 1;
        PlayerPrefsEncrypt.SetInt(RunsSinceBestKey, runsSinceBest);
        // Worked out before UpdateUI pays the experience. After that, GetLevel would already
        // include these levels and the sum below would count them twice.
        var levels = LocalModelManager.Instance.Character_Level.GetLevelUpCount(getexp);
        // The first value is the number of revives used, as the allowance minus those left: 3
        // allowed and 1 left gives 2.
        SdkManager.send_event_game_end(
            GameConfig.GetRebornCount() - Battle.GetRebornCount(),
            BattleSource.eWorld,
            BattleEndType.EMAIN_GAMEOVER,
            getgold,
            mEquipDatas.Count,
            gochapter,
            alllayer,
            runsSinceBest,
            getexp,
            levels,
            Profile.GetLevel() + levels
        );
    }

    void ReceiveDungeonReward()
    {
        // Emptied even when no prize follows, or the prize of an earlier dungeon would be shown
        // again.
        dungeonEquips.Clear();
        otherReward.Clear();
        if (!InDungeon || !Battle.Win)
            return;
        var prize = DictManager
            .Require<ChallengeInfo>(gochapter)
            .rewards.Select(pair => new Reward(pair.key, pair.value))
            .ToList();
        // Gold joins the run's gold and is paid by PayGold, which is why it is kept out of
        // ReceiveRewards below. A run with 120 gold and a prize of 500 shows and pays 620.
        getgold += prize.Where(reward => reward.id == RewardId.Gold).Sum(reward => reward.count);
        Profile.ReceiveRewards(
            prize.Where(reward => reward.id != RewardId.Gold),
            drops => drops.ForEach(Note),
            needFly: false
        );

        // Sorts the drops for display by whether the equipment table knows the id, since the two
        // kinds use different cells.
        void Note(Drop_DropModel.DropData drop)
        {
            if (DictManager.Get<EquipequipInfo>(drop.id) != null)
                dungeonEquips.Add(new() { EquipID = drop.id, Count = drop.count });
            else
                otherReward.Add(new(drop.id, drop.count));
        }
    }

    void SendGameOver()
    {
        if (AllEquips.Any())
            Profile.mGuideData.check_diamondbox_first_open();
        // Analytics hears of all equipment gained, the dungeon's included.
        foreach (var item in AllEquips)
            SdkManager.send_event_equipment("GET", item.EquipID, item.Count, 1, EquipSource.EMain_battle, 0);

        List<Drop_DropModel.DropData> drops = [];
        if (getgold > 0)
            drops.Add(new(PropType.eCurrency, RewardId.Gold, getgold));
        if (getexp > 0)
            drops.Add(new(PropType.eCurrency, (int)CurrencyType.LevelExp, getexp));
        // Only the run's own items go into the packet. Those in dungeonEquips were already granted
        // through ReceiveRewards and would be given twice.
        drops.AddRange(
            mEquipDatas.Select(item => new Drop_DropModel.DropData(PropType.eEquip, item.EquipID, item.Count))
        );
        var packet = NetManager.GetItemPacket(drops, addequipmust: true);
        packet.m_nPacketType = 1;
        packet.m_nExtraInfo = (ushort)alllayer;
        // No callback is passed, so nothing in this window waits for the reply.
        NetManager.SendInternal(packet, SendType.eCache, null);
    }
}
