/*
 * Runs FlushedFile.Write against real files in a temporary folder that is created for each test
 * and deleted after it. The expected error is not written down: the test provokes the same failure
 * through File.OpenHandle on the same path and compares type and message, so it holds whatever the
 * platform's wording.
 */
using System.Text;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// A flushed write leaves exactly the new contents in the file, and a write that fails is reported with the exception
/// and message the runtime's own file handle gives, whichever way the write went.
/// </summary>
public sealed class FlushedFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidepull-flushed-file-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A null means that no file exists yet. The second row replaces 35 characters with 7, so a
    /// write that did not cut the file would leave the old tail.
    /// </summary>
    [Theory]
    [InlineData(null, "the first contents")]
    [InlineData("a longer text that was there before", "shorter")]
    [InlineData("something", "")]
    [InlineData("", "something")]
    public void A_write_leaves_exactly_the_new_contents(string? before, string contents)
    {
        var path = Path.Combine(folder.FullName, "file.tmp");
        if (before is not null) File.WriteAllText(path, before);

        FlushedFile.Write(path, Encoding.UTF8.GetBytes(contents));

        Assert.Equal(contents, File.ReadAllText(path));
    }

    public enum Failure
    {
        FolderMissing,
        FolderInPlaceOfTheFile,
        FileHeldByAnotherWriter,
    }

    [Theory]
    [InlineData(Failure.FolderMissing)]
    [InlineData(Failure.FolderInPlaceOfTheFile)]
    [InlineData(Failure.FileHeldByAnotherWriter)]
    public void A_failed_write_is_reported_as_by_the_runtime_and_changes_nothing(Failure failure)
    {
        var path = failure == Failure.FolderMissing ? Path.Combine(folder.FullName, "missing", "file.tmp") : Path.Combine(folder.FullName, "file.tmp");
        if (failure == Failure.FolderInPlaceOfTheFile) Directory.CreateDirectory(path);
        // The holder stays open through both attempts so that they meet the same lock; in the
        // other cases it is null and the using does nothing.
        using (var holder = failure == Failure.FileHeldByAnotherWriter ? new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None) : null)
        {
            holder?.Write("held"u8);
            holder?.Flush();
            var byTheRuntime = Record.Exception(() => File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.None).Dispose());

            var byTheWrite = Record.Exception(() => FlushedFile.Write(path, "new contents"u8));

            Assert.NotNull(byTheRuntime);
            Assert.Equal((byTheRuntime.GetType(), byTheRuntime.Message), (byTheWrite?.GetType(), byTheWrite?.Message));
        }
        // Read only after the holder has closed, since its FileShare.None would block this too.
        // File.Exists is false for a folder, so the other two cases expect null.
        Assert.Equal(failure == Failure.FileHeldByAnotherWriter ? "held" : null, File.Exists(path) ? File.ReadAllText(path) : null);
    }
}
