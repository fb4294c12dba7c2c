/*
 * Sorts actors by kind, with Invalid as the default, unset value.
 */
namespace Mirvex;

/// <summary>The kinds of actor.</summary>
public enum EntityType
{
    Invalid = 0,
    Hero = 1,
    Soldier = 11,
    Elite = 12,
    Boss = 21,
    Baby = 31,
    PartBody = 32,
    Tower = 33,
    Ornament = 51,
}
