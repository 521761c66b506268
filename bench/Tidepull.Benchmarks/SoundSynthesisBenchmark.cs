using BenchmarkDotNet.Attributes;
using Tidepull.Engine.Platform;
using Tidepull.Game.Audio.Synthesis;

namespace Tidepull.Benchmarks;

/// <summary>
/// Synthesizing the game's sounds, as the first play or a loading screen does once: all six together, and the
/// two heaviest alone (the whoosh sweeps two filters every sample; the catch splash is the longest).
/// </summary>
[MemoryDiagnoser]
public class SoundSynthesisBenchmark
{
    [Benchmark(Baseline = true)]
    public int BuildAllSix()
    {
        var sounds = new GameSounds();
        sounds.BuildAll();
        return sounds.Coins.Samples.Length;
    }

    [Benchmark]
    public AudioClip Launch() => new GameSounds().Launch;

    [Benchmark]
    public AudioClip FishOut() => new GameSounds().FishOut;
}
