using BenchmarkDotNet.Attributes;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Utility;

namespace Tidepull.Benchmarks;

/// <summary>One stat value of a mid-game player, as the running pull and the bars read it several times a frame.</summary>
[MemoryDiagnoser]
public class StatValueBenchmark
{
    private MidGame game = null!;
    private PlayerStatDataSO stat = null!;

    [ParamsAllValues]
    public PlayerStatType Stat { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        game = new MidGame();
        stat = game.Config.playerStats[Stat];
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    [Benchmark]
    public BigNumber GetStatValue() => stat.GetStatValue(0);
}
