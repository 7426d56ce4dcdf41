using Tarvik.Testing.Network;

namespace Tarvik.Testing.Chaos;

/// <summary>Spoils the given networks, and now and then takes one of them or the backend down for a while.</summary>
public sealed class Gremlin
{
    private const double SecondsBetweenOutages = 20;
    private const int LongestOutageSeconds = 8;

    private readonly TestWorld world;
    private readonly TestNetwork[] networks;
    private readonly Random dice;
    private Action? endOutage;
    private DateTimeOffset outageEndsAt;

    public Gremlin(TestWorld world, int seed, params TestNetwork[] networks)
    {
        (this.world, this.networks, dice) = (world, networks, new Random(seed));
        foreach (var network in networks)
        {
            // Dice of its own for each, so that a seed does not depend on which socket is read first.
            var own = new Random(dice.Next());
            network.Outgoing = _ => Pick(own, canVanish: true);
            network.Incoming = (frame, _) => Pick(own, canVanish: frame.Message is null);
        }
    }

    public bool IsAwake { get; set; }

    public void RunFrame(TimeSpan length)
    {
        var now = world.Time.GetUtcNow();
        if (endOutage is not null && (now >= outageEndsAt || !IsAwake))
        {
            endOutage();
            endOutage = null;
        }
        else if (endOutage is null && IsAwake && dice.NextDouble() < length.TotalSeconds / SecondsBetweenOutages)
        {
            endOutage = BeginOutage();
            outageEndsAt = now.AddSeconds(dice.NextDouble() * LongestOutageSeconds);
        }
    }

    private Action BeginOutage()
    {
        if (networks.ElementAtOrDefault(dice.Next(networks.Length + 1)) is { } network)
        {
            network.IsDown = true;
            return () => network.IsDown = false;
        }

        world.Backend.Stop();
        return () => world.Backend.Start();
    }

    /// <param name="canVanish">A socket loses a message only by breaking; a request or its reply can be lost either way.</param>
    private Fate Pick(Random own, bool canVanish) => !IsAwake ? Fate.Pass : own.Next(100) switch
    {
        < 2 when canVanish => Fate.Drop,
        < 5 => Fate.Cut,
        < 8 => Fate.Late,
        < 16 => Fate.Repeat,
        _ => Fate.Pass,
    };
}
