namespace Qor.Util;

public static partial class Utils
{
    static long localStartUpTime;

    /// <summary>The server's time at login when it is known, else the moment the application started.</summary>
    public static long StartUpTime
    {
        get
        {
            if (NetManager.NetTime > 0)
                return NetManager.NetTime;
            if (localStartUpTime == 0)
                localStartUpTime = GetTimeStamp() - (long)Updater.unscaleAliveTime;
            return localStartUpTime;
        }
    }

    /// <summary>Unix seconds that run with the frames, whatever is done to the device's clock meanwhile.</summary>
    public static long CurrentTime => StartUpTime + (long)Updater.unscaleAliveTime;

    /// <summary>The device's clock in Unix seconds, rounded; despite the name, not in the local zone.</summary>
    public static long GetLocalTime() =>
        (long)Math.Round((App.Time.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds);

    /// <summary>The game's common "now", in Unix seconds.</summary>
    public static long GetTimeStamp() => NetManager.LocalTime;

    public static TimeSpan GetTime(long seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>"3 days ago" for a moment in Unix seconds, in the player's language.</summary>
    public static string GetTimeGo(double moment)
    {
        var (textId, count) = AgeText(TimeSpan.FromSeconds(GetTimeStamp() - moment));
        return GameLogic.Hold.Language.GetLanguageByTID(textId, count);
    }

    internal static (string TextId, int Count) AgeText(TimeSpan age) =>
        age switch
        {
            { Days: >= 365 } => ("几年前", age.Days / 365),
            { Days: >= 30 } => ("几月前", age.Days / 30),
            { Days: >= 1 } => ("几天前", age.Days),
            { Hours: >= 1 } => ("几小时前", age.Hours),
            { Minutes: >= 1 } => ("几分钟前", age.Minutes),
            _ => ("几秒前", age.Seconds),
        };
}
