/*
 * Turns Unix stamps into calendar times and server times back into stamps, with "now" read from
 * App.Time. The methods for fixed hours of a day all go through OnServerDay. Subtracting
 * ServerEpoch, the UTC+8 clock's reading at Unix zero, turns a UTC+8 clock time into Unix
 * milliseconds.
 */
using System.Globalization;

namespace Vyn;

// Times as a server gives them. Zones are whole hours ahead of UTC; the server's own day is that of UTC+8.
public static partial class Util
{
    static DateTime UtcNow => App.Time.GetUtcNow().UtcDateTime;
    static DateTime ServerEpoch => DateTime.UnixEpoch.AddHours(8);

    public static long GetTime() => GetCurrentTimeStamp();

    /// <summary>
    /// Days since 1970, changing at midnight UTC and not at the server's midnight.
    /// </summary>
    public static int GetUtcDay() => GetDeltaDay(DateTime.UnixEpoch);

    public static int GetDeltaMinutes(DateTime origin) => (UtcNow - origin).Minutes;

    public static int GetDeltaHours(DateTime origin) => (UtcNow - origin).Hours;

    public static int GetDeltaDay(DateTime origin) => (UtcNow - origin).Days;

    public static double GetUtcMilliseconds(DateTime? time = null) =>
        ((time ?? UtcNow) - DateTime.UnixEpoch).TotalMilliseconds;

    public static double GetUtcSeconds(DateTime? time = null) => GetUtcMilliseconds(time) / 1000;

    /// <summary>Unix milliseconds of a server time written "2026-3-4 18:00:00".</summary>
    public static double GetDateTimeByString(string text) =>
        (DateTime.ParseExact(text, "yyyy-M-d H:m:s", CultureInfo.InvariantCulture) - ServerEpoch).TotalMilliseconds;

    /// <summary>
    /// The result is shifted by the zone but still has Kind Utc, so converting it again would shift
    /// it twice.
    /// </summary>
    public static DateTime GetDateTimeByUtcMilliseconds(double stamp, int zone) =>
        DateTime.UnixEpoch.AddMilliseconds(stamp).AddHours(zone);

    public static DateTime GetDateTimeByUtcSeconds(double stamp, int zone) =>
        GetDateTimeByUtcMilliseconds(stamp * 1000, zone);

    public static double GetUtcNowDayMilliseconds(double stamp, int zone) => OnServerDay(stamp, zone, TimeSpan.Zero);

    /// <summary>
    /// Forty seconds past the next midnight, not midnight itself.
    /// </summary>
    public static double GetUtcTomorrowDayMilliseconds(double stamp, int zone) =>
        OnServerDay(stamp, zone, new(days: 1, 0, 0, seconds: 40));

    public static double GetUtc8Milliseconds(double stamp, int zone) => OnServerDay(stamp, zone, TimeSpan.FromHours(8));

    public static double GetUtc22Milliseconds(double stamp, int zone) =>
        OnServerDay(stamp, zone, TimeSpan.FromHours(22));

    /// <summary>
    /// The zone only chooses the calendar day; the hour is then read on the UTC+8 clock. Stamp 0 in
    /// zone 8 falls on 1 January 1970, whose midnight is -28,800,000 and whose 8:00 is 0.
    /// </summary>
    static double OnServerDay(double stamp, int zone, TimeSpan sinceMidnight) =>
        (GetDateTimeByUtcMilliseconds(stamp, zone).Date + sinceMidnight - ServerEpoch).TotalMilliseconds;
}
