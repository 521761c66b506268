using System.Diagnostics;
using System.Reflection;
using Tidepull.Desktop.CommandLine;
using Tidepull.Desktop.Drawing;
using Tidepull.Desktop.Drawing.Overlays;
using Tidepull.Desktop.Drawing.Text;
using Tidepull.Desktop.Scripting;
using Tidepull.Desktop.Services;
using Tidepull.Game.Content;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Setup;
using Tidepull.Game.UI;
using Tidepull.Game.UI.PauseMenu;
using Tidepull.Game.UI.SavesPopup;
using Tidepull.Game.Utility;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Runs the game in a window: services, scene, and the frame loop of input, step, draw and present. While a rewarded
/// video or the ads debugger shows, the game is paused, as a phone pauses a game under a full-screen video: the scene
/// is not stepped (no play time passes, no timer counts), the pointer and keys go to the overlay only, and the game's
/// last picture stays under it. A script's pointer and keys stand in for the mouse (and autoplay) until it ends, reaching
/// the overlay instead while one shows. After a restore or an import has written the save, the game is built again from
/// it in the same window, as a new start would build it.
/// </summary>
internal static class DesktopHost
{
    /// <summary>Runs until the window is closed, the script quits or the requested frames are done; returns the process exit code.</summary>
    /// <param name="catalogue">The design catalogue as it loads; a broken one is listed and not played.</param>
    /// <param name="script">The parsed script of <c>--script</c>, or null.</param>
    /// <param name="dataFolder">The player's folder, held for the run; a folder that cannot be written is played without saving.</param>
    public static int Run(HostOptions options, Task<CatalogueLoadResult> catalogue, ScriptCommand[]? script, DataFolder dataFolder)
    {
        var log = new ConsoleLog(options.Verbose);
        // Asking the display server takes a while: it is asked beside the rest of the start.
        var screen = Task.Run(DesktopWorkArea.Screen);
        if (NativeHeap.MapLargeBlocks()) log.Info($"native blocks from {NativeHeap.MappedFrom / 1024} KB are mapped on their own, up to {NativeHeap.KeptAtTop / (1024 * 1024)} MB kept free at the heap's top");
        using var audio = new RaylibAudio(log);
        var ads = new DesktopRewardedAds(options.Ads, log);
        var cache = new SpriteImageCache(SpriteImageCache.DefaultFolder(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(),
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)), GameVersion, log);
        // The scene is built and the sprites it shows and the font are made on workers while the window and its GL
        // context open; the services come first, with the window the preferences keep, read before the scene may use
        // them beside it, and the save's format is made ready beside the catalogue, before the scene reads the save.
        _ = Task.Run(SaveFile.PrepareFormat);
        var fontAtlases = Task.Run(() => FontSet.Prepare(log));
        var services = Task.Run(() =>
        {
            var made = DesktopServices.Create(log, audio, ads, dataFolder.Path, dataFolder.Writable, options.Seed);
            return (Made: made, Window: RememberedWindow.Read(made.Preferences));
        });
        var icon = Task.Run(WindowIcon.Draw);
        // Known once the saved state is loaded, well before the scene is built (none when it is not built).
        var startingLayers = new TaskCompletionSource<IReadOnlyList<Engine.Rendering.Sprite>>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Their pictures are read or rasterised on workers from then on, while the window opens and the scene is built.
        var startingBackdrop = startingLayers.Task.ContinueWith(known => new FirstSprites(known.Result, SpriteTextures.PrepareAll(known.Result, cache)),
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        var gameOptions = new GameOptions(options.DevKeys, StateLoaded: () => startingLayers.TrySetResult(BackgroundManager.StartingLayers()));
        var starting = Task.Run<(Engine.SceneGraph.Scene Scene, FirstSprites Sprites)?>(async () =>
        {
            try
            {
                var loaded = await catalogue;
                if (loaded.Design is null) return null;
                Mark(log, "catalogue loaded");
                var built = GameEntry.CreateScene((await services).Made, loaded, gameOptions);
                Mark(log, "scene built");
                var shown = ShownSprites.Of(built);
                var made = new FirstSprites(shown, SpriteTextures.PrepareAll(shown, cache));
                Mark(log, $"{shown.Count} sprites ready");
                return (built, made);
            }
            finally
            {
                startingLayers.TrySetResult([]);
            }
        });
        using var window = GameWindow.Open(options.Verbose, log, () => screen.GetAwaiter().GetResult());
        var placement = WindowPlacement.Choose(options.WindowSize, services.GetAwaiter().GetResult().Window, GameWindow.WorkAreas(), GameWindow.CurrentMonitor);
        window.Show(placement);
        window.SetIcon(icon.GetAwaiter().GetResult());
        Mark(log, $"window open, {placement.Window}");
        // Its shaders compile, the font uploads and the pictures of the backdrop the first frame shows upload while the
        // workers finish the scene.
        using var renderer = new SceneRenderer(log, cache, FontSet.Load(fontAtlases.GetAwaiter().GetResult()));
        var backdropLayers = startingBackdrop.GetAwaiter().GetResult();
        renderer.AddSprites(backdropLayers.Sprites, backdropLayers.TakeImages());
        Mark(log, "backdrop ready");
        var designCatalogue = catalogue.GetAwaiter().GetResult();
        if (starting.GetAwaiter().GetResult() is not var (scene, firstSprites))
        {
            BrokenCatalogue.Report(designCatalogue);
            return 1;
        }
        if (!dataFolder.Writable) NotSavingNotice.Show(dataFolder, log);
        ads.ScreenSize = scene.ScreenSize;
        var autoplay = options.Autoplay ? new Autoplay() : null;
        // Uploaded, the images are garbage for the collection that runs once the first frame's textures are made.
        renderer.AddSprites(firstSprites.Sprites, firstSprites.TakeImages());
        renderer.FirstTexturesMade += () =>
        {
            var releasing = Stopwatch.GetTimestamp();
            StartupMemory.Release();
            log.Info($"start-up memory released in {Stopwatch.GetElapsedTime(releasing).TotalMilliseconds:F1} ms");
        };
        var overlayPainter = new AdOverlayPainter(renderer.Text);
        var developerKeys = options.DevKeys ? new DeveloperKeys(ads, log) : null;
        var pointerGate = new PointerGate();
        // On a fixed step the wall clock does not matter: frames come as fast as they are made.
        var pacer = new FramePacer(CameraController.TargetFrameRate, paced: options.FixedDeltaSeconds is null);
        var scriptRunner = script is null ? null : new ScriptRunner(script, scene.ScreenSize);
        var scriptOutputs = new ScriptOutputs(scene, log);
        var collections = new CollectionLog(log);
        try
        {
            var shotTaken = false;
            long allocatedAfterFirstFrame = 0;
            while (!window.CloseRequested)
            {
                var sincePrevious = pacer.BeginFrame();
                var deltaSeconds = options.FixedDeltaSeconds ?? FrameStep.Seconds(sincePrevious);
                var letterbox = Letterbox.Fit(window.Width, window.Height, scene.ScreenSize);
                var scripted = scriptRunner is { IsRunning: true };
                var scriptInput = scripted ? scriptRunner!.BeginFrame() : default;
                if (ads.IsShowing)
                {
                    pointerGate.Block();
                    ads.Step(deltaSeconds, scripted ? InputReader.ReadOverlay(scriptInput) : InputReader.ReadOverlay(letterbox));
                }
                else
                {
                    if (scripted) InputReader.Read(scene.Input, scriptInput, pointerGate);
                    else
                    {
                        InputReader.Read(scene.Input, letterbox, pointerGate);
                        autoplay?.Apply(scene.Input, deltaSeconds);
                    }
                    developerKeys?.Apply(scene.Input);
                    scene.Step(deltaSeconds);
                }
                renderer.Draw(scene, letterbox);
                overlayPainter.Draw(ads, letterbox);
                scriptRunner?.EndFrame(scriptOutputs);
                if (scriptOutputs.Failed) return 1;

                var lastFrame = pacer.FrameCount >= options.Frames;
                if (lastFrame && options.ScreenshotPath is { } path)
                {
                    if (!Capture(path, log)) return 1;
                    shotTaken = true;
                }
                window.Present(pacer);
                if (pacer.FrameCount == 1)
                {
                    Mark(log, "first frame on screen");
                    allocatedAfterFirstFrame = GC.GetAllocatedBytesForCurrentThread();
                }
                collections.AfterFrame(pacer.FrameCount, scene.Time.SinceStart);
                // The pause menu's Quit asks once the frame has written the save.
                if (lastFrame || scriptRunner?.QuitRequested == true || PauseMenu.Instance is { quitRequested: true }) break;
                if (SavesPopup.Instance is { restartRequested: true })
                {
                    scene = Restart(scene, designCatalogue, options, log);
                    scriptOutputs = new ScriptOutputs(scene, log);
                }
            }
            // Closed by the player (or by the script, as the player would): draw the final picture once more for the screenshot.
            if (!shotTaken && options.ScreenshotPath is { } finalPath)
            {
                var finalLetterbox = Letterbox.Fit(window.Width, window.Height, scene.ScreenSize);
                renderer.Draw(scene, finalLetterbox);
                overlayPainter.Draw(ads, finalLetterbox);
                if (!Capture(finalPath, log)) return 1;
            }
            var allocatedPerFrame = pacer.FrameCount > 1 ? (GC.GetAllocatedBytesForCurrentThread() - allocatedAfterFirstFrame) / (double)(pacer.FrameCount - 1) : 0.0;
            log.Info($"{pacer.FrameCount} frames; after the first: {pacer.FramesPerSecond:F1} fps, {pacer.MeanBusySeconds * 1000.0:F2} ms of work " +
                     $"and {allocatedPerFrame:F0} bytes allocated per frame; {GC.CollectionCount(0)} garbage collections since the start");
            return 0;
        }
        finally
        {
            // A size from the command line is for one run: the window the player left is what opens next time.
            if (options.WindowSize is null && window.Placement is { } left) RememberedWindow.Write(scene.Services.Preferences, left);
            scene.Dispose();
        }
    }

