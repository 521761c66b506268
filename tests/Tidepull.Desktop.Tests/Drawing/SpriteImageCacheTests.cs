/*
 * Runs the sprite image cache against a real temporary folder: SpriteTextures.PrepareAll
 * rasterises a small disc and leaves an entry on disk, then TryRead is asked for it under changed
 * conditions. The tests cover a clean round trip, damaged entries, other drawings and version
 * strings, an unusable folder, and the choice of default folder. xUnit builds a new instance for
 * each test case, so no case sees another's folder or log, and exact file and warning counts can
 * be asserted.
 */
using System.Numerics;
using Tidepull.Desktop.Drawing;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Desktop.Tests.Drawing;

public sealed class SpriteImageCacheTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-sprites-");
    private readonly FakeLog log = new();

    public void Dispose() => folder.Delete(recursive: true);

    private static Sprite Disc(float radius = 14f) =>
        new("disc", VectorDrawing.Create(40, 30).Circle(new Vector2(20, 15), radius, new Color(0.2f, 0.6f, 1f, 0.8f)).Build());

    [Fact]
    public void A_kept_image_reads_back_as_it_was_rasterised()
    {
        var cache = new SpriteImageCache(folder.FullName, "1.0+abc", log);
        var sprite = Disc();

        // PrepareAll has to run first: its side effect is the entry that TryRead then finds. The
        // sizes below are the 40x30 drawing plus two pixels of padding on each side, 44x34.
        var made = SpriteTextures.PrepareAll([sprite], cache)[0];
        var read = cache.TryRead(sprite);

        Assert.NotNull(read);
        Assert.Equal((44, 34), (read.Width, read.Height));
        Assert.Equal(made.Pixels, read.Pixels);
        Assert.Equal(VectorRasterizer.RasterizePremultiplied(sprite.Drawing, SpriteTextures.Padding).Pixels, read.Pixels);
        Assert.Single(folder.GetFiles());  // no temporary file left beside it
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a byte flipped")]
    [InlineData("another format")]
    [InlineData("another size")]
    [InlineData("empty")]
    [InlineData("more after the end")]
    public void A_damaged_entry_counts_as_missing_and_is_made_again(string damage)
    {
        // The damage is done to an entry the cache wrote itself, so each case differs from a
        // readable file only by the change named in it. Offsets 4 and 8 are fixed positions near
        // the front; if the entry's layout changes, they may no longer hit what the case name
        // says.
        var cache = new SpriteImageCache(folder.FullName, "1.0+abc", log);
        var sprite = Disc();
        var good = SpriteTextures.PrepareAll([sprite], cache)[0];
        var path = cache.PathOf(sprite);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "a byte flipped" => Flip(bytes, bytes.Length - 8),
            "another format" => Flip(bytes, 4),
            "another size" => Flip(bytes, 8),
            "empty" => [],
            _ => [.. bytes, 1, 2, 3],
        });

        // A rejected entry is deleted as well as reported, which leaves the path free for the
        // second PrepareAll to write a good one.
        Assert.Null(cache.TryRead(sprite));
        Assert.False(File.Exists(path));
        Assert.Single(log.Warnings);

        Assert.Equal(good.Pixels, SpriteTextures.PrepareAll([sprite], cache)[0].Pixels);
        Assert.Equal(good.Pixels, cache.TryRead(sprite)!.Pixels);
    }

    [Fact]
    public void Another_drawing_or_another_version_of_the_game_reads_another_entry()
    {
        var cache = new SpriteImageCache(folder.FullName, "1.0+abc", log);
        var sprite = Disc();
        SpriteTextures.PrepareAll([sprite], cache);

        // Same name and same 40x30 size, only the radius differs, so the drawing's content must be
        // part of what selects an entry. The last lookup uses a new but equal Disc, so object
        // identity must not be. Plain misses log nothing, unlike damaged entries.
        Assert.Null(cache.TryRead(Disc(radius: 13f)));
        Assert.Null(new SpriteImageCache(folder.FullName, "1.0+def", log).TryRead(sprite));
        Assert.NotNull(new SpriteImageCache(folder.FullName, "1.0+abc", log).TryRead(Disc()));
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_is_only_logged()
    {
        // An ordinary file stands where the cache needs its folder, so nothing can be stored below
        // it on any platform or account.
        var blocked = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(blocked, "in the way");
        var cache = new SpriteImageCache(blocked, "1.0+abc", log);

        var image = SpriteTextures.PrepareAll([Disc()], cache)[0];

        Assert.Equal((44, 34), (image.Width, image.Height));
        Assert.Single(log.Warnings);
    }

    [Theory]
    [InlineData("/cache", "/home/ann", true, "/cache/Tidepull")]
    [InlineData(null, "/home/ann", true, "/home/ann/.cache/Tidepull")]
    [InlineData("", "/home/ann", true, "/home/ann/.cache/Tidepull")]
    [InlineData("relative/dir", "/home/ann", true, "/home/ann/.cache/Tidepull")]
    [InlineData("/cache", "/home/ann", false, "/appdata/Tidepull/Cache")]
    public void The_cache_folder_follows_the_platform(string? xdgCacheHome, string home, bool isLinux, string expected)
    {
        var variables = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = xdgCacheHome, ["HOME"] = home };

        // The lookup is passed in as a delegate, so the process's own environment is neither read
        // nor changed. Null, empty and relative XDG values all fall back to HOME.
        Assert.Equal(expected, SpriteImageCache.DefaultFolder(name => variables.GetValueOrDefault(name), isLinux, "/appdata"));
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        // Works on a copy, so the caller's array stays intact. XOR with a non-zero value changes
        // the byte whatever it held.
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }
}
