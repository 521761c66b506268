using Tidepull.Desktop.Scripting;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Desktop.Hosting;

/// <summary>Writes a script's screenshots and interface dumps from the window and the scene; a file that cannot be written fails the run.</summary>
internal sealed class ScriptOutputs(Scene scene, ILog log) : IScriptActions
{
    /// <summary>True once a file could not be written; the host then exits with code 1.</summary>
    public bool Failed { get; private set; }

    public void Screenshot(string path) => Failed |= !DesktopHost.Capture(path, log);

    public void DumpInterface(string path)
    {
        try
        {
            InterfaceDump.WriteFile(scene, path);
            log.Info($"interface dump written to {Path.GetFullPath(path)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"the interface dump could not be written to {path}: {exception.Message}");
            Failed = true;
        }
    }
}
