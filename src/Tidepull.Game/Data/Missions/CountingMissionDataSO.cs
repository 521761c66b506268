using System.Globalization;

namespace Tidepull.Game.Data.Missions;

/// <summary>
/// A mission that counts events: each report adds one. The count is never reset, so goals are cumulative (with a
/// step of 10: 10, 20, 30, ...) and what passes one goal counts toward the next.
/// </summary>
public abstract class CountingMissionDataSO : MissionDataSO
{
    public override void RefreshMissionSavaData() => SaveData().currentValue++;

    /// <summary>The count, a slash and the goal: "15/20".</summary>
    public override string Subtitle() => string.Create(CultureInfo.InvariantCulture, $"{CurrentValue()}/{ValueToReach()}");
}
