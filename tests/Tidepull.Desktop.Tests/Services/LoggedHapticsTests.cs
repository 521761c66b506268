/*
 * Checks that each haptic effect writes its own log line and that playing it again allocates
 * nothing. LastLine stands in for the log and holds on to one string reference, so the bytes
 * counted on the thread come from the haptics alone.
 */
using Tidepull.Desktop.Services;
using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Tests.Services;

public class LoggedHapticsTests
{
    /// <summary>Keeps the last line only, so that listening allocates nothing itself.</summary>
    private sealed class LastLine : ILog
    {
        public string? Line { get; private set; }

        public void Info(string message) => Line = message;
        public void Warning(string message) => Line = message;
        public void Error(string message) => Line = message;
    }

    [Theory]
    [InlineData(HapticEffect.Tick, "haptic Tick")]
    [InlineData(HapticEffect.Click, "haptic Click")]
    [InlineData(HapticEffect.HeavyClick, "haptic HeavyClick")]
    public void Each_vibration_is_one_log_line_made_once(HapticEffect effect, string line)
    {
        var log = new LastLine();
        var haptics = new LoggedHaptics(log);
        // Played once before counting, so whatever the first call has to create is not measured;
        // the hundred calls after it must reuse it.
        haptics.Play(effect);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) haptics.Play(effect);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(line, log.Line);
        Assert.Equal(0, allocated);
    }
}
