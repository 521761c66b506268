/*
 * Paints the video frame by frame with no state of its own: each position is computed from the
 * elapsed seconds, so the same time gives the same picture. Draw works back to front, and its
 * order matters: the fish goes before the sea so the water hides the ends of its leap, and the
 * reward card goes before the countdown and close button so these stay undimmed. Wrap turns the
 * growing time into the repeating cycles of the clouds, waves, bubbles, wink and leaps.
 */
using System.Numerics;
using Raylib_cs;
using Tidepull.Desktop.Services;
using Tidepull.Game.Art;
using static Tidepull.Desktop.Drawing.Colors;
using static Tidepull.Desktop.Drawing.Overlays.OverlayCanvas;

namespace Tidepull.Desktop.Drawing.Overlays;

/// <summary>
/// Draws the stand-in video: a sunny sea where a fish leaps again and again under a smiling sun, with drifting
/// clouds and rising bubbles; the countdown to the reward, the close button and a progress bar over it; and, once
/// played to the end, the reward card. Everything moves as a function of the video's time alone.
/// </summary>
internal static class StandInVideoPainter
{
    /// <summary>
    /// Share of the screen's height, from the top, at which the sea begins.
    /// </summary>
    private const float HorizonShare = 0.56f;
    private const float JumpSeconds = 1.6f;

    private static readonly Color SkyHigh = ToPremultiplied(Palette.SkyHigh);
    private static readonly Color SkyLow = ToPremultiplied(Palette.SkyLow);
    private static readonly Color Water = ToPremultiplied(Palette.Water);
    private static readonly Color DeepWater = ToPremultiplied(Palette.DeepWater);
    private static readonly Color Sun = ToPremultiplied(Palette.Gold);
    private static readonly Color SunRay = ToPremultiplied(Engine.Rendering.Color.FromHex("#FFE680").WithAlpha(0.85f));
    private static readonly Color SunShine = ToPremultiplied(Palette.Foam.WithAlpha(0.5f));
    private static readonly Color Cloud = ToPremultiplied(Palette.Foam.WithAlpha(0.92f));
    private static readonly Color Crest = ToPremultiplied(Engine.Rendering.Color.FromHex("#4FA9E6"));
    private static readonly Color Foam = ToPremultiplied(Palette.Foam.WithAlpha(0.8f));
    private static readonly Color Bubble = ToPremultiplied(Palette.Foam.WithAlpha(0.45f));
    private static readonly Color Fish = ToPremultiplied(Palette.Secondary);
    private static readonly Color FishBelly = ToPremultiplied(Engine.Rendering.Color.FromHex("#FFD79A"));
    private static readonly Color Pill = ToPremultiplied(Palette.Outline.WithAlpha(0.75f));
    private static readonly Color BarBack = ToPremultiplied(Palette.Outline.WithAlpha(0.6f));
    private static readonly Color BarFill = ToPremultiplied(Palette.Gold);
    private static readonly Color Caption = ToPremultiplied(Palette.Foam.WithAlpha(0.85f));
    private static readonly Color Dim = ToPremultiplied(Palette.Outline.WithAlpha(0.6f));

