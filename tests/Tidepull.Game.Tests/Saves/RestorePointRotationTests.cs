using Tidepull.Game.Saves;

namespace Tidepull.Game.Tests.Saves;

/// <summary>Which restore points the rotation lets go: the last ten made stay, and so does the last one of each of the seven days up to today.</summary>
public sealed class RestorePointRotationTests
{
    private static readonly DateTime Now = new(2027, 1, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary><paramref name="count"/> points numbered from <paramref name="first"/>, the first taken <paramref name="hoursAgo"/> before now, then one every <paramref name="stepHours"/>.</summary>
    private static IEnumerable<(int Number, double HoursAgo)> Series(int first, int count, double hoursAgo, double stepHours = 0.5) =>
        Enumerable.Range(0, count).Select(i => (first + i, hoursAgo - i * stepHours));

    private static int[] Numbers(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();

    /// <summary>Each case: what it shows, the points (number, hours before now), the player's offset from UTC in hours, and the numbers removed.</summary>
    public static TheoryData<string, (int Number, double HoursAgo)[], int, int[]> Cases => new()
    {
        { "a few made today all stay", Series(1, 5, 10).ToArray(), 0, [] },
        { "twelve made today: the two first go", Series(1, 12, 11).ToArray(), 0, [1, 2] },
        { "one a day for fifteen days: the ten last stay", Series(1, 15, 14 * 24, 24).ToArray(), 0, Numbers(1, 5) },
        {
            "three a day for six days, then twelve today: the ten last and the last of each earlier day",
            [.. Enumerable.Range(0, 6).SelectMany(day => Series(1 + 3 * day, 3, (6 - day) * 24 + 2)), .. Series(19, 12, 11)],
            0,
            [1, 2, 4, 5, 7, 8, 10, 11, 13, 14, 16, 17, 19, 20]
        },
        {
            "a gap of days: six days old stays as the last of its day, seven days old goes",
            [(1, 7 * 24), (2, 6 * 24), .. Series(3, 10, 11)],
            0,
            [1]
        },
        {
            "the player's day decides: seven UTC days old but six of the player's days",
            [(1, 6 * 24 + 21), .. Series(2, 10, 11)],
            10,
            []
        },
        {
            "the clock set back a day: the points made since count as the newest",
            [.. Series(1, 10, -24 + 5), .. Series(11, 2, 0.5)],
            0,
            [1, 2]
        },
        {
            "the clock set back three days: the last of today stays, and so do the ten made since",
            [.. Series(1, 5, 5), .. Series(6, 11, 3 * 24 + 6)],
            0,
            [1, 2, 3, 4, 6]
        },
        {
            "a point stamped on a day after today stays only while it is among the ten last",
            [(1, -365 * 24), .. Series(2, 10, 6)],
            0,
            [1]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Lets_go_of_the_points_neither_among_the_last_ten_nor_the_last_of_one_of_the_seven_days(
        string _, (int Number, double HoursAgo)[] made, int offsetHours, int[] removed)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone($"UTC{offsetHours:+0;-0}", TimeSpan.FromHours(offsetHours), "player", "player");
        var points = made.Select(p => RestorePoint.In("backups", p.Number, Now.AddHours(-p.HoursAgo))).ToList();

        var gone = RestorePointRotation.ToRemove(points, Now, zone);

        Assert.Equal(removed.OrderDescending(), gone.Select(p => p.Number));
    }
}
