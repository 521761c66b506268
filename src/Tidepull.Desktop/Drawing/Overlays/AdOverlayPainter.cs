using Tidepull.Desktop.Drawing.Text;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Services;

namespace Tidepull.Desktop.Drawing.Overlays;

/// <summary>Draws the rewarded-video overlays over the finished picture of the game: the video, then the debugger screen on top.</summary>
internal sealed class AdOverlayPainter(TextPainter text)
{
    private readonly OverlayCanvas canvas = new(text);

    /// <summary>Draws whatever overlay shows, inside the frame begun by the scene renderer; nothing when none shows.</summary>
    public void Draw(DesktopRewardedAds ads, in Letterbox letterbox)
    {
        if (!ads.IsShowing || letterbox.Scale <= 0f) return;
        canvas.Letterbox = letterbox;
        VirtualScreenPass.Begin(letterbox);
        if (ads.Video is { } video) StandInVideoPainter.Draw(video, canvas);
        if (ads.Debugger is { } debugger) AdsDebuggerPainter.Draw(debugger, letterbox.VirtualSize, canvas);
        VirtualScreenPass.End();
    }
}
