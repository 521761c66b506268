using System.Diagnostics;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Tests.Window;

namespace Tidepull.Desktop.Tests.Hosting;

public sealed class SoftwareRendererThreadsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-threads-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(null, 15, 1280, 1400, "2")]  // the test display: a 787x1400 picture at most
    [InlineData(null, 15, 1920, 1080, "2")]
    [InlineData(null, 15, 2560, 1440, "2")]  // 810x1440, 1.17 M pixels
    [InlineData(null, 15, 1080, 1920, "4")]  // portrait: the whole 1080x1920
    [InlineData(null, 15, 3840, 2160, "4")]
    [InlineData(null, 15, 7680, 4320, "4")]  // four at most
    [InlineData(null, 15, 3440, 1600, "3")]  // 900x1600, 1.44 M pixels
    [InlineData(null, 15, 1024, 600, "2")]   // two at least
    [InlineData(null, 15, 0, 0, "4")]        // an unknown screen: four
    [InlineData(null, 2, 3840, 2160, "2")]   // no more than the cores
    [InlineData(null, 1, 1920, 1080, "1")]
    [InlineData("12", 15, 1920, 1080, null)]  // the player's choice stands
    [InlineData("", 15, 1920, 1080, null)]    // set, even if empty
    public void Threads_follow_the_largest_picture_the_screen_holds_unless_the_player_chose(string? playersValue, int cores, int width, int height, string? expected)
    {
        PixelRect? screen = width > 0 ? new PixelRect(0, 0, width, height) : null;
        Assert.Equal(expected, SoftwareRendererThreads.Choose(playersValue, cores, () => screen));
    }

    [SkippableTheory]
    [InlineData(null)]
    [InlineData("2")]
    public void The_running_game_draws_on_the_threads_it_set_or_the_player_chose(string? playersValue)
    {
        Skip.IfNot(DesktopProcess.HasDisplay, "no display (run under xvfb-run)");
        Skip.IfNot(OperatingSystem.IsLinux(), "threads are counted through /proc");
        var expected = int.Parse(playersValue ?? SoftwareRendererThreads.Choose(null, Environment.ProcessorCount, DesktopWorkArea.Screen)!);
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
