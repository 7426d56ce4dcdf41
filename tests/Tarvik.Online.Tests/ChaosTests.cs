using Tarvik.Testing.Chaos;

namespace Tarvik.Online.Tests;

public sealed class ChaosTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Matches_survive_broken_connections_lost_replies_and_restarts(int seed) =>
        Assert.Empty(ChaosRun.Play(seed, matches: 2));
}
