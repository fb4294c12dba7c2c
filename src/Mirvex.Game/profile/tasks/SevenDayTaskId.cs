/*
 * Numbers the kinds of progress; the values key SevenDayProg and match taskId in the task table.
 */
namespace Mirvex;

/// <summary>What the seven-day event counts.</summary>
public enum SevenDayTaskId
{
    Login = 1,
    PassNormalChapter,
    UserLevel,
    TalentLevel,
    HeroLevel,
    OneEquipQuality,
    OneEquipLevel,
    KillMonster,
    GetGold,
    GetDiamond,
    OpenHighBox,
    AllEquipQuality,
    AllEquipLevel,
}
