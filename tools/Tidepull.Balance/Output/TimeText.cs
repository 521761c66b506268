using System.Globalization;

namespace Tidepull.Balance.Output;

/// <summary>Durations of play as people read them.</summary>
internal static class TimeText
{
    /// <summary>Hours, minutes and whole seconds: 0:04:07, 12:00:00.</summary>
    public static string Clock(double seconds)
    {
        var whole = (long)Math.Floor(Math.Max(seconds, 0));
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 3600}:{whole / 60 % 60:00}:{whole % 60:00}");
    }

    /// <summary>The shortest plain reading: 5.4 s, 4.5 min, 2.3 h.</summary>
    public static string Short(double seconds) => seconds switch
    {
        < 120 => string.Create(CultureInfo.InvariantCulture, $"{seconds:0.#} s"),
        < 7200 => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:0.#} min"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:0.#} h"),
    };
}
