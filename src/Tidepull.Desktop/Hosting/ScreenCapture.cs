using Raylib_cs;

namespace Tidepull.Desktop.Hosting;

/// <summary>Writes what the window shows to a PNG file.</summary>
internal static class ScreenCapture
{
    /// <summary>
    /// Call after the frame's drawing has been flushed and before it is presented, when the back buffer holds the
    /// whole frame. Unlike the window library's own screenshot, this keeps the folder of <paramref name="path"/>.
    /// </summary>
    public static bool Save(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.IsImageValid(image) && Raylib.ExportImage(image, fullPath);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
