/*
 * Tests the key-value store and the log file against a real temporary folder. Open makes a new
 * store on that folder, which stands for a new run of the program: what it reads must have come
 * from disk. Store and log share the folder, and the store's troubles are read back from the
 * console writer given to the log.
 */
using Tarvik.Foundation.Logging;
using Tarvik.Foundation.Storage;

namespace Tarvik.Foundation.Tests;

/// <summary>
/// Log is reached through static calls, so a test running alongside could write into the log that
/// is open here.
/// </summary>
[CollectionDefinition(nameof(DataFolderTests), DisableParallelization = true)]
[Collection(nameof(DataFolderTests))]
public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarvik-data-").FullName;
    private readonly StringWriter console = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_outlive_the_run_whatever_their_keys_until_they_are_deleted()
    {
        // These keys would clash or fail as plain file names: two differ only in case, some hold
        // separators, one is empty and one is 500 characters long.
        string[] keys = ["decks", "Decks", "../up", "a/b", "a_b", "", new('k', 500)];
        var store = Open();
        foreach (var key in keys.Append("gone"))
            store.Set(key, $"\"{key}\"\n\\ Åke 🏒");
        store.Delete("gone");

        Assert.All(keys, key => Assert.Equal($"\"{key}\"\n\\ Åke 🏒", Open().Get(key)));
        Assert.Null(Open().Get("gone"));

        Open().Clear();
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"key":"decks","val""")]
    [InlineData("[1]")]
    [InlineData("""{"key":"decks","value":null}""")]
    public void An_unreadable_value_is_set_aside_and_reported_and_the_others_are_kept(string damage)
    {
        Open().Set("decks", "1");
        // The file is looked up while it is the only one, before the second value and the log add
        // theirs.
        var file = Directory.GetFiles(folder).Single();
        Open().Set("progress", "2");
        File.WriteAllText(file, damage);

        // The log must be open before the store reads, or the report would not reach this console.
        using var log = new LogFile(folder, console);
        var store = Open();

        Assert.Equal((null, "2"), (store.Get("decks"), store.Get("progress")));
        Assert.Equal(damage, File.ReadAllText(file + ".unreadable"));
        Assert.Contains("set aside", console.ToString());
    }

    [Fact]
    public void A_write_that_does_not_get_through_is_reported_and_leaves_the_old_value_on_disk()
    {
        var store = Open();
        store.Set("decks", "old");
        // A directory under the draft's name blocks the write, which makes it fail without
        // touching the stored file.
        Directory.CreateDirectory(Directory.GetFiles(folder).Single() + ".draft");

        using var log = new LogFile(folder, console);
        store.Set("decks", "new");

        // The running store goes on with the new value, while a fresh one finds the old value on
        // disk.
        Assert.Equal(("new", "old"), (store.Get("decks"), Open().Get("decks")));
        Assert.Contains("Could not store \"decks\"", console.ToString());
    }

    [Fact]
    public void The_log_keeps_every_line_and_the_run_before_and_only_trouble_reaches_the_console()
    {
        using (new LogFile(folder, console))
            Log.Info("first run");
        using (new LogFile(folder, console))
        {
            Log.Info("second run");
            Log.Warning("thin ice");
        }

        // The dot does not match a line break, so the previous log must hold that single line and
        // nothing of the second run.
        Assert.Matches(@"^.* first run\s*$", File.ReadAllText(Path.Combine(folder, "tarvik.previous.log")));
        Assert.Matches(@"^.* second run\s+.* Warning: thin ice\s*$", File.ReadAllText(Path.Combine(folder, "tarvik.log")));
        Assert.Equal("Warning: thin ice", console.ToString().Trim());
    }

    private FileKeyValueStore Open() => new(folder);
}
