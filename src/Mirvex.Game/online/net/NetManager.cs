namespace Qor.Net;

/// <summary>Sends requests to the game's server, and knows its time.</summary>
public static partial class NetManager
{
    /// <summary>The server's time at the last login in Unix seconds; 0 without one.</summary>
    public static long NetTime { get; private set; }

    public static long LocalTime => Utils.GetLocalTime();

    public static void SetNetTime(long time) => NetTime = time;
}
