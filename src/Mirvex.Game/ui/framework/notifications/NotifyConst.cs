/*
 * Holds the strings by which senders and windows find each other. A mediator lists the names it
 * wants as its interests, AppFacade keeps its listeners under those strings, and SendNotification
 * looks them up by exact match, so a name that no registered mediator lists reaches no one and
 * raises no error. The other route is a mediator's GetEvent, which takes a name and returns an
 * answer. The nested classes only group the constants for the reader: the string alone is
 * compared, so two constants with one value would be one event, whatever class they stand in.
 */
namespace Mirvex;

/// <summary>The names of notifications, of queries to windows, and of the events of battle modes.</summary>
public static class NotifyConst
{
    // Every open window hears these four.
    public const string PUB_LANGUAGE_UPDATE = "PUB_LANGUAGE_UPDATE";
    public const string PUB_UI_UPDATE_CURRENCY = "PUB_UI_UPDATE_CURRENCY";
    public const string PUB_NETCONNECT_UPDATE = "PUB_NETCONNECT_UPDATE";
    public const string PUB_UI_UPDATE_PING = "PUB_UI_UPDATE_PING";

    /// <summary>
    /// None of these constants says what travels with it. A notification's body is a plain object,
    /// so sender and listener have to agree on its type, and a change on one side still compiles
    /// without the other.
    /// </summary>
    public const string BATTLE_GAMEOVER = "BATTLE_GAMEOVER";
    public const string BATTLE_LEVEL_UP = "BATTLE_LEVEL_UP";
    public const string BATTLE_EXP_UP = "BATTLE_EXP_UP";
    public const string BATTLE_ROOM_TYPE = "BATTLE_ROOM_TYPE";
    public const string BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE = "BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE";
    public const string BATTLE_CHOOSESKILL_ACTION_END = "BATTLE_CHOOSESKILL_ACTION_END";
    public const string BATTLE_CHOOSESKILL_SKILL_CHOOSE = "BATTLE_CHOOSESKILL_SKILL_CHOOSE";
    public const string BATTLE_GET_GOLD = "BATTLE_GET_GOLD";
    public const string BATTLE_UI_BOSSHP_UPDATE = "BATTLE_UI_BOSSHP_UPDATE";

    /// <summary>
    /// From here to the nested classes the value repeats the member's name. The listener table
    /// compares letter case too, so EquipList_Update and EQUIPLIST_UPDATE would be two different
    /// events.
    /// </summary>
    public const string COMBINE_REFERSH = "COMBINE_REFERSH";
    public const string EquipList_Update = "EquipList_Update";
    public const string RECEIVE_ACHIEVE_REWARDS = "RECEIVE_ACHIEVE_REWARDS";
    public const string RECEIVE_TASK_REWARDS = "RECEIVE_TASK_REWARDS";
    public const string ShopWindow_Update = "ShopWindow_Update";
    public const string ShowUnlockHeroModeUI = "ShowUnlockHeroModeUI";
    public const string UPDATE_ACHIEVE_LIST = "UPDATE_ACHIEVE_LIST";
    public const string UPDATE_GIFTBAG_LIST = "UPDATE_GIFTBAG_LIST";
    public const string UPDATE_HERODATA = "UPDATE_HERODATA";
    public const string UPDATE_PATROL = "UPDATE_PATROL";
    public const string UPDATE_SEASON_LIST = "UPDATE_SEASON_LIST";
    public const string UPDATE_SEVENDAY_LIST = "UPDATE_SEVENDAY_LIST";
    public const string UPDATE_TASK_LIST = "UPDATE_TASK_LIST";

    /// <summary>
    /// The prefix in the values keeps these events apart from those of other modes: CurrentWaveOver
    /// is Mode_Greedy_CurrentWaveOver here, Mode_Adventure_CurrentWaveOver in Mode_Adventure, and
    /// the bare CurrentWaveOver in Mode_DefenceOne.
    /// </summary>
    public static class Mode_Greedy
    {
        public const string CurrentWaveOver = "Mode_Greedy_CurrentWaveOver";
        public const string UpdateCurrentWave = "Mode_Greedy_UpdateCurrentWave";
    }

    /// <summary>
    /// These values carry no prefix, so a new constant elsewhere must not take the bare
    /// CurrentWaveOver or UpdateCurrentWave, or the listeners of one would hear the other.
    /// </summary>
    public static class Mode_DefenceOne
    {
        public const string CurrentWaveOver = "CurrentWaveOver";
        public const string UpdateCurrentWave = "UpdateCurrentWave";
    }

    /// <summary>
    /// The value is bare here too, but it is a different string from UpdateCurrentWave, so
    /// listening for one does not bring the other.
    /// </summary>
    public static class Mode_DodgeBullets
    {
        public const string UpdateWave = "UpdateWave";
    }

    public static class Mode_Level
    {
        public const string Currency_BattleKey = "Currency_BattleKey";
    }

