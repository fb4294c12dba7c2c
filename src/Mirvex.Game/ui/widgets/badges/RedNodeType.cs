/*
 * Chooses a badge's dot, content and motion; eInvalid, the default, changes no look.
 */
namespace Mirvex;

/// <summary>The looks of a badge.</summary>
public enum RedNodeType
{
    eInvalid = 0,
    eRedCount = 100,
    eRedEmpty = 110,
    eRedWear = 120,
    eRedNew = 130,
    eRedUp = 140,
    eGreenCount = 200,
    eGreenEmpty = 210,
    eGreenUp = 220,
    eWarning = 240,
}
