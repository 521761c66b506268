using Raylib_cs;

namespace Tidepull.Desktop.Drawing.Text;

/// <summary>
/// One size of a font made on the CPU: its glyphs rasterised and packed into an atlas image, premultiplied for the
/// frame's blending (the glyphs are white with coverage in alpha). Making it touches no GL state, so it runs on any
/// thread; <see cref="Upload"/> runs on the window's.
/// </summary>
internal sealed unsafe class FontAtlas
{
    /// <summary>Transparent pixels around each glyph in the atlas, as the window library's own font loading leaves.</summary>
    private const int GlyphPadding = 4;

    private readonly int size;
    private readonly int glyphCount;
    private readonly GlyphInfo* glyphs;
    private readonly Rectangle* rectangles;
    private Image image;

    private FontAtlas(int size, int glyphCount, GlyphInfo* glyphs, Rectangle* rectangles, Image image)
    {
        this.size = size;
        this.glyphCount = glyphCount;
        this.glyphs = glyphs;
        this.rectangles = rectangles;
        this.image = image;
    }

    /// <param name="file">The font file's bytes.</param>
    /// <param name="size">The glyphs' pixel size.</param>
    /// <returns>Null when the file is not a font the window library reads.</returns>
    public static FontAtlas? Make(byte[] file, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* rectangles;
        var image = Raylib.GenImageFontAtlas(glyphs, &rectangles, codepoints.Length, size, GlyphPadding, 0);
        PremultiplyGrayAlpha(image);
        return new FontAtlas(size, codepoints.Length, glyphs, rectangles, image);
    }

    /// <summary>
    /// The atlas stays grey with alpha, half the memory of colour: its white glyphs premultiplied are grey equal to
    /// alpha, and the texture is sampled as grey in all three colours.
    /// </summary>
    private static void PremultiplyGrayAlpha(Image image)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha) throw new InvalidOperationException($"a font atlas came as {image.Format}");
        var pixels = new Span<byte>(image.Data, image.Width * image.Height * 2);
        for (var i = 0; i < pixels.Length; i += 2) pixels[i] = (byte)(pixels[i] * pixels[i + 1] / 255);
    }

    /// <summary>Uploads the atlas once and gives the font, which owns the glyphs from then on (see Raylib.UnloadFont).</summary>
    public Font Upload()
    {
        if (image.Data is null) throw new InvalidOperationException("the atlas is uploaded already");
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        image = default;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Font { BaseSize = size, GlyphCount = glyphCount, GlyphPadding = GlyphPadding, Texture = texture, Recs = rectangles, Glyphs = glyphs };
    }
}
