namespace Tarvik.Backend.Storage;

internal static class Schema
{
    /// <summary>A database's version is the number of these it has been through. Add to the end; never edit one.</summary>
    private static readonly string[] Migrations =
    [
        """
        CREATE TABLE documents (kind TEXT NOT NULL, id TEXT NOT NULL, body BLOB NOT NULL, PRIMARY KEY (kind, id));

        CREATE TABLE messages (sequence INTEGER PRIMARY KEY, sent_at INTEGER NOT NULL, body BLOB NOT NULL);
        CREATE TABLE deliveries (account TEXT NOT NULL, sequence INTEGER NOT NULL, PRIMARY KEY (account, sequence)) WITHOUT ROWID;

        CREATE TABLE replies (
            account TEXT NOT NULL, request TEXT NOT NULL, answered_at INTEGER NOT NULL, body BLOB NOT NULL,
            PRIMARY KEY (account, request)) WITHOUT ROWID;
        """,
    ];

    public static void Upgrade(Database database)
    {
        var version = (int)database.Scalar<long>("PRAGMA user_version");
        if (version > Migrations.Length)
            throw new InvalidDataException($"Its database is of version {version}, from a newer release of the game.");

        // FULL makes a commit wait for the disk, which is what an acknowledgement promises. The writer's cache needs to hold
        // little more than the pages that commits keep coming back to; the system caches the file as well.
        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA cache_size = -8000");
        for (; version < Migrations.Length; version++)
            database.InTransaction(() => database.Execute($"{Migrations[version]} PRAGMA user_version = {version + 1};"));
    }
}
