/*
 * Gives each kind of battle an explicit number, so a member added in between shifts none of the
 * others.
 */
namespace Mirvex;

/// <summary>The kinds of battle.</summary>
public enum GameMode
{
    eNone = 1000,
    eLevel = 1001,
    eGold1 = 1010,
    eChest1 = 1020,
    eChallenge101 = 2101,
    eChallenge102 = 2102,
    eChallenge103 = 2103,
    eChallenge104 = 2104,
    eBomber = 3001,
    eBombDodge = 3002,
    eFlyDodge = 3003,
    eMatchDefenceTime = 3101,
    eDungeon = 4001,
}
