/*
 * Opens data folders below a temporary root and checks the three outcomes of DataFolder.TryOpen:
 * refused with a one-line reason, opened and locked, or opened without the ability to save. A
 * folder that was opened holds its lock until disposed, so the tests keep it in a using block
 * while they look at it. Each test case gets its own root, deleted afterwards.
 */
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tidepull-folders-");

    public void Dispose() => root.Delete(recursive: true);

    private string In(string name) => Path.Combine(root.FullName, name);

    /// <summary>The folder asked for, a file or a folder put in the way beforehand, and the line that refuses it ({root} is the test's folder).</summary>
    public static TheoryData<string, string?, string?, string> Refusals() => new()
    {
        { "data", "data", null, "{root}/data is a file, not a folder for the game's data" },
        { "data/deeper", "data", null, "{root}/data/deeper cannot be a folder: {root}/data is a file" },
        { "data", null, "data/playerDataV2.dat", "{root}/data/playerDataV2.dat is a folder where the game keeps a file; move it away" },
        { "data", null, "data/playerDataV2.dat.bak", "{root}/data/playerDataV2.dat.bak is a folder where the game keeps a file; move it away" },
        { "data", null, "data/tidepull.lock", "{root}/data/tidepull.lock is a folder where the game keeps a file; move it away" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_path_the_game_cannot_use_is_refused_in_one_line_naming_what_is_in_the_way(string requested, string? file, string? folderInTheWay, string expected)
    {
        // Setting up comes before TryOpen, which must find the obstacle already there. An empty
        // file is enough, and CreateDirectory also makes the missing "data" parent.
        if (file is not null) File.WriteAllText(In(file), "");
        if (folderInTheWay is not null) Directory.CreateDirectory(In(folderInTheWay));

        Assert.False(DataFolder.TryOpen(In(requested), out var folder, out var refusal));
        Assert.Null(folder);
        Assert.Equal(expected.Replace("{root}", root.FullName, StringComparison.Ordinal), refusal);
    }

    [Fact]
    public void One_holder_at_a_time_and_a_lock_file_left_behind_does_not_block_the_next()
    {
        var data = In("data");
        // The folder does not exist yet, so this first call both creates it and takes the lock.
        Assert.True(DataFolder.TryOpen(data, out var first, out _));
        using (first)
        {
            Assert.True(first.Writable);
            // Tried while the first holder is still open. The refusal applies within a single
            // process too, which lets the test do without a second one.
            Assert.False(DataFolder.TryOpen(data, out var second, out var refusal));
            Assert.Null(second);
            Assert.Equal($"another Tidepull is using {data}", refusal);
        }

        // The lock file stays on disk, as it does when a holder is killed; only a live holder blocks.
        Assert.True(File.Exists(Path.Combine(data, DataFolder.LockFileName)));
        // Succeeds although the lock file exists, since the first holder was disposed at the end
        // of its using block. The file's presence must therefore not be read as "in use".
        Assert.True(DataFolder.TryOpen(data, out var next, out _));
        next.Dispose();
    }

    [Fact]
    public void A_relative_path_is_made_full_and_a_missing_folder_is_made()
    {
        // Two levels are missing, "new" and "data", so the whole chain has to be created, not just
        // the last folder.
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, In(Path.Combine("new", "data")));

        Assert.True(DataFolder.TryOpen(relative, out var folder, out _));
        using (folder)
        {
            Assert.Equal(In(Path.Combine("new", "data")), folder.Path);
            Assert.True(Directory.Exists(folder.Path));
        }
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_that_cannot_be_written_or_made_is_played_without_saving(bool exists)
    {
        using var unwritable = new UnwritableFolder();
        // Skips where writes cannot be made to fail. Past this line the folder is available, which
        // is what the null-forgiving operators below rely on.
        Skip.IfNot(unwritable.Available, "no folder here refuses this account's writes");
        var path = exists ? unwritable.Existing! : unwritable.Missing!;

        // Being unable to write is not a refusal: TryOpen still returns true, and the caller
        // learns of it from Writable and NotWritableReason. A missing folder stays missing and no
        // lock file appears.
        Assert.True(DataFolder.TryOpen(path, out var folder, out _));
        using (folder)
        {
            Assert.False(folder.Writable);
            Assert.NotNull(folder.NotWritableReason);
            Assert.Equal(exists, Directory.Exists(path));
            Assert.False(File.Exists(Path.Combine(path, DataFolder.LockFileName)));
        }
    }
}