    public static void Draw(StandInVideo video, OverlayCanvas canvas)
    {
        var size = video.ScreenSize;
        var t = video.Elapsed;
        var horizon = size.Y * HorizonShare;
        // The extra row reaches under the sea's first row, so cutting the horizon to a whole pixel
        // leaves no gap between them.
        Raylib.DrawRectangleGradientV(0, 0, (int)size.X, (int)horizon + 1, SkyHigh, SkyLow);
        DrawSun(new Vector2(size.X - 250f, 430f), t);
        for (var i = 0; i < 3; i++)
        {
            // The path is 460 wider than the screen and shifted left by 230, so a cloud jumps back
            // only while out of sight: it reaches at most 110 from its centre.
            var x = Wrap(i * 460f + t * 70f, size.X + 460f) - 230f;
            DrawCloud(canvas, new Vector2(x, 230f + i * 160f), 1f - i * 0.18f);
        }
        DrawFish(canvas, size.X, horizon, t);
        Raylib.DrawRectangleGradientV(0, (int)horizon, (int)size.X, (int)(size.Y - horizon), Water, DeepWater);
        // Crests stand 100 apart and shift by 0 to 100 before starting over. At the jump each
        // lands where its neighbour was, so the waves seem to roll on without end; the one at -1
        // fills the left edge.
        for (var i = -1; i < 13; i++)
        {
            var x = i * 100f + Wrap(t * 90f, 100f);
            Raylib.DrawCircleV(new Vector2(x, horizon + 26f), 34f, Crest);
            Raylib.DrawCircleV(new Vector2(x - 14f, horizon - 2f), 7f, Foam);
        }
        for (var i = 0; i < 9; i++)
        {
            // Each bubble climbs the sea's depth at its own speed, 110 to 246 pixels a second,
            // then restarts at the bottom; the 233 step staggers their starts.
            var rise = Wrap(t * (110f + 17f * i) + i * 233f, size.Y - horizon);
            var x = 70f + i * 118f + 18f * MathF.Sin(t * 2.4f + i);
            Raylib.DrawRing(new Vector2(x, size.Y - rise), 8f + i % 3 * 4f, 13f + i % 3 * 4f, 0f, 360f, 24, Bubble);
        }
        canvas.TitleCentered("Cast. Pull. Catch!", new Vector2(size.X * 0.5f, horizon + 330f), 84f, White);
        canvas.Text("Stand-in video", new Vector2(40f, size.Y - 92f), 28f, Caption);

        Raylib.DrawRectangle(0, (int)size.Y - 24, (int)size.X, 24, BarBack);
        Raylib.DrawRectangle(0, (int)size.Y - 24, (int)(size.X * video.Progress), 24, BarFill);
        if (video.PlayedToEnd) DrawRewardCard(canvas, size, t - StandInVideo.PlaySeconds);

        var countdown = video.CountdownText;
        // Measured from the text so the pill fits any countdown, with 32 of padding on each side:
        // the pill starts at 40 and the text at 72.
        var pillWidth = canvas.MeasureWidth(countdown, 48f) + 64f;
        Raylib.DrawRectangleRounded(new Rectangle(40f, 44f, pillWidth, 104f), 0.5f, 16, Pill);
        canvas.Text(countdown, new Vector2(72f, 67f), 48f, video.PlayedToEnd ? BarFill : White);
        canvas.CloseButton(video.CloseButton);
    }

    private static void DrawSun(Vector2 center, float t)
    {
        // Twelve rays, 30 degrees apart, turn at 18 degrees a second. The pivot (0, 15) is the
        // middle of a ray's short side, so each grows outward from the sun's centre, and the disc
        // drawn next hides its inner 118 of 200 pixels.
        for (var i = 0; i < 12; i++)
            Raylib.DrawRectanglePro(new Rectangle(center.X, center.Y, 200f, 30f), new Vector2(0f, 15f), t * 18f + i * 30f, SunRay);
        Raylib.DrawCircleV(center, 118f, Navy);
        Raylib.DrawCircleV(center, 112f, Sun);
        Raylib.DrawCircleV(center + new Vector2(42f, -48f), 20f, SunShine);
        // A slow wink: the face stays cheerful and nothing flickers.
        var blink = Wrap(t, 2.5f) < 0.15f ? 0.2f : 1f;
        // Only this eye takes the blink factor: its half-height drops from 18 to 3.6 for 0.15
        // seconds in every 2.5.
        Raylib.DrawEllipse((int)(center.X - 38f), (int)(center.Y - 18f), 11f, 18f * blink, Navy);
        Raylib.DrawEllipse((int)(center.X + 38f), (int)(center.Y - 18f), 11f, 18f, Navy);
        // Angles run clockwise from the right with y down, so 25 to 155 degrees is the lower arc,
        // a smile.
        Raylib.DrawRing(center + new Vector2(0f, 6f), 46f, 58f, 25f, 155f, 24, Navy);
    }

