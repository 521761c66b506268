using Tidepull.Desktop.CommandLine;
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop;

internal static class Program
{
    /// <returns>0 when done, 1 when the game cannot run here (no display), 2 for a command line it cannot read.</returns>
    private static int Main(string[] args)
    {
        var parsed = CommandLineParser.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"Tidepull: {parsed.Error}");
            Console.Error.Write(CommandLineParser.Usage());
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.Out.Write(CommandLineParser.Usage());
            return 0;
        }
        // Checked before the window library is touched: opening a window without a display kills the process.
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux()))
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return 1;
        }
        return DesktopHost.Run(options);
    }
}
