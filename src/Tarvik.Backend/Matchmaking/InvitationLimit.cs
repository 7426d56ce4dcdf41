using Tarvik.Backend.Accounts;

namespace Tarvik.Backend.Matchmaking;

/// <summary>
/// Caps how often one player is challenged, by whomever. A game takes its messages in order and one a frame, so a stream of
/// challenges would keep the turns of its match from it until it lost by silence.
/// </summary>
internal sealed class InvitationLimit(TimeProvider clock)
{
    private const int MostInAMinute = 30;

    private readonly Dictionary<string, int> received = [];
    private DateTimeOffset minuteEndsAt;

    public void Count(Account challenged)
    {
        if (clock.GetUtcNow() >= minuteEndsAt)
        {
            received.Clear();
            minuteEndsAt = clock.GetUtcNow().AddMinutes(1);
        }

        var count = received.GetValueOrDefault(challenged.Id);
        if (count == MostInAMinute) throw new Refusal($"{challenged.DisplayName} has had too many challenges. Wait a minute.");
        received[challenged.Id] = count + 1;
    }
}
