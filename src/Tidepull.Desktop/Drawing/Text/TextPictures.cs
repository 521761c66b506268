using System.Numerics;
using Raylib_cs;
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.UI;
using Color = Tidepull.Engine.Rendering.Color;

namespace Tidepull.Desktop.Drawing.Text;

/// <summary>
/// Outlined texts drawn once into pictures of their own at the window's resolution, then copied each frame as one
/// quad: an outline draws the letters nine times, and a software renderer shades every one of them. A picture is made
/// for an upright text that looked the same in the frame before, so a text that changes or slides between pixels every
/// frame is drawn as it is; it holds while the characters of its lines, their box, size and colours and the text's place
/// within a window pixel stay, and moves along when the text moves by whole pixels. Reading the characters line by line
/// makes no string of them. Pictures are drawn in one render target and copied from it into plain textures, which a
/// software renderer draws from far more cheaply (see <see cref="WindowPicture.CopyToPlain"/>); where that copy cannot be
/// made, texts are drawn as they are.
/// </summary>
internal sealed class TextPictures(LabelPainter labels) : IDisposable
{
    /// <summary>Frames a text may go unseen (hidden, destroyed) before its picture is let go.</summary>
    private const int UnseenFramesKept = 120;

    /// <summary>Window pixels added around the lines' boxes for letters that reach past their advance.</summary>
    private const int MarginPixels = 2;

    /// <summary>Picture sides are rounded up to this many pixels, so a number that grows a digit seldom needs a new one.</summary>
    private const int SizeStep = 32;

    private readonly Dictionary<Engine.UI.Text, Entry> entries = [];
    private readonly List<Engine.UI.Text> unseen = [];
    private Characters shown = new();
    private RenderTexture2D scratch;
    private long frame;

    /// <summary>How many pictures have been made so far.</summary>
    public int Made { get; private set; }

