/*
 * Keeps the map from account id to connection in step with each connection's Account, which Attach
 * and Detach change together.
 */
using Tarvik.Backend.Hosting;

namespace Tarvik.Backend.Accounts;

/// <summary>Who is online, and on which socket. An account has one at most.</summary>
internal sealed class Presence
{
    private readonly Dictionary<string, Connection> connections = [];

    public Connection? Of(string accountId) => connections.GetValueOrDefault(accountId);

    public bool IsOnline(string accountId) => connections.ContainsKey(accountId);

    public void Attach(Connection connection, Account account)
    {
        // Clears the socket's former account, which would otherwise still appear online, and keeps
        // a socket from being closed as its own replacement.
        Detach(connection);
        if (Of(account.Id) is { } replaced)
        {
            // Detached before closing, so a later Detach of the old socket cannot remove the new
            // entry.
            Detach(replaced);
            replaced.Close();
        }

        connections[account.Id] = connection;
        connection.Account = account;
    }

    public void Detach(Connection connection)
    {
        if (connection.Account is { } account) connections.Remove(account.Id);
        connection.Account = null;
    }
}
