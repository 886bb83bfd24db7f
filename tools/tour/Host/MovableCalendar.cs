namespace Dawdle.Tour;

/// <summary>A calendar that starts on a fixed morning and moves only when told, so that runs repeat exactly.</summary>
public sealed class MovableCalendar : TimeProvider
{
    DateTimeOffset now = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
