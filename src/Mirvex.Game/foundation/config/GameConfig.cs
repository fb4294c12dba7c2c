namespace Mirvex;

/// <summary>Names the rows of the configuration table. A missing row reads as 0.</summary>
public static partial class GameConfig
{
    public const int HeroModeStage = 10;
    public const int HPItemCount = 4;

    // A box's waiting time stands this many rows after its price, whose row is the box's own number.
    const int BoxTimeOffset = 10;

    /// <summary>Talent draws from which the ad offer may show in a battle.</summary>
    public static int BattleAdUnlockTalentLevel => GetValue<int>(3003);

    /// <summary>Whole types are rounded, a half to the even neighbour.</summary>
    public static T GetValue<T>(int id)
        where T : INumber<T> => LocalModelManager.Instance.Config_config.GetValue<T>(id);

    /// <summary>Rolls whether a killing hit leaves the hero alive.</summary>
    public static bool GetFirstDeadRecover() => GameLogic.Random(0, 100) < GetValue<int>(20);

    /// <summary>What an arrow keeps of its damage when it jumps to the next enemy.</summary>
    public static float GetArrowEject() => GetValue<float>(30);

    /// <summary>What a bullet keeps of its damage at each rebound from a wall.</summary>
    public static float GetReboundHit() => GetValue<float>(40);

    public static float GetReboundSpeed() => GetValue<float>(41);

    /// <summary>The least chance of a demon's room.</summary>
    public static int GetDemonMin() => GetValue<int>(60);

    /// <summary>What each hit on the hero takes from that chance.</summary>
    public static int GetDemonPerHit() => GetValue<int>(61);

    public static int Get100AttackValue() => GetValue<int>(70);

    public static int Get100HPValue() => GetValue<int>(71);

    public static float GetCoin1Wave() => GetValue<float>(80);

    public static int GetFirstShopStartStage() => GetValue<int>(90);

    /// <summary>Revives allowed in one run.</summary>
    public static int GetRebornCount() => GetValue<int>(91);

    /// <summary>The price of the next revive; each has a row of its own.</summary>
    public static int GetRebornDiamond() =>
        GetValue<int>(92 + GetRebornCount() - GameLogic.Hold.BattleData.GetRebornCount());

    /// <summary>Rooms of the guided battles after which equipment may drop.</summary>
    public static int GetEquipGuide_alllayer() => GetValue<int>(120);

    public static float GetEquipDropMaxRate() => GetValue<float>(130);

    /// <summary>Days of patrol income that can pile up.</summary>
    public static int GetHarvestMaxDay() => GetValue<int>(140);

    public static int GetBoxDropGold() => GetValue<int>(1011);

    public static float GetEquipUpgradeSellRatio() => GetValue<float>(1041);

    public static float GetEquipOneRatio() => GetValue<float>(1042);

    public static int GetTrapHitBase() => GetValue<int>(2001);

    public static int GetEquipUnlockTalentLevel() => GetValue<int>(3001);

    public static int GetEquipExpUnlockTalentLevel() => GetValue<int>(3002);

    public static int GetBoxChooseGold(LocalSave.TimeBoxType box) => GetValue<int>((int)box);

    /// <summary>Seconds between free openings.</summary>
    public static long GetBoxChooseTime(LocalSave.TimeBoxType box) => GetValue<long>((int)box + BoxTimeOffset);

    /// <inheritdoc cref="GetBoxChooseTime"/>
    public static int GetTimeBoxTime(LocalSave.TimeBoxType box) => (int)GetBoxChooseTime(box);

    /// <summary>The rating prompt is switched off: a battle always ends in the result window.</summary>
    public static bool GetCanOpenRateUI() => false;

    /// <summary>Styles 1 to 4, ten rooms each, over and over.</summary>
    public static int GetMapStyleID(int roomId) => (roomId - 1) / 10 % 4 + 1;
}
