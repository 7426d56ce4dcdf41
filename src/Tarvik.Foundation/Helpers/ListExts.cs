namespace Tarvik.Foundation.Helpers;

public static class ListExts
{
    /// <summary>Keeps, in order, the items that pass the test, and gives the list back.</summary>
    /// <param name="state">Handed to the test, so that a static one serves and no closure is made at each call.</param>
    public static List<T> KeepWhere<T, TState>(this List<T> items, TState state, Func<TState, T, bool> keeps)
    {
        var kept = 0;
        for (var index = 0; index < items.Count; index++)
        {
            if (keeps(state, items[index]))
                items[kept++] = items[index];
        }

        items.RemoveRange(kept, items.Count - kept);
        return items;
    }
}
