using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Tarvik.Backend.Configuration;
using Tarvik.Testing.Network;

namespace Tarvik.Testing;

/// <summary>
/// A backend, its clients and one clock. Time passes only in frames, and before each frame all traffic comes to rest, so a
/// test runs the same way on an idle machine and on a busy one.
/// </summary>
public sealed class TestWorld : IDisposable
{
    /// <summary>A morning, well before the daily reminder.</summary>
    public static readonly DateTimeOffset StartTime = new(2030, 1, 15, 10, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan FrameWithoutGame = TimeSpan.FromSeconds(0.05);

    /// <summary>How often the backend does things by itself.</summary>
    private static readonly TimeSpan BackendTick = TimeSpan.FromSeconds(0.25);

    private readonly List<TestNetwork> networks = [];
    private readonly List<TestPlayer> players = [];
    private readonly Random seeds;
    private DateTimeOffset settledAt;

    public TestWorld(BackendSettings? settings = null, int seed = 1)
    {
        seeds = new Random(seed);
        Backend = new TestBackend(Path.Combine(Folder, "backend"), Time, settings ?? new BackendSettings(), seed);
    }

    /// <summary>Deleted with the world.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("tarvik-").FullName;

    public FakeTimeProvider Time { get; } = new(StartTime);

    public TestBackend Backend { get; }

    /// <summary>While a game runs, its frames are the world's.</summary>
    internal TestGame? Game { get; set; }

    /// <summary>Signs a scripted player in to a new account.</summary>
    public TestPlayer AddPlayer(string name = "Rival", bool sharesWithFriends = true)
    {
        var player = new TestPlayer(this, NewNetwork(), seeds.Next());
        players.Add(player);
        player.SignIn(name, sharesWithFriends);
        return player;
    }

    public TestNetwork NewNetwork()
    {
        networks.Add(new TestNetwork(Time));
        return networks[^1];
    }

    public void RunFor(float seconds)
    {
        for (var end = Time.GetUtcNow().AddSeconds(seconds); Time.GetUtcNow() < end;)
            RunFrame();
    }

    /// <exception cref="TimeoutException">The condition did not come true in that much of the world's time.</exception>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.GetUtcNow().AddSeconds(withinSeconds); !condition(); RunFrame())
        {
            if (Time.GetUtcNow() >= end)
                throw new TimeoutException($"Waited {withinSeconds} s in vain for {what}");
        }
    }

    /// <summary>Starts something that answers through a callback, and runs until it has.</summary>
    public T Await<T>(Action<Action<T>> start, float withinSeconds = 30)
    {
        var answers = new List<T>();
        start(answers.Add);
        RunUntil(() => answers.Count > 0, withinSeconds, "an answer");
        return answers[0];
    }

    public void Dispose()
    {
        networks.ForEach(network => network.Cut());
        Backend.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Moves the clock on, lets the backend answer, and gives every scripted player a frame.</summary>
    internal void Advance(TimeSpan length)
    {
        Time.Advance(length);

        // What one client sent may be news for another that was settled before it, hence a further round.
        var isDue = Time.GetUtcNow() - settledAt >= BackendTick;
        while (isDue || networks.Exists(network => network.HasNews))
        {
            networks.ForEach(network => network.Settle());
            (isDue, settledAt) = (false, Time.GetUtcNow());
        }

        players.ForEach(player => player.RunFrame());
    }

    private void RunFrame()
    {
        if (Game is null)
            Advance(FrameWithoutGame);
        else
            Game.RunFrames();
    }
}
