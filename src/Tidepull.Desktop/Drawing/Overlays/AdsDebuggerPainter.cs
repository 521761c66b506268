/*
 * Paints one frame of the debugger from an AdsDebuggerScreen and keeps nothing between calls.
 * Positions are taken from the panel's top-left corner in y-down drawing coordinates, and shapes
 * are painted back to front, so the order of the calls decides what covers what. The canvas must
 * already hold the frame's letterbox, because placing the panel, the text and the close button all
 * go through it.
 */
using System.Numerics;
using Raylib_cs;
using Tidepull.Desktop.Services;
using Tidepull.Game.Art;
using static Tidepull.Desktop.Drawing.Colors;
using static Tidepull.Desktop.Drawing.Overlays.OverlayCanvas;

namespace Tidepull.Desktop.Drawing.Overlays;

/// <summary>Draws the rewarded-video debugger: a cream panel over the dimmed game with the answer mode and a table of placements.</summary>
internal static class AdsDebuggerPainter
{
    private const float RowHeight = 56f;
    /// <summary>
    /// Rows past the sixth are not drawn. The first row starts 286 below the panel's top (230 +
    /// 56), so six of them end at 622.
    /// </summary>
    private const int MaxRows = 6;

    /// <summary>Left edges of the table's columns, from the panel's left.</summary>
    private static readonly float[] Columns = [48f, 400f, 560f, 720f];

    /// <summary>
    /// Runs parallel to Columns: Draw indexes both by Columns' length, so a column added there
    /// needs a heading here.
    /// </summary>
    private static readonly string[] Headings = ["Placement", "Shown", "Watched", "Declined"];

    private static readonly Color Dim = ToPremultiplied(Palette.Outline.WithAlpha(0.7f));
    private static readonly Color Panel = ToPremultiplied(Palette.Panel);
    private static readonly Color Muted = ToPremultiplied(Palette.Outline.WithAlpha(0.6f));
    private static readonly Color Rule = ToPremultiplied(Palette.Outline.WithAlpha(0.25f));
    private static readonly Color Close = ToPremultiplied(Palette.Danger);

    public static void Draw(AdsDebuggerScreen screen, Vector2 screenSize, OverlayCanvas canvas)
    {
        Raylib.DrawRectangle(0, 0, (int)screenSize.X, (int)screenSize.Y, Dim);
        var size = AdsDebuggerScreen.PanelSize;
        // PanelMin is the lower-left corner with y up; adding the height gives the upper-left one
        // before ToDrawing flips the axis.
        var topLeft = canvas.ToDrawing(screen.PanelMin + new Vector2(0f, size.Y));
        var panel = new Rectangle(topLeft.X, topLeft.Y, size.X, size.Y);
        Raylib.DrawRectangleRounded(panel, 0.08f, 16, Panel);
        Raylib.DrawRectangleRoundedLinesEx(panel, 0.08f, 16, 6f, Navy);

        canvas.Text(AdsDebuggerScreen.Title, topLeft + new Vector2(48f, 44f), 64f, Navy);
        canvas.Text(screen.ModeLine, topLeft + new Vector2(48f, 136f), 36f, Muted);
        var y = topLeft.Y + 230f;
        for (var c = 0; c < Columns.Length; c++) canvas.Text(Headings[c], new Vector2(topLeft.X + Columns[c], y), 32f, Muted);
        y += RowHeight;
        Raylib.DrawRectangle((int)(topLeft.X + 40f), (int)(y - 10f), (int)(size.X - 80f), 3, Rule);
        if (screen.Rows.Count == 0) canvas.Text(AdsDebuggerScreen.NoneShown, new Vector2(topLeft.X + Columns[0], y + 6f), 36f, Muted);
        var rows = Math.Min(screen.Rows.Count, MaxRows);
        for (var i = 0; i < rows; i++, y += RowHeight)
        {
            var row = screen.Rows[i];
            canvas.Text(row.Placement, new Vector2(topLeft.X + Columns[0], y), 38f, Navy);
            canvas.Text(row.Shown, new Vector2(topLeft.X + Columns[1], y), 38f, Navy);
            canvas.Text(row.Watched, new Vector2(topLeft.X + Columns[2], y), 38f, Navy);
            canvas.Text(row.Declined, new Vector2(topLeft.X + Columns[3], y), 38f, Navy);
        }
        canvas.Text("Esc or the cross closes this screen", new Vector2(topLeft.X + 48f, topLeft.Y + size.Y - 76f), 28f, Muted);
        // The button carries its own y-up centre, which the canvas converts, so it takes no offset
        // from topLeft.
        canvas.CloseButton(screen.CloseButton, Close);
    }
}