    public static class Mode_Adventure
    {
        public const string CurrentWaveOver = "Mode_Adventure_CurrentWaveOver";
        public const string UpdateCurrentWave = "Mode_Adventure_UpdateCurrentWave";
        public const string CreateNextWave = "Mode_Adventure_CreateNextWave";
    }

    public static class UI_Currency
    {
        public const string UseCurrency = "UseCurrency";
        public const string UseCurrencyKey = "UseCurrencyKey";
        public const string CurrencyKeyRotate = "CurrencyKeyRotate";
        public const string GetCurrency = "GetCurrency";
        /// <summary>
        /// Asking for a value needs a mediator's GetEvent, which hands back an object or null for
        /// the caller to cast; SendNotification returns nothing.
        /// </summary>
        public const string GetEvent_GetGoldPosition = "GetEvent_GetGoldPosition";
        public const string GetEvent_GetDiamondPosition = "GetEvent_GetDiamondPosition";
        public const string GetEvent_GetKeyPosition = "GetEvent_GetKeyPosition";
        public const string GetEvent_GetExpPosition = "GetEvent_GetExpPosition";
    }

    /// <summary>
    /// The prefix separates pairs such as MailUpdate here and in MailUI: MainUI_MailUpdate and
    /// MailUI_MailUpdate are two events, and sending one does not reach a window that lists just
    /// the other.
    /// </summary>
    public static class MainUI
    {
        public const string UpdatePage = "MainUI_UpdatePage";
        public const string UpdateExp = "MainUI_UpdateExp";
        public const string GetGold = "MainUI_GetGold";
        public const string GotoShop = "MainUI_GotoShop";
        public const string GotoAdventure = "MainUI_GotoAdventure";
        public const string GotoEquipment = "MainUI_GotoEquipment";
        public const string GotoTalent = "MainUI_GotoTalent";
        public const string MailUpdate = "MainUI_MailUpdate";
        public const string LayerUpdate = "MainUI_LayerUpdate";
        public const string TimeBoxUpdate = "MainUI_TimeBoxUpdate";
        public const string ShopRedCountUpdate = "MainUI_ShopRedCountUpdate";
        public const string EquipRedCountUpdate = "MainUI_EquipRedCountUpdate";
        public const string CardRedCountUpdate = "MainUI_CardRedCountUpdate";
        public const string HarvestUpdate = "MainUI_HarvestUpdate";
        public const string GameUpdate = "MainUI_GameUpdate";
        public const string GiftBagUpdate = "MainUI_GiftBagUpdate";
        public const string HeroBagUpdate = "MainUI_HeroBagUpdate";
        public const string NoviceBagUIUpdate = "MainUI_NoviceBagUIUpdate";
        public const string PopEvent = "MainUI_PopEvent";
        public const string SevenDayUpdate = "MainUI_SevenDayUpdate";
        public const string TaskUpdate = "MainUI_TaskUpdate";
        public const string UnlockHeroMode = "MainUI_UnlockHeroMode";
    }

    public static class MailUI
    {
        public const string MailUpdate = "MailUI_MailUpdate";
    }

    /// <summary>
    /// The value ends in Update, not in the member's name, so it cannot be rebuilt with nameof. It
    /// is also a different event from ShopWindow_Update.
    /// </summary>
    public static class ShopUI
    {
        public const string UpdateUI = "ShopUI_Update";
    }

    /// <summary>
    /// Each value is the class name, an underscore and the member's name. The me_ and other_ names
    /// do not mirror each other: reborn and learn_skill exist for other_ alone.
    /// </summary>
    public static class MatchDefenceTime
    {
        public const string get_random_roomid_row = "MatchDefenceTime_get_random_roomid_row";
        public const string set_random_seed = "MatchDefenceTime_set_random_seed";
        public const string get_random_int = "MatchDefenceTime_get_random_int";
        public const string get_xrandom = "MatchDefenceTime_get_xrandom";
        public const string me_updatescore = "MatchDefenceTime_me_updatescore";
        public const string me_dead = "MatchDefenceTime_me_dead";
        public const string me_updatename = "MatchDefenceTime_me_updatename";
        public const string other_updatescore = "MatchDefenceTime_other_updatescore";
        public const string other_updatename = "MatchDefenceTime_other_updatename";
        public const string other_dead = "MatchDefenceTime_other_dead";
        public const string other_reborn = "MatchDefenceTime_other_reborn";
        public const string other_learn_skill = "MatchDefenceTime_other_learn_skill";
    }

    /// <summary>
    /// BattleUI_level_update is a separate event from BATTLE_LEVEL_UP, so a window that needs both
    /// has to list both in its interests.
    /// </summary>
    public static class BattleUI
    {
        public const string level_update = "BattleUI_level_update";
        public const string level_wave_update = "BattleUI_level_wave_update";
    }
}
