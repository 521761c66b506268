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
    public static FontSet Load(ILog log) => Load(Prepare(log));

    /// <summary>Uploads atlases made ahead by <see cref="Prepare"/>, or stands the built-in font in for none; needs the open window.</summary>
    public static FontSet Load(Atlases? atlases)
    {
        if (atlases is null)
        {
            var builtIn = Raylib.GetFontDefault();
            return new FontSet(builtIn, builtIn, ownsFonts: false);
        }
        return new FontSet(atlases.Large.Upload(), atlases.Small.Upload(), ownsFonts: true);
    }

    /// <summary>
    /// Makes the glyph atlases of the system's font on the CPU, so a worker can make them while the window opens; null
    /// when there is no such font.
    /// </summary>
    public static Atlases? Prepare(ILog log)
    {
        var path = FindSystemFont(Pattern);
        if (path is null)
        {
            log.Warning($"no system font for '{Pattern}' (install fonts-dejavu-core and fontconfig); using the built-in font");
            return null;
        }
        var file = File.ReadAllBytes(path);
        var codepoints = Codepoints();
        if (FontAtlas.Make(file, LargeSize, codepoints) is not { } large || FontAtlas.Make(file, SmallSize, codepoints) is not { } small)
        {
            log.Warning($"the font {path} could not be read; using the built-in font");
            return null;
        }
        log.Info($"font {path}: {codepoints.Length} glyphs at {LargeSize} and {SmallSize} px");
        return new Atlases(large, small);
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

    /// <summary>The large and small atlases, made and not yet uploaded.</summary>
    public sealed record Atlases(FontAtlas Large, FontAtlas Small);
}
