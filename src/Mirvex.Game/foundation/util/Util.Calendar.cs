namespace Vyn;

// Stamps here are Unix milliseconds; days and weeks are those of the player's time zone.
public static partial class Util
{
    static TimeZoneInfo Zone => App.Time.LocalTimeZone;
    static DateTime LocalNow => App.Time.GetLocalNow().DateTime;
    static DateTime Monday => LocalNow.Date.AddDays(-((int)LocalNow.DayOfWeek + 6) % 7);

    public static long GetCurrentTimeStamp() => App.Time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The midnight that began the day <paramref name="day"/> days ago; -1 is the coming one.</summary>
    public static long GetDayZeroTime(int day) => StartOf(LocalNow.Date.AddDays(-day));

    public static long GetMondayZeroTime() => StartOf(Monday);

    public static long GetNextMondayZeroTime() => StartOf(Monday.AddDays(7));

    /// <summary>What the local clock shows at a stamp.</summary>
    public static DateTime UnixTimeStamp(long stamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(stamp), Zone).DateTime;

    /// <summary>A month ago, but off by the zone's offset. The season's reset and its countdown both go by it.</summary>
    public static long GetMonthBeforeTimeStamp() => AsUtc(LocalNow.AddMonths(-1)).ToUnixTimeSeconds() * 1000;

    /// <summary>The first of a coming month, taken as UTC; any month past December is January.</summary>
    public static long GetMonthTimeStamp(int monthsAhead)
    {
        var month = Math.Min(LocalNow.Month + monthsAhead, 13);
        return AsUtc(new DateTime(LocalNow.Year, 1, 1).AddMonths(month - 1)).ToUnixTimeMilliseconds();
    }

    /// <summary>"100:00:00" for a hundred hours; nothing below "00:00:00".</summary>
    public static string SecondToHour(float time) => Utils.GetSecond3String(Math.Max((int)MathF.Round(time), 0));

    static DateTimeOffset AsUtc(DateTime clock) => new(clock.Ticks, TimeSpan.Zero);

    // Some zones change their clocks at midnight, so that it is skipped or comes twice.
    static long StartOf(DateTime date)
    {
        while (Zone.IsInvalidTime(date))
            date = date.AddMinutes(15);
        var offset = Zone.IsAmbiguousTime(date) ? Zone.GetAmbiguousTimeOffsets(date).Max() : Zone.GetUtcOffset(date);
        return new DateTimeOffset(date, offset).ToUnixTimeMilliseconds();
    }
}
