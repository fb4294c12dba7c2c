namespace Mirvex.Dev;

/// <summary>
/// The Heart of Night with the real mouse, for a keeper with the gear that the land is meant for: its first rooms, each
/// photographed as it begins and while the fight is on, then the heart of night itself.
/// </summary>
static class HeartOfNightScript
{
    const int Chapter = 15;
    const int Gear = 70;
    const string LastRoom = "Level_B_15_50";

    // Played only by name, as the other lands' drives are, while the keeper who stays under the first door is not found.
    [DriveScript("heart-of-night", ByNameOnly = true)]
    static void Play(Driver player) => RootsScript.PlayLand(player, Chapter, Gear, LastRoom);
}
