namespace Mirvex.Dev;

/// <summary>
/// The Obsidian Citadel with the real mouse, for a keeper with the gear that the land is meant for: its first rooms, each
/// photographed as it begins and while the fight is on, then the gaoler's room.
/// </summary>
static class CitadelScript
{
    const int Chapter = 14;
    const int Gear = 65;
    const string BossRoom = "Level_B_14_10";

    // Played when named: it walks the steps of the older lands' drives, which every full run plays.
    [DriveScript("citadel", ByNameOnly = true)]
    static void Play(Driver player) => RootsScript.PlayLand(player, Chapter, Gear, BossRoom);
}
