using System.Diagnostics;
using Raylib_cs;
using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Drawing.Text;

/// <summary>
/// The interface font in two atlases: a large one for titles and anything drawn big, and a small one that stays
/// crisp at label sizes. Both come from the system's bold sans-serif (found through fontconfig), premultiplied for
/// the frame's blending; without one, the window library's built-in font stands in.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Pixel size of the large atlas's glyphs.</summary>
    public const int LargeSize = 64;

    /// <summary>Pixel size of the small atlas's glyphs.</summary>
    public const int SmallSize = 28;

    private const string Pattern = "DejaVu Sans:bold";

    private readonly bool ownsFonts;

    private FontSet(Font large, Font small, bool ownsFonts)
    {
        Large = large;
        Small = small;
        this.ownsFonts = ownsFonts;
    }

    public Font Large { get; }
    public Font Small { get; }

    /// <summary>Loads the fonts; needs the open window.</summary>
    public static FontSet Load(ILog log)
    {
        var path = FindSystemFont(Pattern);
        if (path is null)
        {
            log.Warning($"no system font for '{Pattern}' (install fonts-dejavu-core and fontconfig); using the built-in font");
            var builtIn = Raylib.GetFontDefault();
            return new FontSet(builtIn, builtIn, ownsFonts: false);
        }
        var codepoints = Codepoints();
        var large = Premultiplied(Raylib.LoadFontEx(path, LargeSize, codepoints, codepoints.Length));
        var small = Premultiplied(Raylib.LoadFontEx(path, SmallSize, codepoints, codepoints.Length));
        log.Info($"font {path}: {large.GlyphCount} glyphs at {LargeSize} and {SmallSize} px");
        return new FontSet(large, small, ownsFonts: true);
    }

    /// <summary>The atlas to draw with when the text is <paramref name="windowPixels"/> high on the window.</summary>
    public Font ForSize(float windowPixels) => windowPixels <= SmallSize * 1.25f ? Small : Large;

    public void Dispose()
    {
        if (!ownsFonts) return;
        Raylib.UnloadFont(Large);
        Raylib.UnloadFont(Small);
    }

    /// <summary>The font file fontconfig picks for <paramref name="pattern"/>, or null when there is none or no fontconfig.</summary>
    public static string? FindSystemFont(string pattern, string command = "fc-match")
    {
        try
        {
            var start = new ProcessStartInfo(command) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null) return null;
            var path = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000) || process.ExitCode != 0) return null;
            return path.Length > 0 && File.Exists(path) ? path : null;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>Latin-1 and the few symbols the interface uses (×, →, •, …).</summary>
    private static int[] Codepoints()
    {
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) codepoints.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) codepoints.Add(c);
        codepoints.AddRange([0x2192, 0x2022, 0x2026]);
        return [.. codepoints];
    }

    /// <summary>Swaps the atlas for a premultiplied, bilinear copy (its glyphs are white with coverage in alpha).</summary>
    private static Font Premultiplied(Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.UnloadTexture(font.Texture);
        font.Texture = texture;
        return font;
    }
}
