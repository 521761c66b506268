namespace Tidepull.Desktop.Drawing;

/// <summary>
/// The parts of a sprite's texture that can show anything: rows of texels cut into bands, each with the span from its
/// first to its last texel that bilinear sampling could draw, split in two around a wide empty middle. Drawing only
/// these rectangles leaves out texels whose every sample is fully transparent, which change no pixel in premultiplied
/// blending but still cost a software renderer their shading: a full-screen vignette draws its edges alone.
/// </summary>
internal sealed class TextureBands
{
    /// <summary>Bands are at least this many texels high, so a sprite costs a handful of quads.</summary>
    public const int MinBandHeight = 16;

    /// <summary>The most bands a texture is cut into.</summary>
    public const int MaxBands = 16;

    /// <summary>An empty middle narrower than this (in texels) is drawn all the same: a quad costs more than it saves.</summary>
    public const int MinGap = 16;

    private readonly Rect[] rects;

    private TextureBands(Rect[] rects, Rect opaque)
    {
        this.rects = rects;
        Opaque = opaque;
        if (rects.Length == 0) return;
        var bounds = rects[0];
        foreach (var rect in rects)
            bounds = new Rect(Math.Min(bounds.Left, rect.Left), Math.Min(bounds.Top, rect.Top), Math.Max(bounds.Right, rect.Right), Math.Max(bounds.Bottom, rect.Bottom));
        Bounds = bounds;
    }

    /// <summary>The box around the <see cref="Rects"/>: outside it, every sample reads nothing; empty when they are.</summary>
    public Rect Bounds { get; }

    /// <summary>The rectangles to draw, in texels of the whole texture (x right, y down, ends exclusive).</summary>
    public ReadOnlySpan<Rect> Rects => rects;

    /// <summary>
    /// A block of the texture that every sample inside it reads as fully opaque, so it hides whatever is under it
    /// (the rows through the widest opaque run of texels that are opaque across it, less a texel at each side,
    /// which a sample near the edge reads too); empty when there is none.
    /// </summary>
    public Rect Opaque { get; }

    /// <summary>The bands of a texture of <paramref name="width"/> x <paramref name="height"/> texels, four bytes each, alpha last.</summary>
    public static TextureBands Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        // A sample anywhere in a texel reads that texel and its neighbours: a texel is needed when any texel within
        // one of it, either way, has some alpha.
        var visible = new bool[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                visible[y * width + x] = pixels[4 * (y * width + x) + 3] != 0;
        var needed = Dilate(visible, width, height);

        var bandHeight = Math.Max(MinBandHeight, (height + MaxBands - 1) / MaxBands);
        var columns = new bool[width];
        var found = new List<Rect>();
        for (var top = 0; top < height; top += bandHeight)
        {
            var bottom = Math.Min(height, top + bandHeight);
            Array.Clear(columns);
            int first = -1, last = -1;
            for (var y = top; y < bottom; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (!needed[y * width + x]) continue;
                    columns[x] = true;
                    if (first < 0) first = y;
                    last = y;
                }
            }
            if (first >= 0) AddSpans(columns, first, last + 1, found);
        }
        return new TextureBands([.. found], OpaqueBlock(pixels, width, height));
    }

    private static Rect OpaqueBlock(ReadOnlySpan<byte> pixels, int width, int height)
    {
        int row = -1, left = 0, right = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width;)
            {
                if (pixels[4 * (y * width + x) + 3] != 255)
                {
                    x++;
                    continue;
                }
                var start = x;
                while (x < width && pixels[4 * (y * width + x) + 3] == 255) x++;
                if (x - start > right - left) (row, left, right) = (y, start, x);
            }
        }
        if (row < 0) return default;
        int top = row, bottom = row + 1;
        while (top > 0 && OpaqueAcross(pixels, width, top - 1, left, right)) top--;
        while (bottom < height && OpaqueAcross(pixels, width, bottom, left, right)) bottom++;
        var block = new Rect(left + 1, top + 1, right - 1, bottom - 1);
        return block.Right > block.Left && block.Bottom > block.Top ? block : default;
    }

    private static bool OpaqueAcross(ReadOnlySpan<byte> pixels, int width, int y, int left, int right)
    {
        for (var x = left; x < right; x++)
            if (pixels[4 * (y * width + x) + 3] != 255) return false;
        return true;
    }

    /// <summary>The band's needed columns as one span, or two around the widest run of unneeded ones inside it.</summary>
    private static void AddSpans(bool[] columns, int top, int bottom, List<Rect> found)
    {
        int left = Array.IndexOf(columns, true), right = Array.LastIndexOf(columns, true) + 1;
        if (left < 0) return;
        int gapStart = 0, gapEnd = 0;
        for (var x = left; x < right;)
        {
            if (columns[x])
            {
                x++;
                continue;
            }
            var start = x;
            while (!columns[x]) x++;
            if (x - start > gapEnd - gapStart) (gapStart, gapEnd) = (start, x);
        }
        if (gapEnd - gapStart < MinGap)
        {
            found.Add(new Rect(left, top, right, bottom));
            return;
        }
        found.Add(new Rect(left, top, gapStart, bottom));
        found.Add(new Rect(gapEnd, top, right, bottom));
    }

    private static bool[] Dilate(bool[] visible, int width, int height)
    {
        var across = new bool[visible.Length];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                across[y * width + x] = visible[y * width + x] || (x > 0 && visible[y * width + x - 1]) || (x + 1 < width && visible[y * width + x + 1]);
        var both = new bool[visible.Length];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                both[y * width + x] = across[y * width + x] || (y > 0 && across[(y - 1) * width + x]) || (y + 1 < height && across[(y + 1) * width + x]);
        return both;
    }

    /// <summary>A rectangle of texels from (<see cref="Left"/>, <see cref="Top"/>) to (<see cref="Right"/>, <see cref="Bottom"/>), ends exclusive.</summary>
    public readonly record struct Rect(int Left, int Top, int Right, int Bottom);
}
