using System.Collections.Concurrent;
using Raylib_cs;
using Tidepull.Desktop.Drawing;
using Tidepull.Desktop.Drawing.Overlays;
using Tidepull.Desktop.Services;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Tests.Window;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Desktop.Tests.Drawing;

/// <summary>
/// A real window in the test process, for drawing scenes with the game's renderer and reading the pixels back.
/// The window's drawing context belongs to one thread, so every call into the window library runs on a thread
/// of the probe's own. Without a display the probe stays closed (<see cref="Ready"/> is false).
/// </summary>
public sealed class RenderProbe : IDisposable
{
    /// <summary>The test collection that shares the one probe: the window library has one window per process.</summary>
    public const string Collection = "render probe";

    /// <summary>Half the virtual screen each way: one virtual pixel is half a window pixel.</summary>
    public const int Width = 540, Height = 960;

    private readonly BlockingCollection<Action> work = [];
    private readonly Thread? thread;
    private SceneRenderer? renderer;
    private AdOverlayPainter? overlays;

    public RenderProbe()
    {
        if (!DesktopProcess.HasDisplay) return;
        thread = new Thread(() =>
        {
            foreach (var job in work.GetConsumingEnumerable()) job();
        }) { IsBackground = true, Name = "render probe" };
        thread.Start();
        Ready = Invoke(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(Width, Height, "render probe");
            renderer = new SceneRenderer(Log);
            overlays = new AdOverlayPainter(renderer.Text);
            return Raylib.IsWindowReady();
        });
    }

    public bool Ready { get; }

    /// <summary>What the renderer logged.</summary>
    public FakeLog Log { get; } = new();

    /// <summary>Draws one frame of the scene (after one step of no time), with the overlays of <paramref name="ads"/> over it, and returns its pixels.</summary>
    internal RenderedFrame Render(Scene scene, DesktopRewardedAds? ads = null) => Invoke(() =>
    {
        scene.Step(0f);
        var letterbox = Letterbox.Fit(Width, Height, scene.ScreenSize);
        renderer!.Draw(scene, letterbox);
        if (ads is not null) overlays!.Draw(ads, letterbox);
        Rlgl.DrawRenderBatchActive();
        var frame = new RenderedFrame(Raylib.LoadImageFromScreen());
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
        return frame;
    });

    /// <summary>How many pictures of outlined texts the renderer has made so far.</summary>
    internal int TextPicturesMade => Invoke(() => renderer!.TextPicturesMade);

    /// <summary>
    /// Steps and draws <paramref name="frames"/> frames of 1/60 s and returns the bytes the drawing alone allocated on
    /// the window's thread (the steps are not counted).
    /// </summary>
    internal long DrawingAllocations(Scene scene, int frames) => Invoke(() =>
    {
        var letterbox = Letterbox.Fit(Width, Height, scene.ScreenSize);
        long allocated = 0;
        for (var i = 0; i < frames; i++)
        {
            scene.Step(1f / 60f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer!.Draw(scene, letterbox);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
            Raylib.PollInputEvents();
        }
        return allocated;
    });

    public void Dispose()
    {
        if (thread is null) return;
        if (Ready)
        {
            Invoke(() =>
            {
                renderer?.Dispose();
                Raylib.CloseWindow();
                return true;
            });
        }
        work.CompleteAdding();
        thread.Join();
    }

    private T Invoke<T>(Func<T> job)
    {
        var result = new TaskCompletionSource<T>();
        work.Add(() =>
        {
            try
            {
                result.SetResult(job());
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
        });
        return result.Task.GetAwaiter().GetResult();
    }
}

/// <summary>The pixels of one drawn frame; reading them needs no window, so any thread may.</summary>
internal sealed class RenderedFrame(Image image) : IDisposable
{
    /// <summary>How many pixels the frame has.</summary>
    public int Pixels => image.Width * image.Height;

    /// <summary>The pixel at window column x, row y (0 is the top row).</summary>
    public Color this[int x, int y] => Raylib.GetImageColor(image, x, y);

    /// <summary>How many pixels differ from <paramref name="other"/>'s in red, green or blue by more than <paramref name="tolerance"/>.</summary>
    public int CountDifferences(RenderedFrame other, int tolerance = 0)
    {
        var count = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                Color a = this[x, y], b = other[x, y];
                if (Math.Abs(a.R - b.R) > tolerance || Math.Abs(a.G - b.G) > tolerance || Math.Abs(a.B - b.B) > tolerance) count++;
            }
        }
        return count;
    }

    /// <summary>
    /// The largest difference in red, green or blue from <paramref name="other"/>'s pixels, this frame's read
    /// <paramref name="dx"/> columns and <paramref name="dy"/> rows further on (pixels moved off either frame are skipped).
    /// </summary>
    public int MaxDifference(RenderedFrame other, int dx = 0, int dy = 0)
    {
        var largest = 0;
        for (var y = Math.Max(0, -dy); y < Math.Min(image.Height, image.Height - dy); y++)
        {
            for (var x = Math.Max(0, -dx); x < Math.Min(image.Width, image.Width - dx); x++)
            {
                Color a = this[x + dx, y + dy], b = other[x, y];
                largest = Math.Max(largest, Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
            }
        }
        return largest;
    }

    public void Dispose() => Raylib.UnloadImage(image);
}

[CollectionDefinition(RenderProbe.Collection)]
public sealed class RenderProbeCollection : ICollectionFixture<RenderProbe>;