    /// <summary>Lets the running game go and builds it again on the same services, from the save file as it is now.</summary>
    private static Engine.SceneGraph.Scene Restart(Engine.SceneGraph.Scene scene, CatalogueLoadResult catalogue, HostOptions options, Engine.Platform.ILog log)
    {
        var services = scene.Services;
        scene.Dispose();
        var restarted = GameEntry.CreateScene(services, catalogue, new GameOptions(options.DevKeys));
        log.Info("the game was started again from the save");
        return restarted;
    }

    /// <summary>Writes the frame drawn so far as a PNG; call before presenting it.</summary>
    public static bool Capture(string path, Engine.Platform.ILog log)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();  // the capture reads only what has been flushed
        if (ScreenCapture.Save(path))
        {
            log.Info($"screenshot written to {Path.GetFullPath(path)}");
            return true;
        }
        log.Error($"the screenshot could not be written to {path}");
        return false;
    }

    /// <summary>Sprites made before the first frame (the built scene's, the backdrop's), and their images until they are taken for upload.</summary>
    private sealed class FirstSprites(IReadOnlyList<Engine.Rendering.Sprite> sprites, FramedImage[] images)
    {
        private FramedImage[] images = images;

        public IReadOnlyList<Engine.Rendering.Sprite> Sprites { get; } = sprites;

        public FramedImage[] TakeImages()
        {
            var taken = images;
            images = [];
            return taken;
        }
    }

    /// <summary>The game's build, for what is kept between runs: its version with the source revision it was built from.</summary>
    private static string GameVersion =>
        typeof(DesktopHost).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unversioned";

    /// <summary>Logs a step of the start-up with the time since the process started.</summary>
    private static void Mark(ConsoleLog log, string step)
    {
        if (log.Verbose) log.Info($"{step} {StartupClock.Milliseconds:F0} ms after the process started");
    }
}
