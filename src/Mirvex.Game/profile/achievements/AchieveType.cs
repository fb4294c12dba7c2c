/*
 * Gives the keys under which LocalAchieve files progress in its saved map; a changed number would
 * lose touch with progress already stored.
 */
namespace Mirvex;

/// <summary>What the chains of achievements measure.</summary>
public static class AchieveType
{
    public const int Rooms = 10000;
    public const int HeroModeRooms = 11000;
    public const int TalentDraws = 12000;
    public const int EquipLevel = 12300;
    public const int PlayerLevel = 12400;
    public const int Chapters = 12500;
    public const int Fusions = 12600;
    public const int HeroModeChapters = 12700;
}
