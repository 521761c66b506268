using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// Rasterised sprites kept on disk between runs, so a later start uploads them instead of rasterising them again.
/// An entry is the sprite's framed, premultiplied pixels, compressed, in a file named by a hash of the game's version
/// and the sprite's drawing: a changed drawing or another version of the game reads other files. An entry that cannot
/// be read whole (cut short, damaged, of another format) is deleted and counts as missing, so it is made again.
/// Safe to use from several threads and processes: entries are written to a file of their own and moved into place.
/// </summary>
internal sealed class SpriteImageCache(string folder, string version, ILog log)
{
    private const uint Magic = 0x43535054;

    /// <summary>Changes with the layout of an entry or of the pixels in it.</summary>
    private const int Format = 1;

    private const int HeaderLength = 20;

    public string Folder { get; } = folder;

    /// <summary>The cache folder: $XDG_CACHE_HOME/Tidepull (or ~/.cache/Tidepull) on Linux, the local application data folder elsewhere.</summary>
    public static string DefaultFolder(Func<string, string?> variable, bool isLinux, string localApplicationData)
    {
        if (!isLinux) return Path.Combine(localApplicationData, "Tidepull", "Cache");
        var cacheHome = variable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(cacheHome) || !Path.IsPathRooted(cacheHome))
            cacheHome = Path.Combine(variable("HOME") ?? localApplicationData, ".cache");
        return Path.Combine(cacheHome, "Tidepull");
    }

    /// <summary>The entry's file for a sprite's drawing.</summary>
    public string PathOf(Sprite sprite)
    {
        var key = XxHash128.Hash(Encoding.UTF8.GetBytes($"{version}\n{Format}\n{SpriteTextures.Padding}\n{VectorDrawingFingerprint.Of(sprite.Drawing)}"));
        return Path.Combine(Folder, Convert.ToHexStringLower(key) + ".sprite");
    }

    /// <summary>The kept image of the sprite, or null when there is none that reads whole.</summary>
    public FramedImage? TryRead(Sprite sprite)
    {
        var path = PathOf(sprite);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var image = Decode(bytes, sprite);
        if (image is null)
        {
            log.Warning($"the kept image of sprite '{sprite.Name}' is damaged and is made again ({path})");
            TryDelete(path);
        }
        return image;
    }

    /// <summary>Keeps the image of the sprite; a cache that cannot be written is only logged.</summary>
    public void Write(Sprite sprite, FramedImage image)
    {
        var path = PathOf(sprite);
        var temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = File.Create(temporary))
            {
                Span<byte> header = stackalloc byte[HeaderLength];
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], Format);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], image.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], image.Height);
                file.Write(header);
                using (var compressed = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true)) compressed.Write(image.Pixels);
                // The length of what follows the header, so anything cut off or added shows.
                BinaryPrimitives.WriteInt32LittleEndian(header[16..], (int)(file.Length - HeaderLength));
                file.Position = 0;
                file.Write(header);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"the image of sprite '{sprite.Name}' could not be kept in {Folder}: {exception.Message}");
            TryDelete(temporary);
        }
    }

    private static FramedImage? Decode(byte[] bytes, Sprite sprite)
    {
        if (bytes.Length < HeaderLength) return null;
        var header = bytes.AsSpan(0, HeaderLength);
        int width = BinaryPrimitives.ReadInt32LittleEndian(header[8..]), height = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != Format ||
            width != sprite.Width + 2 * SpriteTextures.Padding || height != sprite.Height + 2 * SpriteTextures.Padding ||
            BinaryPrimitives.ReadInt32LittleEndian(header[16..]) != bytes.Length - HeaderLength)
            return null;
        var pixels = new byte[width * height * 4];
        try
        {
            using var compressed = new ZLibStream(new MemoryStream(bytes, HeaderLength, bytes.Length - HeaderLength), CompressionMode.Decompress);
            compressed.ReadExactly(pixels);
            // Reading on to the end checks the stream's own checksum.
            if (compressed.Read(new byte[1]) != 0) return null;
        }
        catch (Exception exception) when (exception is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
        return new FramedImage(width, height, pixels);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left for the next run to try again.
        }
    }
}
