namespace Mirvex.Dev;

/// <summary>
/// The Storm Steppes with the real mouse, for a keeper with the gear that the land is meant for: its first rooms, each
/// photographed as it begins and while the fight is on, then the herd-mother's room.
/// </summary>
static class StormSteppesScript
{
    const int Chapter = 12;
    const int Gear = 55;
    const string BossRoom = "Level_B_12_10";

    // Played when named: it walks the steps of the older lands' drives, which every full run plays.
    [DriveScript("storm-steppes", ByNameOnly = true)]
    static void Play(Driver player) => RootsScript.PlayLand(player, Chapter, Gear, BossRoom);
}
