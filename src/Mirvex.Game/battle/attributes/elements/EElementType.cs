namespace Mirvex;

/// <summary>The elements that shots and buffs carry.</summary>
public enum EElementType
{
    eNone,
    eThunder,
    eFire,
    eIce,
    ePoison,

    /// <summary>Only a look: that of thunder and fire together.</summary>
    eThunderFire,
    eBlack,
}
