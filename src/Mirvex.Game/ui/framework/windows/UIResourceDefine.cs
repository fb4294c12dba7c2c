/*
 * Maps each window id to the facts needed to build, place and gate that window. WindowUI looks a
 * row up by id: its state is checked against the game's, its class is created by name, and the new
 * mediator takes the row's registered name. The mediator then comes back with that name, not the
 * id, to learn its layer and whether it pops up. Those two lookups go through RowOf, which
 * compares class names, so a window that registers under another row's class name is answered from
 * that other row.
 */
using static Mirvex.UIResourceDefine.StateClass;
using static Mirvex.WindowID;
using static Mirvex.WindowMediator.LayerType;

namespace Mirvex;

/// <summary>The window table: each window's mediator, its layer, and when it may open.</summary>
[ProcessWide]
public static class UIResourceDefine
{
    /// <summary>
    /// WindowMediator.Load puts this directly before a mediator's path with nothing in between, so
    /// the closing slash has to stay.
    /// </summary>
    public const string PanelFolder = "UIPanel/";

    /// <summary>The name that all three currency bars register under, so that only one shows at a time.</summary>
    public const string CurrencyBar = "CurrencyModuleMediator";

    /// <summary>An id without a row names no window.</summary>
    public static readonly OrderedDictionary<WindowID, WindowData> windowClass = new()
    {
        [WindowID_Main] = new("MainModuleMediator", eRoot, OutOfBattle),
        [WindowID_Battle] = new("BattleModuleMediator", eInGame, InBattle),
        [WindowID_BoxChoose] = new("BoxChooseMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_GameOver] = new("GameOverModuleMediator", eInGame, InBattle),
        [WindowID_Setting] = new("SettingMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_ChangeAccount] = new("ChangeAccountMediator", eFrontMask, Anywhere, isPop: true),
        [WindowID_Mask] = new("MaskModuleMediator", eFrontMask, Anywhere),
        [WindowID_Guide] = new("GuideModuleMediator", eFront2, OutOfBattle),
        [WindowID_ChooseSkill] = new("ChooseSkillModuleMediator", eInGame, InBattle),
        [WindowID_GameTurnTable] = new("GameTurnTableMediator", eInGame, InBattle),
        [WindowID_GameThree] = new("GameThreeMediator", eInGame, InBattle),
        [WindowID_EventAngel] = new("EventAngelMediator", eInGame, InBattle),
        [WindowID_EventBlackShop] = new("EventBlackShopMediator", eInGame, InBattle, isPop: true),
        [WindowID_EventFirstShop] = new("EventFirstShopMediator", eInGame, InBattle, isPop: true),
        [WindowID_EventDemon] = new("EventDemonMediator", eInGame, InBattle),
        [WindowID_EventChect1] = new("EventChest1Mediator", eInGame, InBattle),
        [WindowID_BattleLoad] = new("BattleLoadMediator", eFrontMask, Anywhere),
        [WindowID_UnlockStage] = new("UnlockStageMediator", eFront2, OutOfBattle),
        [WindowID_PopWindow] = new("PopWindowMediator", eFrontEvent, Anywhere, isPop: true),
        [WindowID_Active] = new("ActiveMediator", eRoot, OutOfBattle),
        [WindowID_Pause] = new("PauseModuleMediator", eInGame, InBattle, isPop: true),
        [WindowID_Rate] = new("RateModuleMediator", eInGame, InBattle, isPop: true),
        [WindowID_Currency] = new("CurrencyModuleMediator", eFront2, Untracked),
        [WindowID_EquipInfo] = new("EquipInfoModuleMediator", eFrontEvent, Anywhere, isPop: true),
        [WindowID_EquipInfoShow] = new("EquipInfoShowModuleMediator", eFrontEvent, Anywhere, isPop: true),
        [WindowID_CurrencyEquip] = new("CurrencyEquipMediator", eFront, Anywhere) { MediatorName = CurrencyBar },
        [WindowID_GoldBuy] = new("GoldBuyMediator", eFrontEvent, Anywhere, isPop: true),
        [WindowID_KeyBuy] = new("KeyBuyMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_FastHarvest] = new("FastHarvestMediator", eFront3, OutOfBattle, isPop: true),
        [WindowID_EquipCombine] = new("EquipCombineMediator", eFront, OutOfBattle),
        [WindowID_EquipDecompose] = new("EquipDecomposeMediator", eFront, OutOfBattle),
        [WindowID_CurrencyBattleKey] = new("CurrencyBattleKeyMediator", eRoot, Anywhere) { MediatorName = CurrencyBar },
        [WindowID_LevelUp] = new("LevelUpMediator", eFrontEvent, Anywhere, isPop: true),
        [WindowID_RewardShow] = new("RewardShowMediator", eFront2, OutOfBattle),
        [WindowID_EventRewardTurn] = new("EventRewardTurnMediator", eInGame, InBattle, isPop: true),
        [WindowID_Login] = new("LoginMediator", eFrontNet, OutOfBattle),
        [WindowID_EquipCombineUp] = new("EquipCombineUpMediator", eFront2, OutOfBattle),
        [WindowID_AdHarvest] = new("AdHarvestMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_BoxOpen] = new("BoxOpenModuleMediator", eFront2, OutOfBattle),
        [WindowID_CardLevelUp] = new("CardLevelUpMediator", eFront2, OutOfBattle),
        [WindowID_Challenge] = new("ChallengeMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_BoxOpenOne] = new("BoxOpenOneMediator", eFront3, OutOfBattle),
        [WindowID_Achieve] = new("AchieveMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_Mail] = new("MailMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_MailInfo] = new("MailInfoMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_Shop] = new("ShopMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_ShopSingle] = new("ShopSingleMediator", eFrontEvent, Anywhere, isPop: true),
        [WindowID_SettingDebug] = new("SettingDebugMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_Language] = new("LanguageMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_Producer] = new("ProducterMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_CheckBattleIn] = new("CheckBattleInMediator", eFront2, OutOfBattle),
        [WindowID_RewardSimple] = new("RewardSimpleMediator", eFrontEvent, Anywhere, isPop: true),
        [WindowID_StageList] = new("StageListMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_NetDoing] = new("NetDoingMediator", eFrontNet, Anywhere),
        [WindowID_BattleReborn] = new("BattleRebornMediator", eInGame, InBattle, isPop: true),
        [WindowID_PurchaseOK] = new("PurChaseOKMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_GoldBuyActive] = new("GoldBuyActiveMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_EventFirstGold] = new("EventFirstGoldMediator", eInGame, InBattle),
        [WindowID_LayerBox] = new("LayerBoxMediator", eFront, OutOfBattle),
        [WindowID_VideoPlay] = new("VideoMediator", eFrontMask, OutOfBattle),
        [WindowID_EquipBuyInfo] = new("EquipBuyInfoMediator", eInGame, InBattle, isPop: true),
        [WindowID_ForceUpdate] = new("ForceUpdateMediator", eFrontMask, Anywhere, isPop: true),
        [WindowID_PopWindowOne] = new("PopWindowOneMediator", eFrontMask, Anywhere, isPop: true),
        [WindowID_TestNotice] = new("TestNoticeMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_BuyGoldSure] = new("BuyGoldSureMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_EventAdTurnTable] = new("EventAdTurnTableMediator", eInGame, InBattle, isPop: true),
        [WindowID_BoxOpenSingle] = new("BoxOpenSingleMediator", eFront2, OutOfBattle),
        [WindowID_ServerAssert] = new("ServerAssertMediator", eFrontMask, Anywhere, isPop: true),
        [WindowID_AdInside] = new("AdInsideMediator", eFrontMask, Untracked),
        [WindowID_SignTip] = new("SignTipMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_Sign] = new("SignMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_FirstCharge] = new("FirstChargeMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_Task] = new("TaskMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_TaskBox] = new("TaskBoxRewardMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_Turntable] = new("TurntableMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_SevenDayTask] = new("SevenDayTaskMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_Season] = new("SeasonMediator", eFront2, OutOfBattle),
        [WindowID_SeasonGolden] = new("SeasoonGoldenPassMediator", eFront3, OutOfBattle, isPop: true),
        [WindowID_NoviceBag] = new("NoviceBagMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_BoxOpenTen] = new("BoxOpenTenMediator", eFront2, OutOfBattle),
        [WindowID_GiftBag] = new("GiftBagMediator", eFront, OutOfBattle),
        [WindowID_ItemTip] = new("ItemTipMediator", eFrontEvent, Anywhere, isPop: true),
        [WindowID_NewRate] = new("RateMediator", eFront, OutOfBattle),
        [WindowID_ScrollBuy] = new("ScrollBuyMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_Hero] = new("HeroMediator", eFront, OutOfBattle),
        [WindowID_HeroUpgrade] = new("HeroUpgradeMediator", eFront, OutOfBattle),
        [WindowID_HeroFrag] = new("HeroFragMediator", eFront2, OutOfBattle),
        [WindowID_HeroMaterialBuy] = new("HeroMaterialBuyMediator", eFrontEvent, OutOfBattle, isPop: true),
        [WindowID_HeroBag] = new("HeroBagMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_MonthCard] = new("MonthCardMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_StageBag] = new("StageBagMediator", eFront2, OutOfBattle, isPop: true),
        [WindowID_ChallengeNew] = new("ChallengeNewMediator", eFront, OutOfBattle),
        [WindowID_UnlockHeroMode] = new("UnlockHeroModeMediator", eFront3, OutOfBattle),
        [WindowID_DungeonSelectSkill] = new("DungeonSelectSkillMediator", eInGame, InBattle),
        [WindowID_EventMagic] = new("EventMagicMediator", eInGame, InBattle),
        [WindowID_FuseAllQualityUI] = new("FuseAllQualitySelectMediator", eFront2, OutOfBattle),
        [WindowID_FuseAllUI] = new("FuseAllMediator", eFront2, OutOfBattle),
    };

    /// <summary>
    /// Tested by WindowUI.MayOpen at the moment of opening; a refused window is dropped silently,
    /// not queued. The same value later picks what to close: CloseAll takes the tracked windows
    /// whose state equals the one asked for, so GameBegin and GameOver each clear one group.
    /// </summary>
    public enum StateClass
    {
        /// <summary>
        /// Needs the game state eMain. ShowWindow sets that state itself before the test when the
        /// id is WindowID_Main, so the home screen passes even straight after a battle.
        /// </summary>
        OutOfBattle,
        /// <summary>
        /// Needs the game state eGaming, which ShowWindow sets first for WindowID_Battle. Other
        /// battle windows asked for before that are refused.
        /// </summary>
        InBattle,
        /// <summary>
        /// Passes MayOpen in either state and matches neither GameBegin nor GameOver, so such a
        /// window outlives both, and CloseAllWindows too. While open it still counts, so
        /// GetAllOnlyMain is false.
        /// </summary>
        Anywhere,

        /// <summary>Opens anywhere, and does not count as an open window.</summary>
        Untracked,
    }

    /// <summary>
    /// WindowMediator.GetParent passes the registered name here. For "SettingMediator" that gives
    /// eFrontEvent. A currency bar opened as WindowID_CurrencyEquip arrives as
    /// "CurrencyModuleMediator", matches the WindowID_Currency row and gets eFront2, not the eFront
    /// of its own row. A name without a row falls back to eRoot, which GetParent turns into
    /// GameNode.m_UIMain.
    /// </summary>
    public static WindowMediator.LayerType GetWindowLayerType(string classname) => RowOf(classname)?.LayerType ?? eRoot;

    /// <summary>
    /// Read while a panel is being built: true puts the panel inside a FrontEventCtrl, which then
    /// plays its showing and hiding, and false lets the view be switched on and off directly. A
    /// cached panel keeps what it was built with. A name without a row counts as false.
    /// </summary>
    public static bool GetWindowPop(string classname) => RowOf(classname)?.isPop ?? false;

    /// <summary>
    /// Walks the rows in table order and stops at the first exact, case-sensitive match on
    /// ClassName, so class names must stay unique: a second row with the same one would have its
    /// layer and pop flag ignored. MediatorName plays no part in the match.
    /// </summary>
    static WindowData? RowOf(string classname) => windowClass.Values.FirstOrDefault(row => row.ClassName == classname);

    /// <summary>
    /// ClassName is resolved at run time: WindowUI.CreateMediator looks for that exact type in the
    /// Mirvex namespace of its own assembly, and it must derive from WindowMediator and have a
    /// parameterless constructor. Renaming a class without its row still compiles, but the window
    /// is then reported as not built and does not open. Odd spellings such as "PurChaseOKMediator"
    /// therefore have to match their classes letter for letter.
    /// </summary>
    public sealed record WindowData(
        string ClassName,
        WindowMediator.LayerType LayerType,
        StateClass State,
        bool isPop = false
    )
    {
        /// <summary>
        /// Starts as ClassName, and a row's object initialiser may replace it afterwards. Opening,
        /// closing and the check for an open window go by this name. With one currency bar showing,
        /// IsWindowOpened is true for the ids of all three, and ShowWindow ignores a second bar
        /// until the first is closed, which is why ShowCurrency closes the current one first.
        /// </summary>
        public string MediatorName { get; init; } = ClassName;
    }
}
