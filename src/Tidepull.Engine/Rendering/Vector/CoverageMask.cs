using System.Buffers;
using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// Exact-area anti-aliasing for one shape over the canvas pixels it touches. Each edge adds, per pixel,
/// the change in signed covered area from the pixel to its left, so a running sum along a row gives
/// every pixel's winding-weighted coverage: 1 inside, 0 outside, the covered fraction on an edge.
/// Edges left of the canvas still count (squashed onto its left side); parts above, below or to the
/// right cannot affect a visible pixel and are dropped.
/// </summary>
internal sealed class CoverageMask : IDisposable
{
    /// <summary>Coordinates beyond this are not drawn: differences of larger floats could overflow.</summary>
    private const float MaxCoordinate = 1e18f;

    private float[] _cells = [];
    private ArrayPool<float> _pool = RasterScratch.Coverage;
    private int _stride;

    /// <summary>The canvas column of the mask's first column.</summary>
    public int Left { get; private set; }

    /// <summary>The canvas row of the mask's first row.</summary>
    public int Top { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The per-pixel coverage changes of mask row <paramref name="y"/>, to be summed from the left.</summary>
    public ReadOnlySpan<float> Row(int y) => _cells.AsSpan(y * _stride, Width);

    /// <summary>
    /// Fits the mask to the canvas pixels under <paramref name="outlines"/> mapped by <paramref name="toCanvas"/>
    /// (each subpath closed) and accumulates their edges. False when nothing lands on the canvas.
    /// </summary>
    public bool Cover(Polylines outlines, Matrix3x2 toCanvas, int canvasWidth, int canvasHeight)
    {
        if (!FitBounds(outlines, toCanvas, canvasWidth, canvasHeight)) return false;
        for (int s = 0; s < outlines.Count; s++)
        {
            var points = outlines[s];
            var previous = Vector2.Transform(points[^1], toCanvas);
            foreach (var point in points)
            {
                var current = Vector2.Transform(point, toCanvas);
                AddEdge(previous.X - Left, previous.Y - Top, current.X - Left, current.Y - Top);
                previous = current;
            }
        }
        return true;
    }

    public void Dispose()
    {
        if (_cells.Length > 0) _pool.Return(_cells);
        _cells = [];
    }

    private bool FitBounds(Polylines outlines, Matrix3x2 toCanvas, int canvasWidth, int canvasHeight)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (int s = 0; s < outlines.Count; s++)
        {
            foreach (var point in outlines[s])
            {
                var p = Vector2.Transform(point, toCanvas);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        if (!(min.X >= -MaxCoordinate && min.Y >= -MaxCoordinate && max.X <= MaxCoordinate && max.Y <= MaxCoordinate)) return false;

        // The left edge stays open: a shape reaching past it still covers the pixels right of its edges there.
        int left = (int)Math.Clamp(MathF.Floor(min.X), 0f, canvasWidth);
        int top = (int)Math.Clamp(MathF.Floor(min.Y), 0f, canvasHeight);
        int right = (int)Math.Clamp(MathF.Ceiling(max.X), 0f, canvasWidth);
        int bottom = (int)Math.Clamp(MathF.Ceiling(max.Y), 0f, canvasHeight);
        if (right <= left || bottom <= top) return false;

        Left = left;
        Top = top;
        Width = right - left;
        Height = bottom - top;
        _stride = Width + 2; // the rightmost edges spill into two columns past the mask
        int size = _stride * Height;
        if (_cells.Length < size)
        {
            Dispose();
            _pool = RasterScratch.Coverage;
            _cells = _pool.Rent(size);
        }
        Array.Clear(_cells, 0, size);
        return true;
    }

    /// <summary>An edge in mask coordinates, clipped to the rows of the mask and split where it leaves its sides.</summary>
    private void AddEdge(float x0, float y0, float x1, float y1)
    {
        if (y0 == y1) return;
        if (y0 > y1)
        {
            ClipRows(x1, y1, x0, y0, -1f);
        }
        else
        {
            ClipRows(x0, y0, x1, y1, 1f);
        }
    }

    private void ClipRows(float x0, float top, float x1, float bottom, float winding)
    {
        if (bottom <= 0f || top >= Height) return;
        float slope = (x1 - x0) / (bottom - top);
        if (top < 0f)
        {
            x0 -= top * slope;
            top = 0f;
        }
        if (bottom > Height)
        {
            x1 -= (bottom - Height) * slope;
            bottom = Height;
        }
        SplitAtSides(x0, top, x1, bottom, winding);
    }

    /// <summary>
    /// Splits where the edge crosses the mask's left or right side, then squashes the outside parts onto
    /// that side: a part left of the mask covers its whole row span, a part right of it covers nothing.
    /// </summary>
    private void SplitAtSides(float x0, float y0, float x1, float y1, float winding)
    {
        if (Crosses(x0, x1, 0f)) SplitAt(0f, x0, y0, x1, y1, winding);
        else if (Crosses(x0, x1, Width)) SplitAt(Width, x0, y0, x1, y1, winding);
        else AccumulateEdge(ClampX(x0), y0, ClampX(x1), y1, winding);
    }

    private void SplitAt(float side, float x0, float y0, float x1, float y1, float winding)
    {
        float y = y0 + (y1 - y0) * (side - x0) / (x1 - x0);
        SplitAtSides(x0, y0, side, y, winding);
        SplitAtSides(side, y, x1, y1, winding);
    }

    private static bool Crosses(float x0, float x1, float side) => (x0 < side && x1 > side) || (x0 > side && x1 < side);

    private float ClampX(float x) => x > 0f ? (x < Width ? x : Width) : 0f;

    /// <summary>Accumulates a clipped edge running down from y0 to y1, row by row.</summary>
    private void AccumulateEdge(float x0, float y0, float x1, float y1, float winding)
    {
        float slope = (x1 - x0) / (y1 - y0);
        int lastRow = Math.Min((int)MathF.Ceiling(y1), Height);
        for (int row = (int)y0; row < lastRow; row++)
        {
            float top = MathF.Max(y0, row), bottom = MathF.Min(y1, row + 1);
            if (bottom <= top) continue;
            float xTop = x0 + (top - y0) * slope, xBottom = x0 + (bottom - y0) * slope;
            AccumulateRow(row * _stride, MathF.Min(xTop, xBottom), MathF.Max(xTop, xBottom), (bottom - top) * winding);
        }
    }

    /// <summary>
    /// Adds one row's piece of an edge spanning x from <paramref name="left"/> to <paramref name="right"/>
    /// and <paramref name="height"/> of the row (signed by winding). Pixel i is covered by the area between
    /// the edge and its right side; A(c), the area between the edge and a line x = c, gives that as
    /// A(i + 1) - A(i), and the cells store how that coverage changes from one pixel to the next.
    /// </summary>
    private void AccumulateRow(int rowStart, float left, float right, float height)
    {
        var cells = _cells;
        int first = (int)left;
        if (right <= first + 1)
        {
            float middle = (left + right) * 0.5f - first;
            cells[rowStart + first] += height * (1f - middle);
            cells[rowStart + first + 1] += height * middle;
            return;
        }

        float span = right - left;
        int last = (int)right;
        float areaBefore = 0f, coverBefore = 0f;
        for (int i = first; i <= last; i++)
        {
            float c = i + 1 - left;
            float area = c < span ? height * c * c / (2f * span) : height * (c - span * 0.5f);
            float cover = area - areaBefore;
            cells[rowStart + i] += cover - coverBefore;
            areaBefore = area;
            coverBefore = cover;
        }
        cells[rowStart + last + 1] += height - coverBefore;
    }
}
