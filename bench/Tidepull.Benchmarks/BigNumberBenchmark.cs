using System.Globalization;
using BenchmarkDotNet.Attributes;
using Tidepull.Game.Utility;

namespace Tidepull.Benchmarks;

/// <summary>
/// The amount type on its hot paths: a frame's worth of stamina and damage arithmetic and comparisons (no
/// allocation), the counters' short text (one string), and reading the short form back.
/// </summary>
[MemoryDiagnoser]
public class BigNumberBenchmark
{
    private BigNumber stamina = 1_250_000;
    private BigNumber maximum = 2_000_000;
    private BigNumber damage = 37_500.5;
    private BigNumber hitPoints = 9.5e12;

    [GlobalSetup]
    public void Setup() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>Drain, clamp, normalise, damage and a cost with Round and Pow: what one pull does in a frame.</summary>
    [Benchmark]
    public double Arithmetic()
    {
        var drained = BigNumber.Max(stamina - damage * (1f / 60f), 0);
        var normalized = drained / maximum;
        var left = BigNumber.Max(hitPoints - damage * 1.5, 0);
        var cost = BigNumber.Round(BigNumber.Pow(1.07, 40) * 100);
        return normalized + left / hitPoints + cost;
    }

    [Benchmark]
    public int Comparison()
    {
        var count = 0;
        if (stamina < maximum) count++;
        if (damage >= hitPoints) count++;
        if (stamina == maximum) count++;
        if (hitPoints > 1000) count++;
        if (BigNumber.Min(stamina, damage) != damage) count++;
        return count;
    }

    [Benchmark]
    public string ToStringOneDecimal() => hitPoints.ToString("F1");

    [Benchmark]
    public string ToStringSmallWhole() => damage.ToString("F0");

    [Benchmark]
    public BigNumber FromString() => BigNumber.FromString("1.5K");
}
