namespace Mirvex.Dev;

/// <summary>
/// The Moth Orchard with the real mouse: its first rooms and the pale empress's, each photographed as it begins, as its
/// first wave is fought and as the next one comes, without dodging.
/// </summary>
static class OrchardScript
{
    const int Chapter = 13;
    static readonly string[] FirstRooms = ["Level_M_13_01", "Level_M_13_02", "Level_M_13_03b"];
    const string BossRoom = "Level_B_13_10";
    const string Sturdy = "HPMax% + 8000";
    const string Strong = "Attack% + 5000";

    // Played when named: it walks the steps of the older lands' drives, which every full run plays.
    [DriveScript("moth-orchard", ByNameOnly = true)]
    static void Play(Driver player) =>
        BrassWorksScript.PlayRooms(player, Chapter, [.. FirstRooms, BossRoom], Sturdy, Strong, ["fight", "later"]);
}
