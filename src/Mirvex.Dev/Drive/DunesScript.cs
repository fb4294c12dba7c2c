namespace Mirvex.Dev;

/// <summary>
/// The Singing Dunes with the real mouse, for a keeper with the gear that the land is meant for: its first rooms, each
/// photographed as it begins and while the fight is on, then the dune empress's room.
/// </summary>
static class DunesScript
{
    const int Chapter = 11;
    const int Gear = 50;
    const string BossRoom = "Level_B_11_10";

    // Played when named: it walks the steps of the older lands' drives, which every full run plays.
    [DriveScript("dunes", ByNameOnly = true)]
    static void Play(Driver player) => RootsScript.PlayLand(player, Chapter, Gear, BossRoom);
}
