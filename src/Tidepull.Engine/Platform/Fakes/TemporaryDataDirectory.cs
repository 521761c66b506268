namespace Tidepull.Engine.Platform.Fakes;

/// <summary>
/// A fresh temporary folder for the stand-in services, made on first use and deleted on <see cref="Dispose"/>, so a
/// test that never touches the player's files leaves no folder behind.
/// </summary>
public sealed class TemporaryDataDirectory : IDisposable
{
    private const string Prefix = "tidepull-";

    private string? path;
    private bool disposed;

    /// <summary>The folder, made when first asked for.</summary>
    /// <exception cref="ObjectDisposedException">The folder has been deleted.</exception>
    public string Path
    {
        get
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return path ??= Directory.CreateTempSubdirectory(Prefix).FullName;
        }
    }

    /// <summary>Deletes the folder and everything in it, if it was made.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (path is not null && Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }
}
