using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Utility;

/// <summary>
/// "Today" in the player's own time zone, immune to changes of the device clock while the game runs: the device's
/// UTC time is read once, when the clock awakes, converted to the time zone recorded on the first run (with that
/// zone's offset at that moment), and from then on only the real time elapsed since is added. Makes no network request.
/// One clock serves the whole game; a second one destroys its object.
/// </summary>
public sealed class WorldTimeAPI : Component
{
    private DateTime _currentDateTime;
    private double realTimeAtStart;

    /// <summary>The one clock; set when it awakes, cleared when it is destroyed.</summary>
    public static WorldTimeAPI? Instance { get; private set; }

    /// <summary>Raised once, before the first frame, when the clock becomes ready. Listeners that come later test <see cref="IsTimeLodaed"/> first.</summary>
    public static event Action? OnTimeLoaded;

    /// <summary>Minutes added to every time the clock gives; set by the designers (0: none).</summary>
    public double offsetMinutes;

    /// <summary>The saved state's record of the player's time zone; set when the clock is added, before it awakes.</summary>
    public IUserTimeZoneStore? timeZoneStore;

    /// <summary>True once the clock is ready and <see cref="GetCurrentDateTime"/> may be used.</summary>
    public bool IsTimeLodaed { get; private set; }

    /// <summary>The player's time zone, once the clock is ready.</summary>
    public TimeZoneInfo? userTimeZone { get; private set; }

    /// <summary>The local date and time now: the start time in the player's zone, plus the real seconds elapsed since, plus <see cref="offsetMinutes"/>.</summary>
    /// <exception cref="InvalidOperationException">The clock is not ready yet.</exception>
    public DateTime GetCurrentDateTime()
    {
        var zone = userTimeZone ?? throw new InvalidOperationException("The clock is not ready yet: test IsTimeLodaed or wait for OnTimeLoaded");
        var elapsedSeconds = Scene.Services.Clock.RealTimeSinceStartup - realTimeAtStart;
        return TimeZoneInfo.ConvertTimeFromUtc(_currentDateTime, zone).AddSeconds(elapsedSeconds).AddMinutes(offsetMinutes);
    }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Scene.Destroy(GameObject);
            return;
        }
        Instance = this;
        var clock = Scene.Services.Clock;
        _currentDateTime = clock.UtcNow;
        realTimeAtStart = clock.RealTimeSinceStartup;
    }

    protected override void Start()
    {
        var store = timeZoneStore ?? throw new InvalidOperationException("The clock has no record of the player's time zone (timeZoneStore)");
        var clock = Scene.Services.Clock;
        if (string.IsNullOrEmpty(store.UserTimeZone)) store.RecordUserTimeZone(clock.LocalZone.Id);
        userTimeZone = ResolveZone(store.UserTimeZone!);
        IsTimeLodaed = true;
        OnTimeLoaded?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The system zone of the recorded identifier; one the device does not know gives way to the device's own zone.</summary>
    private TimeZoneInfo ResolveZone(string id)
    {
        var clock = Scene.Services.Clock;
        var zone = clock.FindTimeZone(id);
        if (zone is not null) return zone;
        Scene.Services.Log.Warning($"The recorded time zone '{id}' is unknown on this device; the clock uses the device's zone '{clock.LocalZone.Id}' and keeps the record");
        return clock.LocalZone;
    }
}
