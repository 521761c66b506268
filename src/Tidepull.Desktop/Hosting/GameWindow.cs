using Raylib_cs;

namespace Tidepull.Desktop.Hosting;

/// <summary>The one native window: resizable, titled, with the window library's own key shortcuts off.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Tidepull";

    private GameWindow() { }

    /// <summary>Opens the window; needs a display (see <see cref="DisplayCheck"/>).</summary>
    /// <param name="verbose">Let the window library print its info lines; otherwise only its warnings and errors.</param>
    public static GameWindow Open(int width, int height, bool verbose, Engine.Platform.ILog log)
    {
        // Before the GL context exists: the software renderer reads its thread count once, when it starts.
        if (SoftwareRendererThreads.Apply() is { } threads) log.Info($"a software renderer, if one draws, uses {threads} threads");
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
        if (!Raylib.IsWindowState(ConfigFlags.ResizableWindow)) log.Warning("the window cannot be resized on this system");
        Raylib.SetWindowMinSize(90, 160);
        // Esc belongs to the game (it closes panels), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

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
