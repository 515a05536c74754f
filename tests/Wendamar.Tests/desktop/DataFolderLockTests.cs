/*
 * Checks that a data folder's lock goes to one holder, is free again once disposed, and that null
 * is kept for a folder already held.
 */
using Wendamar.Desktop;

namespace Wendamar.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_folder_has_one_holder_at_a_time()
    {
        using (var first = DataFolderLock.TryTake(_folder["new"]))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(_folder["new"]));
        }

        using var later = DataFolderLock.TryTake(_folder["new"]);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_taken_for_a_second_copy()
    {
        // A plain file stands where the folder should be, so the folder cannot be made.
        File.WriteAllText(_folder["file"], "");
        using var held = DataFolderLock.TryTake(_folder["file"]);
        Assert.NotNull(held);
    }
}
