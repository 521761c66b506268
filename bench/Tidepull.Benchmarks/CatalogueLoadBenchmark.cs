using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Tidepull.Game.Content;
using Tidepull.Game.Data;

namespace Tidepull.Benchmarks;

/// <summary>
/// Loading the shipped catalogue at start: every record file parsed, read, cross-checked. The cold job measures the
/// first load in a fresh process (code compiled on the way, as when the game starts); the default job the warm load.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 5, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(id: "Warm")]
public class CatalogueLoadBenchmark
{
    private string directory = null!;

    [GlobalSetup]
    public void Setup() => directory = FindCatalogue();

    [Benchmark]
    public GameDesignSO Load() => CatalogueLoader.Load(directory).Design
        ?? throw new InvalidOperationException("The shipped catalogue has problems.");

    /// <summary>The catalogue copied next to these binaries, or the one in the source tree above them.</summary>
    internal static string FindCatalogue()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content", "MyResources");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("content/MyResources was not found next to or above " + AppContext.BaseDirectory);
    }
}
