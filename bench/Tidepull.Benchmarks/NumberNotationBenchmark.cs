using System.Globalization;
using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Benchmarks;

/// <summary>
/// A meter's text written into a span every frame, as the stamina bar does, in each number notation: no allocation,
/// and the notations should cost about the same.
/// </summary>
[MemoryDiagnoser]
public class NumberNotationBenchmark
{
    private readonly char[] text = new char[64];
    private PlatformServices services = null!;
    private Scene scene = null!;

    [Params(NumberNotation.Short, NumberNotation.Scientific, NumberNotation.Engineering)]
    public NumberNotation Notation { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        services = PlatformServices.CreateFakes();
        scene = new Scene(services);
        scene.CreateObject("comfort").AddComponent<ComfortSettings>().SetNotation(Notation);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        scene.Dispose();
        services.Dispose();
    }

    /// <summary>"1.3M/2.0M" in the short notation: an amount and its maximum.</summary>
    [Benchmark]
    public int StaminaText()
    {
        new BigNumber(1_250_000).TryFormat(text, out var current);
        new BigNumber(2_000_000).TryFormat(text.AsSpan(current), out var maximum);
        return current + maximum;
    }
}