    private static void DrawCloud(OverlayCanvas canvas, Vector2 at, float scale)
    {
        canvas.Ellipse(at, 110f * scale, 50f * scale, 0f, Cloud);
        Raylib.DrawCircleV(at + new Vector2(-40f, -30f) * scale, 52f * scale, Cloud);
        Raylib.DrawCircleV(at + new Vector2(34f, -44f) * scale, 62f * scale, Cloud);
    }

    /// <summary>A fish that leaps out of the water on an arc every <see cref="JumpSeconds"/>, nose along its path.</summary>
    private static void DrawFish(OverlayCanvas canvas, float width, float horizon, float t)
    {
        var jump = (int)(t / JumpSeconds);
        var p = Wrap(t, JumpSeconds) / JumpSeconds;
        // Even leaps start at 0.18 of the width and odd ones at 0.62, each covering 0.2 of it to
        // the right.
        var fromX = jump % 2 == 0 ? width * 0.18f : width * 0.62f;
        var x = fromX + p * width * 0.2f;
        var height = 560f;
        // 4p(1 - p) is 0 at both ends and 1 halfway, so the fish starts 90 below the horizon,
        // peaks 470 above it at p = 0.5 and falls back to 90 below.
        var y = horizon + 90f - height * 4f * p * (1f - p);
        // The path's dy/dx, both taken per unit of p. It is negative while rising, as y points
        // down, which tips the nose up; x only grows, so Atan alone gives the angle and the fish
        // stays belly down.
        var slope = -height * 4f * (1f - 2f * p) / (width * 0.2f);
        var degrees = MathF.Atan(slope) * (180f / MathF.PI);
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        // Maps a point of the fish's own axes, ax toward the nose and ay toward the belly, to the
        // screen, with the same turn that Ellipse applies for degrees.
        Vector2 Along(float ax, float ay) => new(x + ax * cos - ay * sin, y + ax * sin + ay * cos);

        // Raylib wants a triangle's corners counter-clockwise on screen; swapping two would get
        // the tail culled.
        Raylib.DrawTriangle(Along(-70f, 0f), Along(-150f, -58f), Along(-150f, 58f), Navy);
        Raylib.DrawTriangle(Along(-76f, 0f), Along(-143f, -48f), Along(-143f, 48f), Fish);
        canvas.Ellipse(Along(0f, 0f), 96f, 58f, degrees, Navy);
        canvas.Ellipse(Along(0f, 0f), 89f, 51f, degrees, Fish);
        canvas.Ellipse(Along(6f, 20f), 62f, 24f, degrees, FishBelly);
        Raylib.DrawCircleV(Along(50f, -14f), 15f, White);
        Raylib.DrawCircleV(Along(54f, -14f), 8f, Navy);
    }

    private static void DrawRewardCard(OverlayCanvas canvas, Vector2 size, float sinceEnd)
    {
        Raylib.DrawRectangle(0, 0, (int)size.X, (int)size.Y, Dim);
        var center = new Vector2(size.X * 0.5f, size.Y * 0.42f);
        // Springs in over the first fifth of a second, then turns slowly.
        var pop = MathF.Min(1f, sinceEnd / 0.2f);
        // Runs ahead of pop and settles at full size without passing it: 0.1 seconds in, pop is
        // 0.5 and the scale 0.5 * 1.25 = 0.625.
        var scale = pop * (1f + 0.25f * MathF.Sin(pop * MathF.PI));
        // Both stars must share centre and angle, so the larger navy one shows as an even outline
        // around the gold.
        canvas.Star(center, 190f * scale, 90f * scale, 5, sinceEnd * 40f, Navy);
        canvas.Star(center, 172f * scale, 78f * scale, 5, sinceEnd * 40f, BarFill);
        canvas.TitleCentered(StandInVideo.EarnedText, center + new Vector2(0f, 300f), 88f, BarFill);
    }

    /// <summary>
    /// Brings a value into 0 up to period, also for negative values, where % would keep the sign:
    /// Wrap(250, 100) is 50 and Wrap(-30, 100) is 70. The period must not be zero.
    /// </summary>
    private static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;
}
