using System.Globalization;

namespace Tidepull.Game.UI.FreeGiftsPopup;

/// <summary>A rest time as the player reads it: minutes, ":" and two-digit seconds ("5:00", "1:05"); whole hours are dropped.</summary>
public static class RestTimeText
{
    /// <summary>Room enough for any rest time: two minute digits, ":" and two second digits.</summary>
    public const int MaxLength = 5;

    /// <summary>Writes <paramref name="seconds"/> into <paramref name="destination"/> and returns the characters written.</summary>
    public static int Format(int seconds, Span<char> destination)
    {
        var minutes = seconds / 60 % 60;
        minutes.TryFormat(destination, out var written, provider: CultureInfo.InvariantCulture);
        destination[written++] = ':';
        (seconds % 60).TryFormat(destination[written..], out var secondDigits, "D2", CultureInfo.InvariantCulture);
        return written + secondDigits;
    }
}
