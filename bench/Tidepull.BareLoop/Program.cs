using Raylib_cs;

// The yardstick for the game's own cost: a window of the game's size that only clears and presents, at 60 frames
// per second, for a given number of frames. Time the whole process side by side with the game, for example
//   /usr/bin/time -v dotnet bench/Tidepull.BareLoop/bin/Release/net10.0/Tidepull.BareLoop.dll --frames 600
//   /usr/bin/time -v src/Tidepull.Desktop/bin/Release/net10.0/Tidepull --autoplay --frames 600 --window 720x1280 --data-dir "$(mktemp -d)"
// and compare their CPU seconds, wall seconds and peak memory. With --frames 1, the run's wall time is the time from
// process start to the first frame on screen (and closing the window); for the game's start without its kept sprites,
// empty $XDG_CACHE_HOME/Tidepull first (see docs/ARCHITECTURE.md, "Start-up of the window").

var frames = 600;
int width = 720, height = 1280;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out var count) && count > 0:
            frames = count;
            i++;
            break;
        case "--window" when i + 1 < args.Length && TryParseSize(args[i + 1], out width, out height):
            i++;
            break;
        default:
            Console.Error.WriteLine("usage: Tidepull.BareLoop [--frames N] [--window WxH]");
            return 2;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(width, height, "bare loop");
Raylib.SetTargetFPS(60);
for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.SkyBlue);
    Raylib.EndDrawing();
}
Raylib.CloseWindow();
return 0;

static bool TryParseSize(string text, out int width, out int height)
{
    width = height = 0;
    var parts = text.Split('x');
    return parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height) && width > 0 && height > 0;
}
