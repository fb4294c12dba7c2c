namespace Mirvex.Dev;

public enum RunEnd
{
    Won,
    Lost,
    Stuck,
}

/// <summary>How one run of the bot went.</summary>
/// <param name="Cause">What killed the hero, or where the run hung.</param>
/// <param name="Damage">The HP lost to each creature id, elites apart (<see cref="EliteKey"/>); 0 stands for traps and the shots of the dead.</param>
/// <param name="Windows">Those that asked something, each once.</param>
/// <param name="Rooms">Each room in the order entered, with the HP lost in it as a share of the most.</param>
/// <param name="Hash">Of the state in every second of the run.</param>
public sealed record BotReport(
    RunEnd End,
    int Room,
    string Map,
    string Cause,
    float Seconds,
    int HeroLevel,
    Dictionary<int, long> Damage,
    List<WindowID> Windows,
    List<RoomHurt> Rooms,
    List<string> Errors,
    ulong Hash
)
{
    const int ElitesFrom = 100_000;

    /// <summary>Where the damage of an elite is kept, apart from that of its plain kind.</summary>
    public static int EliteKey(int id) => ElitesFrom + id;

    /// <summary>A creature id, or one marked as an elite's.</summary>
    public static string NameOf(int key) => key >= ElitesFrom ? $"{key - ElitesFrom}e" : $"{key}";

    public override string ToString() =>
        $"{End, -5} room {Room, 2} {Map, -14} {TimeSpan.FromSeconds(Seconds):mm\\:ss} level {HeroLevel, 2} "
        + $"took {Damage.Values.Sum(), 5} {Cause}{string.Concat(Errors.Take(5).Select(error => $"\n    {error}"))}";
}

public sealed record RoomHurt(string Map, float Share);
