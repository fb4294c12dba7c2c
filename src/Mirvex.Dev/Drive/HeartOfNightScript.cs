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

    // Played when named: it walks the steps of the older lands' drives, which every full run plays.
    [DriveScript("heart-of-night", ByNameOnly = true)]
    static void Play(Driver player) => RootsScript.PlayLand(player, Chapter, Gear, LastRoom);
}
