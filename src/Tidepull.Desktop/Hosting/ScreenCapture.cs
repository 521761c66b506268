using Raylib_cs;

namespace Tidepull.Desktop.Hosting;

/// <summary>Writes what the window shows to a PNG file.</summary>
internal static class ScreenCapture
{
    private static readonly byte[] PngType = ".png\0"u8.ToArray();

    /// <summary>
    /// Call after the frame's drawing has been flushed and before it is presented, when the back buffer holds the
    /// whole frame. The file is PNG whatever its name ends in, written at exactly <paramref name="path"/>.
    /// </summary>
    public static unsafe bool Save(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.IsImageValid(image)) return false;
            int size;
            byte* png;
            fixed (byte* type = PngType) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png is null) return false;
            try
            {
                File.WriteAllBytes(fullPath, new ReadOnlySpan<byte>(png, size));
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
