using System.Diagnostics;
using Raylib_cs;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// The one native window: resizable, titled, with the window library's own key shortcuts off. It opens hidden, so it
/// can be measured against the monitors, sized and placed before it is first seen.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Tidepull";

    private static readonly TimeSpan ResizeWait = TimeSpan.FromMilliseconds(250);

    private GameWindow() { }

    /// <summary>Opens the window hidden, to be shown by <see cref="Show"/>; needs a display (see <see cref="DisplayCheck"/>).</summary>
    /// <param name="verbose">Let the window library print its info lines; otherwise only its warnings and errors.</param>
    /// <param name="screen">The whole screen (null: not known), asked for when the renderer's threads are chosen.</param>
    public static GameWindow Open(bool verbose, Engine.Platform.ILog log, Func<PixelRect?> screen)
    {
        // Before the GL context exists: the software renderer reads its thread count once, when it starts.
        if (SoftwareRendererThreads.Apply(screen) is { } threads) log.Info($"a software renderer, if one draws, uses {threads} threads");
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(WindowPlacement.ReadableWidth, WindowPlacement.ReadableHeight, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
        if (!Raylib.IsWindowState(ConfigFlags.ResizableWindow)) log.Warning("the window cannot be resized on this system");
        // Esc belongs to the game (it closes panels), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>Every monitor's work area: the part of it that the desktop's panels leave to windows.</summary>
    public static PixelRect[] WorkAreas()
    {
        var monitors = new PixelRect[Math.Max(1, Raylib.GetMonitorCount())];
        for (var i = 0; i < monitors.Length; i++)
        {
            var position = Raylib.GetMonitorPosition(i);
            monitors[i] = new PixelRect((int)position.X, (int)position.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
        return DesktopWorkArea.Within(monitors, DesktopWorkArea.Read());
    }

    /// <summary>The monitor the window is on.</summary>
    public static int CurrentMonitor => Raylib.GetCurrentMonitor();

    /// <summary>
    /// Sizes and places the hidden window, then shows it once the window library has taken the new size (or has
    /// not in a moment), so the first frame is drawn at the size it is seen at.
    /// </summary>
    public void Show(WindowPlacement.Choice choice)
    {
        var (width, height) = (choice.Window.Width, choice.Window.Height);
        Raylib.SetWindowMinSize(choice.MinimumWidth, choice.MinimumHeight);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(choice.Window.X, choice.Window.Y);
        // The drawing size follows only when the display server's answer has been read from the event queue.
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != (width, height) && waited.Elapsed < ResizeWait)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }
        // A software renderer resizes its buffers at a swap: one while hidden, and the first frame fills the window.
        Raylib.SwapScreenBuffer();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Sets the picture the desktop shows for the window (its task bar button, its title bar).</summary>
    public unsafe void SetIcon(Engine.Rendering.Vector.RgbaImage icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>
    /// Where the window is and its size, as the player left it; null while it is minimised, maximised or full screen,
    /// whose sizes are not the player's own.
    /// </summary>
    public PixelRect? Placement
    {
        get
        {
            if (Raylib.IsWindowMinimized() || Raylib.IsWindowMaximized() || Raylib.IsWindowFullscreen()) return null;
            var position = Raylib.GetWindowPosition();
            return new PixelRect((int)position.X, (int)position.Y, Width, Height);
        }
    }

    /// <summary>True once the player has asked to close the window (read after <see cref="Present"/>).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Shows the frame drawn since BeginDrawing and gathers the input for the next one. This stands in for
    /// EndDrawing, whose built-in F12 screenshot (into the working folder) and Ctrl+F12 recording cannot be turned
    /// off otherwise; the frame rate is kept by <see cref="FramePacer"/> instead.
    /// </summary>
    public void Present(FramePacer pacer)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        pacer.WaitForNextFrame();
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();
}
