using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// The save file is written at the end of every frame that changed the state, pulls included, so what a write
/// allocates must not grow with the record: no buffer made for each write, no reference or amount boxed on the way.
/// </summary>
public sealed class SaveFileGarbageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-save-garbage-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_write_allocates_no_more_for_a_record_with_two_hundred_times_the_entries()
    {
        var file = new SaveFile(Path.Combine(folder.FullName, "playerDataV2.dat"));
        var (small, large) = (Record(entries: 1), Record(entries: 200));
        // The kept buffer grows to the larger file once; the first writes create the file, then its backup, then replace the backup.
        for (var i = 0; i < 3; i++) file.Write(large);

        Assert.Equal(Allocated(file, small), Allocated(file, large));
        var read = file.TryRead(backup: false, out _)!;
        Assert.Equal((200, 200, 200), (read.playerStatsLevel.Count, read.resources.Count, read.missions.Count));
    }

    /// <summary>
    /// On Linux a write allocates nothing at all: the record goes through the serializer's generated code, which needs
    /// no frame stack, and the file through the C library's descriptor, which is no object.
    /// </summary>
    [SkippableFact]
    public void A_write_on_Linux_allocates_nothing()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "elsewhere the runtime's file handle is made for each write");
        var file = new SaveFile(Path.Combine(folder.FullName, "playerDataV2.dat"));
        var record = Record(entries: 20);
        for (var i = 0; i < 3; i++) file.Write(record);

        Assert.Equal(0, Allocated(file, record));
        Assert.Equal(20, file.TryRead(backup: false, out _)!.resources.Count);
    }

    /// <summary>The least of three measured writes: the first measurement of a run can include costs the runtime pays once.</summary>
    private static long Allocated(SaveFile file, PlayerData record) =>
        Enumerable.Range(0, 3).Min(_ => AllocationMeter.Measure(() => file.Write(record)));

    private static PlayerData Record(int entries)
    {
        var record = new PlayerData();
        for (var i = 0; i < entries; i++)
        {
            record.playerStatsLevel.Add(new SaveScriptable<PlayerStatDataSO>($"stat {i}"), i);
            record.resources.Add(new SaveScriptable<ResourceDataSO>($"resource {i}"), 1.5e6 * i);
            record.missions.Add(new SaveScriptable<MissionDataSO>($"mission {i}"), new MissionDataSO.MissionSaveData { currentValue = i });
        }
        return record;
    }
}
