using Tidepull.Desktop.CommandLine;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Scripting;
using Tidepull.Game.Content;

namespace Tidepull.Desktop;

internal static class Program
{
    /// <returns>
    /// 0 when done, 1 when the game cannot run (a broken catalogue, a data folder it cannot use or that another copy
    /// holds, no display) or a save could not be exported or imported, 2 for a command line or a script it cannot read.
    /// </returns>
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
        if (options.CheckCatalogue)
        {
            var report = CatalogueCheck.Run(options.CatalogueDirectory);
            foreach (var line in report.Lines) Console.Out.WriteLine(line);
            return report.ExitCode;
        }
        // A bad script is reported before anything else starts, so a typo costs no window.
        ScriptCommand[]? script = null;
        if (options.ScriptPath is { } scriptPath)
        {
            var parsedScript = ScriptParser.Load(scriptPath);
            foreach (var error in parsedScript.Errors) Console.Error.WriteLine(error);
            if (parsedScript.Commands is null) return 2;
            script = parsedScript.Commands;
        }
        // Loaded on a worker while the data folder is opened and the window opens; a broken catalogue is still the
        // first thing reported, and never played.
        var catalogue = Task.Run(() => CatalogueLoader.Load(options.CatalogueDirectory ?? CatalogueLoader.DefaultDirectory));
        if (options.SaveCommand is { } saveCommand)
        {
            var loaded = catalogue.GetAwaiter().GetResult();
            return BrokenCatalogue.Report(loaded) ? 1 : SaveCommandRunner.Run(saveCommand, options.DataDirectory, loaded, Console.Out, Console.Error);
        }
        // Held until the process ends, so no other copy of the game writes over this one's progress.
        if (!DataFolder.TryOpen(DataDirectory.Resolve(options.DataDirectory), out var dataFolder, out var refusal))
            return Refuse($"Tidepull cannot start: {refusal}", catalogue);
        using (dataFolder)
        {
            // Checked before the window library is touched: opening a window without a display kills the process.
            if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux()))
                return Refuse(DisplayCheck.Message, catalogue);
            return DesktopHost.Run(options, catalogue, script, dataFolder);
        }
    }

    /// <summary>Prints why the game cannot start, the catalogue's problems first when it has any; returns the exit code.</summary>
    private static int Refuse(string line, Task<CatalogueLoadResult> catalogue)
    {
        if (!BrokenCatalogue.Report(catalogue.GetAwaiter().GetResult())) Console.Error.WriteLine(line);
        return 1;
    }
}
