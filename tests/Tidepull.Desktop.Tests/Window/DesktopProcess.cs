using System.Diagnostics;
using System.Globalization;

namespace Tidepull.Desktop.Tests.Window;

/// <summary>Runs the built game (Tidepull.dll, copied beside the test assembly) as its own process.</summary>
internal static class DesktopProcess
{
    public sealed record Outcome(int ExitCode, string Output, string Errors);

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    /// <summary>The cache folder (kept sprites) of the games these tests run, deleted when the tests end.</summary>
    public static readonly string CacheHome = CreateCacheHome();

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The display's size in pixels, as the display server tells it (through xdotool).</summary>
    public static (int Width, int Height) ScreenSize()
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", "getdisplaygeometry") { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("xdotool did not start");
        var sides = xdotool.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.TrimEntries);
        xdotool.WaitForExit();
        return (int.Parse(sides[0], CultureInfo.InvariantCulture), int.Parse(sides[1], CultureInfo.InvariantCulture));
    }

    /// <param name="environment">Variables to set for the game; a null value removes the variable.</param>
    public static Outcome Run(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var process = Start(arguments, environment);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game was still running after {Timeout.TotalSeconds} s");
        }
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Starts the game and returns at once; its output is redirected and its input closed.</summary>
    public static Process Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Tidepull.dll"));
        start.Environment["XDG_CACHE_HOME"] = CacheHome;
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        process.StandardInput.Close();
        return process;
    }

    private static string CreateCacheHome()
    {
        var folder = Directory.CreateTempSubdirectory("tidepull-cache-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    }
}
