using CsCheck;
using Xunit.Abstractions;
using Tidepull.Game.Content;

namespace Tidepull.Game.Tests.Content;

/// <summary>
/// The shipped catalogue damaged at random (see <see cref="CatalogueDamage"/>): the loader never throws and never hangs,
/// and it gives either problems or a catalogue that plays. The seed and the number of catalogues are fixed, so a run
/// always tries the same ones; set CsCheck_Iter (catalogues) or CsCheck_Time (seconds), and CsCheck_Seed, for a
/// longer hunt.
/// </summary>
[Collection("Game state")]
public sealed class CatalogueDamageTests : IDisposable
{
    private const string FixedSeed = "3Dcf1ClweIf1";
    private const int FixedIterations = 200;

    /// <summary>Far more than the loader ever takes (a few milliseconds): beyond it, the load is taken to hang.</summary>
    private static readonly TimeSpan LoadLimit = TimeSpan.FromSeconds(20);

    /// <summary>Far more than a playthrough takes (a fraction of a second): beyond it, the game is taken to hang.</summary>
    private static readonly TimeSpan PlayLimit = TimeSpan.FromSeconds(60);

    private static readonly Dictionary<string, byte[]> Shipped = Directory
        .EnumerateFiles(CatalogueLoader.DefaultDirectory, "*.json", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(CatalogueLoader.DefaultDirectory, path).Replace('\\', '/'), File.ReadAllBytes, StringComparer.Ordinal);

    private readonly string folder = Directory.CreateTempSubdirectory("tidepull-damaged-catalogue-").FullName;
    private readonly ITestOutputHelper output;

    public CatalogueDamageTests(ITestOutputHelper output)
    {
        this.output = output;
        foreach (var file in Shipped.Keys) Restore(file);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_undamaged_catalogue_plays()
    {
        var result = LoadWithinLimit();

        Assert.Empty(result.Problems);
        PlayWithinLimit(result);
    }

    [Fact]
    public void A_damaged_catalogue_gives_problems_or_plays()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable("CsCheck_Iter") is not null
            || Environment.GetEnvironmentVariable("CsCheck_Time") is not null;
        var (refused, played) = (0, 0);
        CatalogueDamage.Of(Shipped).Sample(damages =>
        {
            try
            {
                var damaged = new Dictionary<string, byte[]>(StringComparer.Ordinal);
                foreach (var damage in damages)
                    damaged[damage.File] = damage.Apply(damaged.GetValueOrDefault(damage.File) ?? Shipped[damage.File]);
                foreach (var (file, bytes) in damaged) File.WriteAllBytes(Path.Combine(folder, file), bytes);

                var result = LoadWithinLimit();

                if (result.Design is null)
                {
                    Assert.NotEmpty(result.Problems);
                    Assert.All(result.Problems, p => Assert.False(string.IsNullOrWhiteSpace(p.File) || string.IsNullOrWhiteSpace(p.Message), p.ToString()));
                    Interlocked.Increment(ref refused);
                }
                else
                {
                    Assert.Empty(result.Problems);
                    PlayWithinLimit(result);
                    Interlocked.Increment(ref played);
                }
            }
            finally
            {
                foreach (var damage in damages) Restore(damage.File);
            }
        },
        seed: Environment.GetEnvironmentVariable("CsCheck_Seed") ?? FixedSeed,
        iter: fromEnvironment ? -1 : FixedIterations,
        threads: 1,
        print: damages => string.Join(Environment.NewLine, damages.Select(d => d.ToString())));

        output.WriteLine($"{refused} damaged catalogues gave problems, {played} loaded and played");
        // Both outcomes are tried: damage that leaves a catalogue loadable is what proves the checks complete.
        Assert.True(refused > 0 && played > 0, $"{refused} refused, {played} played");
    }

    private CatalogueLoadResult LoadWithinLimit()
    {
        var load = Task.Run(() => CatalogueLoader.Load(folder));
        Assert.True(load.Wait(LoadLimit), $"loading took more than {LoadLimit.TotalSeconds} s");
        return load.Result;
    }

    private static void PlayWithinLimit(CatalogueLoadResult catalogue)
    {
        var play = Task.Run(() => CataloguePlaythrough.Play(catalogue));
        Assert.True(play.Wait(PlayLimit), $"the playthrough took more than {PlayLimit.TotalSeconds} s");
    }

    private void Restore(string file)
    {
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Shipped[file]);
    }
}