    /// <summary>
    /// Makes the pictures this frame's outlined texts need; call before the frame's passes begin (drawing into a
    /// picture resets the window library's transforms), with the shader the texts are drawn with.
    /// </summary>
    public void Prepare(IReadOnlyList<UIDrawItem> items, DrawContext context, in Letterbox letterbox)
    {
        frame++;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Text is not { OutlineWidth: > 0f } label || item.Color.A <= 0f) continue;
            var toDrawing = item.LocalToCanvas * item.Canvas.CanvasToScreenMatrix * context.ScreenToDrawing;
            if (toDrawing.M12 != 0f || toDrawing.M21 != 0f) continue;
            var origin = letterbox.DrawingToWindow(toDrawing.Translation);
            var whole = new Vector2(MathF.Floor(origin.X), MathF.Floor(origin.Y));
            var look = new Look(item.Rect, toDrawing.M11, toDrawing.M22, origin - whole, item.Color,
                label.OutlineColor, label.OutlineWidth, label.RenderedFontSize, letterbox.Scale);
            shown.SetLinesOf(label);
            if (!entries.TryGetValue(label, out var entry)) entries[label] = entry = new Entry();
            entry.Seen = frame;
            var ready = (entry.Picture.Id != 0 && entry.Made == look && entry.MadeText.Matches(shown))
                || (entry.Previous == look && entry.PreviousText.Matches(shown) && Make(entry, item, label, toDrawing, whole, context, letterbox));
            entry.Previous = look;
            // The frame's characters become the entry's, and its old buffer is read into next.
            (entry.PreviousText, shown) = (shown, entry.PreviousText);
            entry.ReadyFrame = ready ? frame : 0;
            entry.X = (int)whole.X + entry.OffsetX;
            entry.Y = (int)whole.Y + entry.OffsetY;
        }
        LetGoUnseen();
    }

    /// <summary>Draws the picture made for <paramref name="label"/> this frame, if there is one; false: draw the text as it is.</summary>
    public bool TryDraw(Engine.UI.Text label, in Letterbox letterbox)
    {
        if (!entries.TryGetValue(label, out var entry) || entry.ReadyFrame != frame) return false;
        WindowPicture.Copy(entry.Picture, entry.X, entry.Y, entry.Width, entry.Height, letterbox);
        return true;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Release();
        entries.Clear();
        if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
        scratch = default;
    }

    private bool Make(Entry entry, in UIDrawItem item, Engine.UI.Text label, Matrix3x2 toDrawing, Vector2 whole, DrawContext context, in Letterbox letterbox)
    {
        if (!ExportedGl.CanCopyTexSubImage || !TryBox(item, label, toDrawing, letterbox, out var left, out var top, out var width, out var height)) return false;
        if (scratch.Id == 0 || scratch.Texture.Width < width || scratch.Texture.Height < height)
        {
            var (scratchWidth, scratchHeight) = (Math.Max(RoundUp(width), scratch.Texture.Width), Math.Max(RoundUp(height), scratch.Texture.Height));
            if (scratch.Id != 0) Raylib.UnloadRenderTexture(scratch);
            scratch = WindowPicture.Load(scratchWidth, scratchHeight);
        }
        if (entry.Picture.Id == 0 || entry.Picture.Width < width || entry.Picture.Height < height)
        {
            entry.Release();
            entry.Picture = WindowPicture.LoadPlain(RoundUp(width), RoundUp(height));
        }
        WindowPicture.BeginDrawing(scratch, new Raylib_cs.Color(0, 0, 0, 0), left, top, letterbox, context.Shader);
        labels.Draw(label, toDrawing, item.Color, letterbox.Scale);
        WindowPicture.EndDrawing();
        WindowPicture.CopyToPlain(scratch, entry.Picture, width, height);
        entry.Made = entry.Previous;
        entry.MadeText.Set(shown);
        Made++;
        entry.OffsetX = left - (int)whole.X;
        entry.OffsetY = top - (int)whole.Y;
        entry.Width = width;
        entry.Height = height;
        return true;
    }

    /// <summary>The window pixels the text's lines can touch, outline and margin included.</summary>
    private static bool TryBox(in UIDrawItem item, Engine.UI.Text label, Matrix3x2 toDrawing, in Letterbox letterbox, out int left, out int top, out int width, out int height)
    {
        left = top = width = height = 0;
        var lines = label.Lines;
        if (lines.Count == 0) return false;
        var lineHeight = label.RenderedFontSize * TextPainter.LineSpacing;
        var reach = label.OutlineWidth + 0.25f * label.RenderedFontSize;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var a = letterbox.DrawingToWindow(Vector2.Transform(line.TopLeft + new Vector2(-reach, reach), toDrawing));
            var b = letterbox.DrawingToWindow(Vector2.Transform(line.TopLeft + new Vector2(line.Width + reach, -lineHeight - reach), toDrawing));
            min = Vector2.Min(min, Vector2.Min(a, b));
            max = Vector2.Max(max, Vector2.Max(a, b));
        }
        left = (int)MathF.Floor(min.X) - MarginPixels;
        top = (int)MathF.Floor(min.Y) - MarginPixels;
        width = (int)MathF.Ceiling(max.X) + MarginPixels - left;
        height = (int)MathF.Ceiling(max.Y) + MarginPixels - top;
        return width > 0 && height > 0 && width <= 4096 && height <= 4096 && float.IsFinite(min.X + min.Y + max.X + max.Y);
    }

    private static int RoundUp(int size) => (size + SizeStep - 1) / SizeStep * SizeStep;

    private void LetGoUnseen()
    {
        foreach (var (label, entry) in entries)
            if (frame - entry.Seen > UnseenFramesKept) unseen.Add(label);
        foreach (var label in unseen)
        {
            entries[label].Release();
            entries.Remove(label);
        }
        unseen.Clear();
    }

    /// <summary>What the text's picture depends on besides its characters: its box, its matrix's scale, where it sits within a window pixel, its colours and size.</summary>
    private readonly record struct Look(Rect Rect, float ScaleX, float ScaleY, Vector2 Phase, Color Fill,
        Color Outline, float OutlineWidth, float FontSize, float WindowScale);

    private sealed class Entry
    {
        public Texture2D Picture;
        public Look Previous;
        public Look Made;
        public Characters PreviousText = new();
        public readonly Characters MadeText = new();
        public long Seen;
        public long ReadyFrame;
        public int OffsetX, OffsetY, Width, Height;
        public int X, Y;

        public void Release()
        {
            if (Picture.Id != 0) Raylib.UnloadTexture(Picture);
            Picture = default;
            Made = default;
        }
    }

    /// <summary>The characters of a text's lines, one line after another, kept in a buffer reused from frame to frame.</summary>
    private sealed class Characters
    {
        private char[] buffer = new char[64];
        private int length;

        private ReadOnlySpan<char> Span => buffer.AsSpan(0, length);

        public void SetLinesOf(Engine.UI.Text label)
        {
            length = 0;
            var lines = label.Lines;
            for (var i = 0; i < lines.Count; i++)
            {
                // A break between lines counts, so the same letters broken elsewhere differ.
                if (i > 0) Append("\n");
                Append(label.GetLineText(lines[i]));
            }
        }

        public void Set(Characters other)
        {
            length = 0;
            Append(other.Span);
        }

        public bool Matches(Characters other) => Span.SequenceEqual(other.Span);

        private void Append(ReadOnlySpan<char> characters)
        {
            if (length + characters.Length > buffer.Length) Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + characters.Length));
            characters.CopyTo(buffer.AsSpan(length));
            length += characters.Length;
        }
    }
}
