namespace Tidepull.Desktop.Scripting;

/// <summary>What a script asks of the host once a frame is drawn; the host does it before presenting the frame.</summary>
internal interface IScriptActions
{
    void Screenshot(string path);

    void DumpInterface(string path);
}
