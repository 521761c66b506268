using Tidepull.Engine.Platform;

namespace Tidepull.Game.Audio.Synthesis;

/// <summary>
/// The game's sound effects, synthesized on first use and kept. Each sound draws its noise from its own generator
/// seeded from the one seed, so a seed gives the same samples whatever order the sounds are first asked for in.
/// Not thread-safe: ask from the main thread.
/// </summary>
public sealed class GameSounds(ulong seed = GameSounds.DefaultSeed)
{
    public const int SampleRate = 44100;
    public const ulong DefaultSeed = 0x5EA5_1DE5;

    public const string LaunchName = "launch";
    public const string SplashName = "splash";
    public const string PullName = "pull";
    public const string FishOutName = "fishOut";
    public const string FishCollectedName = "fishCollected";
    public const string CoinsName = "coins";

    private static readonly (string Name, Func<GameRandom, float[]> Recipe)[] Recipes =
    [
        (LaunchName, SoundRecipes.Launch),
        (SplashName, SoundRecipes.Splash),
        (PullName, SoundRecipes.Pull),
        (FishOutName, SoundRecipes.FishOut),
        (FishCollectedName, SoundRecipes.FishCollected),
        (CoinsName, SoundRecipes.Coins),
    ];

    private readonly AudioClip?[] clips = new AudioClip?[Recipes.Length];

    /// <summary>Every sound's name, in a fixed order.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Recipes, recipe => recipe.Name);

    /// <summary>The whoosh of the throw, about 0.45 s.</summary>
    public AudioClip Launch => Build(0);

    /// <summary>The plop and splash of the floater landing, about 0.4 s.</summary>
    public AudioClip Splash => Build(1);

    /// <summary>The reel's clicks and creak for one pull, under 0.25 s so that pulls never overlap.</summary>
    public AudioClip Pull => Build(2);

    /// <summary>The bigger splash of a catch leaving the water, about 0.7 s.</summary>
    public AudioClip FishOut => Build(3);

    /// <summary>The rising chime of a catch collected, about 0.5 s.</summary>
    public AudioClip FishCollected => Build(4);

    /// <summary>The jingle of coin icons reaching the counter, about 0.35 s.</summary>
    public AudioClip Coins => Build(5);

    /// <summary>The sound with one of the <see cref="Names"/>.</summary>
    public AudioClip Get(string name)
    {
        for (var i = 0; i < Recipes.Length; i++)
            if (Recipes[i].Name == name) return Build(i);
        throw new ArgumentException($"there is no sound named '{name}'", nameof(name));
    }

    /// <summary>
    /// Synthesizes every sound not built yet, side by side on the thread pool (for a loading screen, so the first play
    /// does not wait): each sound has its own generator and its own slot.
    /// </summary>
    public void BuildAll() => Parallel.For(0, Recipes.Length, i => Build(i));

    private AudioClip Build(int index)
    {
        if (clips[index] is { } built) return built;
        var (name, recipe) = Recipes[index];
        // A generator per sound, spread from the seed by the sound's place, keeps sounds independent of build order.
        var random = new GameRandom(seed + (ulong)(index + 1) * 0x9E3779B97F4A7C15UL);
        var clip = new AudioClip(name, recipe(random), SampleRate);
        clips[index] = clip;
        return clip;
    }
}
