namespace Tarvik.Backend.Storage;

/// <summary>The database of a data folder, claimed for this backend alone and brought up to the current schema.</summary>
internal sealed class DatabaseFile : IDisposable
{
    private readonly FileStream claim;

    public DatabaseFile(string directory)
    {
        Directory.CreateDirectory(directory);
        claim = Claim(directory);
        try
        {
            var path = System.IO.Path.Combine(directory, "backend.db");
            Writer = new Database(path);

            // It holds the key that signs receipts.
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            Schema.Upgrade(Writer);

            // The log is copied into the database on the side (Checkpointer), not by whichever commit makes it long. Under a
            // flood of commits it grows, since it starts again from its beginning only once it is all copied; the file is
            // then cut back to 64 MB.
            Writer.Execute($"PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {64 << 20}");
            Reader = new Database(path);
            Path = path;
        }
        catch
        {
            Writer?.Dispose();
            claim.Dispose();
            throw;
        }
    }

    public Database Writer { get; }
    public Database Reader { get; }
    public string Path { get; }

    public void Dispose()
    {
        Reader.Dispose();
        Writer.Dispose();
        claim.Dispose();
    }

    private static FileStream Claim(string directory)
    {
        try
        {
            return File.Open(System.IO.Path.Combine(directory, "backend.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new IOException($"Another Tarvik seems to be using {directory}. Close it, or choose another folder.", error);
        }
    }
}
