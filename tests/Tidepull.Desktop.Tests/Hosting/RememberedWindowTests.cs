/*
 * Checks how the window's place and size are kept as four separate strings in the preferences and
 * read back. Each test starts from empty in-memory preferences, so nothing carries over between
 * them. Reading gives a rectangle only when all four strings are usable, otherwise null.
 */
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Tests.Hosting;

public class RememberedWindowTests
{
    [Fact]
    public void A_written_window_reads_back_as_it_was()
    {
        var preferences = new MemoryPreferences();

        // Negative positions are valid: a monitor left of or above the main one has them.
        RememberedWindow.Write(preferences, new PixelRect(-1280, -40, 540, 960));

        Assert.Equal(new PixelRect(-1280, -40, 540, 960), RememberedWindow.Read(preferences));
    }

    [Theory]
    [InlineData(null, "10", "540", "960")]     // a value missing
    [InlineData("10", "ten", "540", "960")]    // not a number
    [InlineData("10", "10", "0", "960")]       // no width
    [InlineData("10", "10", "540", "-960")]    // a negative height
    [InlineData("10", "10", "540.5", "960")]   // not a whole number
    public void A_window_kept_incomplete_or_broken_is_no_window(string? x, string? y, string? width, string? height)
    {
        var preferences = new MemoryPreferences();
        // A null leaves its key unset, which is how the first row tests a missing value.
        foreach (var (key, value) in new[] { (RememberedWindow.XKey, x), (RememberedWindow.YKey, y), (RememberedWindow.WidthKey, width), (RememberedWindow.HeightKey, height) })
            if (value is not null) preferences.SetString(key, value);

        Assert.Null(RememberedWindow.Read(preferences));
    }

    [Fact]
    public void Only_the_values_that_changed_are_written()
    {
        var preferences = new CountingPreferences();
        RememberedWindow.Write(preferences, new PixelRect(10, 20, 540, 960));
        // The first write stores all four values, so the count restarts here.
        preferences.Changes = 0;

        RememberedWindow.Write(preferences, new PixelRect(10, 20, 540, 960));
        var unchanged = preferences.Changes;
        RememberedWindow.Write(preferences, new PixelRect(30, 20, 540, 960));

        // Only X differs in the last write, 10 to 30, so one change is counted.
        Assert.Equal((0, 1), (unchanged, preferences.Changes));
    }

    private sealed class CountingPreferences : MemoryPreferences
    {
        public int Changes { get; set; }

        protected override void Changed() => Changes++;
    }
}
