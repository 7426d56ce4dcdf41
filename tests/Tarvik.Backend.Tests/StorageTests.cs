/*
 * Writes four bodies of one megabyte to a database, checkpoints it over a second connection, and
 * checks the length of the write-ahead log and the stored rows.
 */
using Tarvik.Backend.Storage;

namespace Tarvik.Backend.Tests;

public sealed class StorageTests : IDisposable
{
    private const int Megabyte = 1 << 20;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarvik-storage-");

    [Theory]
    [InlineData(8, false)]
    [InlineData(1, true)]
    public void A_checkpoint_empties_the_log_once_it_is_longer_than_its_limit_and_loses_nothing(int limitMegabytes, bool isEmptied)
    {
        using var file = new DatabaseFile(data.FullName);
        for (var sequence = 1; sequence <= 4; sequence++)
            file.Writer.Execute("INSERT INTO messages VALUES (?1, 0, ?2)", sequence, new byte[Megabyte]);
        var log = new FileInfo(file.Path + "-wal");
        // The rows still have to be in the log here, or an empty log below would prove nothing.
        Assert.True(log.Length > 4 * Megabyte);

        using (var checkpoints = new Database(file.Path))
            Checkpointer.Checkpoint(checkpoints, file.Path, logLimit: limitMegabytes * Megabyte);

        // FileInfo keeps the length it read above until it is refreshed.
        log.Refresh();
        Assert.Equal(isEmptied, log.Length == 0);
        Assert.Equal(4L, file.Reader.Scalar<long>("SELECT count(*) FROM messages WHERE length(body) = ?1", Megabyte));
    }

    public void Dispose() => data.Delete(recursive: true);
}
