using BenchmarkDotNet.Attributes;

namespace Tidepull.Benchmarks;

/// <summary>
/// One whole write of a mid-game save file: the JSON, the flush to the disk, and the replacement that keeps the
/// backup. The file's size is printed once at set-up.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveGameBenchmark
{
    private MidGame game = null!;

    [GlobalSetup]
    public void Setup()
    {
        game = new MidGame();
        game.Save.SaveGame();
        Console.WriteLine($"// mid-game save file: {game.FileSize} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    [Benchmark]
    public void SaveGame() => game.Save.SaveGame();
}
