using System.Diagnostics;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Tests.Window;

namespace Tidepull.Desktop.Tests.Hosting;

public sealed class SoftwareRendererThreadsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-threads-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(null, 15, "4")]
    [InlineData(null, 4, "4")]
    [InlineData(null, 2, "2")]
    [InlineData(null, 1, "1")]
    [InlineData("12", 15, null)]  // the player's choice stands
    [InlineData("", 15, null)]    // set, even if empty
    public void Four_threads_at_most_unless_the_player_chose(string? playersValue, int cores, string? expected)
    {
        Assert.Equal(expected, SoftwareRendererThreads.Choose(playersValue, cores));
    }

    [SkippableTheory]
    [InlineData(null)]
    [InlineData("2")]
    public void The_running_game_draws_on_the_threads_it_set_or_the_player_chose(string? playersValue)
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        Skip.IfNot(OperatingSystem.IsLinux(), "threads are counted through /proc");
        var expected = playersValue is null ? Math.Min(SoftwareRendererThreads.Most, Environment.ProcessorCount) : int.Parse(playersValue);
        using var game = DesktopProcess.Start(["--frames", "150", "--data-dir", folder.FullName],
            new Dictionary<string, string?> { [SoftwareRendererThreads.Variable] = playersValue });

        var seen = 0;
        var watch = Stopwatch.StartNew();
        while (!game.HasExited && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            seen = Math.Max(seen, RendererThreads(game.Id));
            if (seen >= expected) break;  // the renderer starts its threads one by one: keep counting until all are seen
            Thread.Sleep(20);
        }
        game.WaitForExit(60_000);

        Skip.If(seen == 0, "this display does not draw with the software renderer");
        Assert.Equal(expected, seen);
    }

    /// <summary>The software renderer's drawing threads in a process, which it names llvmpipe-0, llvmpipe-1, ...</summary>
    private static int RendererThreads(int processId)
    {
        try
        {
            return Directory.GetDirectories($"/proc/{processId}/task")
                .Count(task => File.Exists(Path.Combine(task, "comm")) && SafeRead(Path.Combine(task, "comm")).StartsWith("llvmpipe-", StringComparison.Ordinal));
        }
        catch (DirectoryNotFoundException)
        {
            return 0;
        }
    }

    private static string SafeRead(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "";
        }
    }
}
