using System.Globalization;

namespace Tidepull.Game.Data.Missions;

/// <summary>Counts minutes of play; the goals follow <see cref="missionStep"/>, then the fixed step.</summary>
public sealed partial class PlayTimeMissionDataSO
{
    private const int MinutesPerHour = 60;

    /// <summary>One more minute of play.</summary>
    public override void RefreshMissionSavaData() => SaveData().currentValue++;

    /// <summary>The first of <see cref="missionStep"/> beyond the last claim; past them, the last claim plus the fixed step.</summary>
    public override int ValueToReach()
    {
        var claimed = ClaimedValue();
        for (var i = 0; i < missionStep.Length; i++)
        {
            if (missionStep[i] > claimed) return missionStep[i];
        }
        return claimed + nextMissionStep;
    }

    /// <summary>
    /// The time played in hours and minutes, a slash and the goal in whole hours (or minutes under an hour):
    /// 75 minutes toward 120 read "1h15m/2h", 45 toward 90 "45m/1h". Hours are counted whole, beyond a day too.
    /// </summary>
    public override string Subtitle()
    {
        var played = CurrentValue();
        var goal = ValueToReach();
        var playedHours = played / MinutesPerHour;
        var goalHours = goal / MinutesPerHour;
        var playedText = playedHours >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{playedHours:D1}h{played % MinutesPerHour:D1}m")
            : string.Create(CultureInfo.InvariantCulture, $"{played % MinutesPerHour:D1}m");
        var goalText = goalHours >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{goalHours:D1}h")
            : string.Create(CultureInfo.InvariantCulture, $"{goal % MinutesPerHour:D1}m");
        return playedText + "/" + goalText;
    }
}
