/*
 * Names task table rows; values count up from 1001, so the order matters.
 */
namespace Mirvex;

/// <summary>The daily tasks.</summary>
[RefersTo(typeof(TaskInfo))]
public enum TaskID
{
    Login = 1001,
    Battle,
    Patrol,
    UpgradeEquipment,
    OpenNormalBox,
    OpenSeniorBox,
    Purchase,
    Fuse,
    GetEnergy,
    SpendGems,
    UpgradeTalent,
}
