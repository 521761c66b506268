using Tidepull.Desktop.Scripting;

namespace Tidepull.Desktop.Tests.Scripting;

/// <summary>Notes what a script asked for after each frame, with the frame it was asked in.</summary>
internal sealed class RecordingActions : IScriptActions
{
    public int Frame { get; set; }

    public List<string> Done { get; } = [];

    public void Screenshot(string path) => Done.Add($"screenshot {path} after frame {Frame}");

    public void DumpInterface(string path) => Done.Add($"dump-ui {path} after frame {Frame}");
}
