namespace Dawdle.Tour;

/// <summary>A calendar that starts on a fixed morning and moves, or changes its time zone, only when told, so that runs repeat exactly.</summary>
public sealed class MovableCalendar : TimeProvider
{
    DateTimeOffset now = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
