/*
 * Requests the top ratings once at the start, spawns a row for each entry in the reply, and ranks
 * them. A later rating change from the session updates the player's row and runs the same sort
 * without another request, so ranks are places among the fetched rows.
 */
using Tarvik.Game.Online.Account;
using Tarvik.Platform.Services;
using Tarvik.Protocol.Accounts;

namespace Tarvik.Game.Menus.Social;

/// <summary>Fetches the best ratings once, and keeps the player's own row in its place among them.</summary>
/// <param name="emptyReason">Says why there are no rows.</param>
public sealed class LeaderboardHandler(
    SceneObject leaderboardListParent, Func<UILeaderboardRow> leaderboardRowTemplate, Label emptyReason) : Component
{
    public const int Places = 12;

    private readonly UserSession session = UserSession.Current;
    private readonly List<UILeaderboardRow> instantiatedRows = [];

    protected override void OnStarted()
    {
        session.OnMMRChanged += MovePlayer;
        emptyReason.Text = "Fetching the standings...";
        GameServices.Backend.Send(new LogEventRequest(LogEventRequest.GetLeaderboardMMR, new(Amount: Places)), reply =>
        {
            // An error and a reply without data both become null, which Fill tells apart from an
            // empty list.
            if (!IsDestroyed)
                Fill(reply.HasErrors ? null : reply.ScriptData?.Leaderboard);
        });
    }

    /// <summary>
    /// Undoes the subscription from OnStarted; otherwise the session would go on calling a
    /// destroyed handler.
    /// </summary>
    protected override void OnDestroyed() => session.OnMMRChanged -= MovePlayer;

    private void Fill(IReadOnlyList<LeaderboardRow>? leaderboard)
    {
        emptyReason.Text = leaderboard switch
        {
            null => "The standings could not be fetched.",
            [] => "Nobody has a rating yet.",
            _ => "",
        };
        foreach (var entry in leaderboard ?? [])
        {
            var row = leaderboardRowTemplate().Spawn(leaderboardListParent);
            row.UpdateRow(entry.DisplayName, entry.Mmr);
            row.SetIsPlayer(entry.UserId == session.UserId);
            instantiatedRows.Add(row);
        }

        SortAndUpdate();
    }

    private void MovePlayer(int mmr)
    {
        // Finds nothing if the player is not among the fetched rows or the reply is still due.
        instantiatedRows.Find(row => row.IsPlayer)?.SetMMR(mmr);
        SortAndUpdate();
    }

    private void SortAndUpdate()
    {
        // Each row is sent behind the ones before it, so the walk runs from the lowest rating to
        // the highest and the best ends up furthest back. With 12 rows, index 0 gets rank 12 and
        // index 11 gets rank 1. The sort is stable, so of two equal ratings the one fetched first
        // ranks higher.
        foreach (var (index, row) in instantiatedRows.OrderByDescending(row => row.MMR).Reverse().Index())
        {
            row.Transform.SendToBack();
            row.SetShowBackground(index % 2 == 0);
            row.SetRank(instantiatedRows.Count - index);
        }
    }
}
