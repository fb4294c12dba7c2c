namespace Mirvex.Dev;

/// <summary>
/// A calendar that moves with the game's frames from the same morning in every drive, so that what the day brings
/// (a free chest, a weekly turn) comes at the same step when a seed is played again, whatever the hour of the machine.
/// </summary>
sealed class FrameCalendar : TimeProvider
{
    public override DateTimeOffset GetUtcNow() =>
        GameHost.FirstDay + TimeSpan.FromSeconds(Clock.Frame / (double)Clock.FramesPerSecond);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
