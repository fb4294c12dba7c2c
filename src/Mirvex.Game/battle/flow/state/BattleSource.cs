namespace Mirvex;

/// <summary>Where a run was entered from.</summary>
public enum BattleSource
{
    eWorld,
    eActivity,
    eChallenge,
    eMatch,
}
