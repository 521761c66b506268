namespace Tidepull.Game.Saves;

/// <summary>
/// Which restore points stay: the ten made last, and the last one made on each of the seven days up to today (the
/// player's days, in their time zone), so a week of play can be gone back over day by day. "Last" goes by the order the
/// points were made, never by their times: a clock set back cannot make the newest point look old and lose it, and a
/// point stamped on a day after today (the clock was ahead then) stays only while it is among the last ten.
/// </summary>
public static class RestorePointRotation
{
    public const int KeptLatest = 10, KeptDays = 7;

    /// <summary>The points of <paramref name="points"/> that go, newest first.</summary>
    public static List<RestorePoint> ToRemove(IReadOnlyCollection<RestorePoint> points, DateTime nowUtc, TimeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(points);
        ArgumentNullException.ThrowIfNull(zone);
        var today = DayOf(nowUtc, zone);
        var days = new HashSet<DateOnly>();
        var removed = new List<RestorePoint>();
        var place = 0;
        foreach (var point in points.OrderByDescending(p => p.Number))
        {
            var day = DayOf(point.TakenUtc, zone);
            var age = today.DayNumber - day.DayNumber;
            var lastOfItsDay = age is >= 0 and < KeptDays && days.Add(day);
            if (place++ >= KeptLatest && !lastOfItsDay) removed.Add(point);
        }
        return removed;
    }

    private static DateOnly DayOf(DateTime utc, TimeZoneInfo zone) =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), zone));
}
