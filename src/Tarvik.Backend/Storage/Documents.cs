/*
 * Holds the documents of one kind in memory and mirrors each change to the documents table through
 * the journal. Construction loads the committed rows; after that, look-ups and enumeration use
 * memory alone. Save and Remove change memory at once and only queue their SQL, so they belong
 * inside a piece of journal work.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvik.Backend.Storage;

internal interface IDocument
{
    string Id { get; }
}

/// <summary>All the things of one kind: read into memory at start-up, and written back as JSON one by one.</summary>
internal sealed class Documents<T> : IEnumerable<T> where T : class, IDocument
{
    private readonly Journal journal;
    private readonly string kind;
    private readonly JsonTypeInfo<T> form;
    private readonly OrderedDictionary<string, T> items = [];

    public Documents(Journal journal, string kind, JsonTypeInfo<T> form)
    {
        (this.journal, this.kind, this.form) = (journal, kind, form);
        const string All = "SELECT body FROM documents WHERE kind = ?1 ORDER BY rowid";
        foreach (var item in journal.Committed.Query(All, row => JsonSerializer.Deserialize((byte[])row[0], form)!, kind))
            items[item.Id] = item;
    }

    public T? Find(string? id) => id is null ? null : items.GetValueOrDefault(id);

    public void Save(T item)
    {
        // An item changed in place reaches the disk only through this call. Saving a known id
        // keeps its place in memory, and the upsert keeps its rowid, so the order survives a
        // restart.
        items[item.Id] = item;
        journal.Write(
            "INSERT INTO documents VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET body = ?3",
            kind, item.Id, JsonSerializer.SerializeToUtf8Bytes(item, form));
    }

    public void Remove(string id)
    {
        if (items.Remove(id)) journal.Write("DELETE FROM documents WHERE kind = ?1 AND id = ?2", kind, id);
    }

    /// <summary>Oldest first.</summary>
    public IEnumerator<T> GetEnumerator() => items.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
