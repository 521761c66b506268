/*
 * Checks how WorldTimeAPI turns the device's UTC time, its zone and a recorded zone into the
 * game's local time, and when that time may move. Run builds a scene holding the component and
 * EndRun disposes it, so one test can play several runs in a row. The fake clock, the log and the
 * zone record belong to the test and carry over between runs, as a device and a save would. The
 * component's static event and Instance are shared beyond a single test, so the constructor
 * subscribes and Dispose undoes it.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// xUnit doesn't run tests of one collection in parallel with each other, which matters here
/// because WorldTimeAPI.Instance and OnTimeLoaded are static.
/// </summary>
[Collection("Game state")]
public sealed class WorldTimeAPITests : IDisposable
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Neither this zone nor Reef has daylight saving, so their offsets from UTC stay +2 and -5
    /// hours on every date.
    /// </summary>
    private static readonly TimeZoneInfo Harbour = TimeZoneInfo.CreateCustomTimeZone("Test/Harbour", TimeSpan.FromHours(2), "Harbour", "Harbour");
    private static readonly TimeZoneInfo Reef = TimeZoneInfo.CreateCustomTimeZone("Test/Reef", TimeSpan.FromHours(-5), "Reef", "Reef");

    /// <summary>One hour ahead of UTC, two in summer (from 29 March, 02:00 local, to 25 October, 03:00 local).</summary>
    private static readonly TimeZoneInfo Summer = TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1), "Summer", "Summer", "Summer daylight",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 29),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 25)),
    ]);

    /// <summary>The device, shared by every run of a test.</summary>
    private readonly PlatformServices device = PlatformServices.CreateFakes();
    private readonly FakeClock clock;
    private readonly FakeLog log;
    private readonly List<Scene> scenes = [];
    private readonly TimeZoneRecord record = new();
    private int timeLoadedCount;

    public WorldTimeAPITests()
    {
        clock = (FakeClock)device.Clock;
        log = (FakeLog)device.Log;
        // Half an hour before midnight UTC puts the zones on different dates: Harbour reads 01:30
        // on the 16th, Reef 18:30 on the 15th. A wrong zone therefore shows in the day as well as
        // the hour.
        clock.UtcNow = new DateTime(2026, 1, 15, 23, 30, 0, DateTimeKind.Utc);
        clock.LocalZone = Harbour;
        // The same instances are registered under their ids, which lets the tests compare zones
        // with Assert.Same.
        foreach (var zone in new[] { Harbour, Reef, Summer }) clock.Zones[zone.Id] = zone;
        WorldTimeAPI.OnTimeLoaded += CountTimeLoaded;
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this finished test instance reachable and
        // go on calling it.
        WorldTimeAPI.OnTimeLoaded -= CountTimeLoaded;
        foreach (var scene in scenes) scene.Dispose();
    }

    private void CountTimeLoaded() => timeLoadedCount++;

    /// <summary>A game run: a scene with the clock, stepped through its first frame unless told otherwise.</summary>
    private WorldTimeAPI Run(double offsetMinutes = 0, bool firstFrame = true)
    {
        var scene = new Scene(device) { FailFast = true };
        scenes.Add(scene);
        // Store and offset are set in the callback, before the first Step, which is when the zone
        // gets recorded and the time becomes readable.
        var worldTime = scene.CreateObject("clock").AddComponent<WorldTimeAPI>(c =>
        {
            c.timeZoneStore = record;
            c.offsetMinutes = offsetMinutes;
        });
        if (firstFrame) scene.Step(Frame);
        return worldTime;
    }

    private void EndRun()
    {
        foreach (var scene in scenes) scene.Dispose();
        // Emptying the list keeps Dispose from disposing the same scenes again. The device, the
        // record and the event count stay as they are for the next run.
        scenes.Clear();
    }

    [Fact]
    public void The_first_run_records_the_devices_zone_and_reports_its_local_date()
    {
        var worldTime = Run(firstFrame: false);
        Assert.False(worldTime.IsTimeLodaed);
        Assert.Throws<InvalidOperationException>(() => worldTime.GetCurrentDateTime());

        worldTime.Scene.Step(Frame);

        Assert.Equal(["Test/Harbour"], record.Recorded);
        Assert.True(worldTime.IsTimeLodaed);
        Assert.Equal(1, timeLoadedCount);
        Assert.Equal(new DateTime(2026, 1, 16, 1, 30, 0), worldTime.GetCurrentDateTime());
    }

    /// <summary>
    /// The second run would read 18:30 on the 15th if it followed the device to Reef. Recorded
    /// still has one entry, so that run recorded nothing.
    /// </summary>
    [Fact]
    public void Later_runs_keep_the_recorded_zone_when_the_device_moves()
    {
        Run();
        EndRun();
        clock.LocalZone = Reef;

        var worldTime = Run();

        Assert.Equal(["Test/Harbour"], record.Recorded);
        Assert.Same(Harbour, worldTime.userTimeZone);
        Assert.Equal(16, worldTime.GetCurrentDateTime().Day);
    }

    /// <summary>
    /// The fallback applies to this run only: the warning names the unknown id, and the record
    /// keeps it rather than being overwritten with Reef.
    /// </summary>
    [Fact]
    public void An_unknown_recorded_zone_falls_back_to_the_devices_zone_and_the_clock_still_becomes_ready()
    {
        record.UserTimeZone = "Atlantis/Sunken_City";
        clock.LocalZone = Reef;

        var worldTime = Run();

        Assert.True(worldTime.IsTimeLodaed);
        Assert.Equal(1, timeLoadedCount);
        Assert.Same(Reef, worldTime.userTimeZone);
        Assert.Equal(new DateTime(2026, 1, 15, 18, 30, 0), worldTime.GetCurrentDateTime());
        var warning = Assert.Single(log.Warnings);
        Assert.Contains("Atlantis/Sunken_City", warning, StringComparison.Ordinal);
        Assert.Equal("Atlantis/Sunken_City", record.UserTimeZone);
        Assert.Empty(record.Recorded);
    }

    /// <summary>
    /// Within a run only RealTimeSinceStartup moves the time. The new run starts from the changed
    /// UTC time, 23:30 on the 18th, which is 01:30 on the 19th in Harbour; the 90.5 seconds from
    /// before its creation add nothing.
    /// </summary>
    [Fact]
    public void Changing_the_device_clock_does_not_move_the_time_until_the_next_run()
    {
        var worldTime = Run();
        var before = worldTime.GetCurrentDateTime();

        clock.UtcNow += TimeSpan.FromDays(3);
        Assert.Equal(before, worldTime.GetCurrentDateTime());

        clock.RealTimeSinceStartup += 90.5;
        Assert.Equal(before.AddSeconds(90.5), worldTime.GetCurrentDateTime());

        EndRun();
        Assert.Equal(new DateTime(2026, 1, 19, 1, 30, 0), Run().GetCurrentDateTime());
    }

    [Fact]
    public void A_clock_created_late_in_a_run_counts_only_the_time_since_it_was_created()
    {
        // Advance moves both UtcNow and RealTimeSinceStartup. UTC is now 00:30, so Harbour reads
        // 02:30; counting the hour before creation a second time would give 03:30.
        clock.Advance(TimeSpan.FromHours(1));

        var worldTime = Run();

        Assert.Equal(new DateTime(2026, 1, 16, 2, 30, 0), worldTime.GetCurrentDateTime());
    }

    /// <summary>
    /// 1440 minutes are one full day, and -120 cancels Harbour's two hours, leaving the UTC reading
    /// of 23:30 on the 15th.
    /// </summary>
    [Theory]
    [InlineData(0d, 16, 1, 30)]
    [InlineData(1440d, 17, 1, 30)]
    [InlineData(-120d, 15, 23, 30)]
    public void The_designers_offset_moves_every_time_the_clock_gives(double offsetMinutes, int day, int hour, int minute)
    {
        var worldTime = Run(offsetMinutes);

        Assert.Equal(new DateTime(2026, 1, day, hour, minute, 0), worldTime.GetCurrentDateTime());
    }

    [Fact]
    public void The_zones_offset_at_the_start_holds_for_the_whole_run()
    {
        record.UserTimeZone = "Test/Summer";
        clock.UtcNow = new DateTime(2026, 3, 28, 12, 0, 0, DateTimeKind.Utc);
        var worldTime = Run();
        Assert.Equal(new DateTime(2026, 3, 28, 13, 0, 0), worldTime.GetCurrentDateTime());

        clock.Advance(TimeSpan.FromDays(2));

        // Summer time began meanwhile (a fresh run would say 14:00); this run keeps the winter offset.
        Assert.Equal(new DateTime(2026, 3, 30, 13, 0, 0), worldTime.GetCurrentDateTime());
    }

    [Fact]
    public void A_second_clock_removes_itself_and_leaves_the_first_in_charge()
    {
        var first = Run();
        var second = Run();

        Assert.Same(first, WorldTimeAPI.Instance);
        // The second component is already gone after its first frame, and the count below shows
        // that it raised no event of its own.
        Assert.True(second.GameObject.IsDestroyed);
        Assert.False(second.IsTimeLodaed);
        Assert.Equal(1, timeLoadedCount);

        EndRun();
        Assert.Null(WorldTimeAPI.Instance);
    }

    /// <summary>
    /// Setting UserTimeZone directly prepares a test without leaving a trace in Recorded, which
    /// grows only through RecordUserTimeZone and so shows what was recorded during the runs.
    /// </summary>
    private sealed class TimeZoneRecord : IUserTimeZoneStore
    {
        public string? UserTimeZone { get; set; }

        public List<string> Recorded { get; } = [];

        public void RecordUserTimeZone(string timeZoneId)
        {
            UserTimeZone = timeZoneId;
            Recorded.Add(timeZoneId);
        }
    }
}
