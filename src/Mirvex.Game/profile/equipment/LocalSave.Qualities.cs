/*
 * Lays out the six wear slots and the quality ids 1 to 11 as fixed tables. A slot number is an
 * index into EquipPositions, so that list must keep exactly EquipCount entries: SlotsOf reads one
 * for each slot from 0 to EquipCount - 1.
 */
namespace Mirvex;

// Fixed facts about qualities and wear slots.
public sealed partial class LocalSave
{
    public const int EquipCount = 6;
    const int HighestQuality = 11;

    /// <summary>The kind of gear that each wear slot takes.</summary>
    public static readonly IReadOnlyList<int> EquipPositions =
    [
        EquipPosition.Weapon,
        EquipPosition.Armor,
        EquipPosition.Ring,
        EquipPosition.Ring,
        EquipPosition.Pet,
        EquipPosition.Pet,
    ];

    /// <summary>The text colour of each quality, from 0.</summary>
    public static readonly IReadOnlyList<Color> QualityColors =
    [
        Color.Hex(0xe2e2e2),
        Color.Hex(0xffffff),
        Color.Hex(0x0eff3b),
        Color.Hex(0x3bbfe3),
        Color.Hex(0xfe0bfb),
        Color.Hex(0xfd4d5b),
        .. Enumerable.Repeat(Color.Hex(0xffeb0e), HighestQuality - 5),
    ];

    /// <summary>
    /// Ids 7 and 9 get sub-quality 1, id 10 gets 2, and all others, 8 and 11 among them, get 0. An
    /// id outside 1 to 11 has no entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, QualityInternal> IDQualitys = Enumerable
        .Range(1, HighestQuality)
        .ToDictionary(
            id => id,
            id => new QualityInternal(
                id,
                id switch
                {
                    7 or 9 => 1,
                    10 => 2,
                    _ => 0,
                }
            )
        );

    public readonly record struct QualityInternal(int Quality, int SubQuality);
}
