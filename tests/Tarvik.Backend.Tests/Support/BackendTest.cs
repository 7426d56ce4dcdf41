/*
 * Runs around each test: xUnit awaits InitializeAsync before it and DisposeAsync after it. The
 * folder, the clock and the log belong to the test and not to the host, so they outlast a restart,
 * and an error logged before one still fails the test.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Tarvik.Backend.Configuration;
using Tarvik.Bots;

namespace Tarvik.Backend.Tests.Support;

/// <summary>Gives each test a real backend with its own folder, clock and seed, and fails it if that logs an error.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    private readonly List<IDisposable> clients = [];
    private readonly RecordingLog log = new();
    private BackendHost? host;

    protected string DataDirectory { get; } = Directory.CreateTempSubdirectory("tarvik-backend-").FullName;
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 31, 12, 0, 0, TimeSpan.Zero));
    protected Uri Address => host!.Address;
    protected ConcurrentQueue<(LogLevel Level, string Text)> Logged => log.Lines;

    public Task InitializeAsync() => Start();

    public async Task DisposeAsync()
    {
        // Clients go first, then the host, and only then the folder that the host works in. The
        // log is checked last, so that errors from the shutdown count too and a failure leaves no
        // folder behind.
        clients.ForEach(client => client.Dispose());
        await Stop();
        Directory.Delete(DataDirectory, recursive: true);
        Assert.DoesNotContain(Logged, line => line.Level >= LogLevel.Error);
    }

    /// <summary>Starts the backend again on the same database.</summary>
    protected async Task Start(BackendSettings? settings = null)
    {
        // Two hosts must not share the folder. On the first call there is no host yet, and Stop
        // does nothing.
        await Stop();
        host = await BackendHost.StartAsync(new BackendOptions
        {
            DataDirectory = DataDirectory,
            Settings = settings ?? new(),
            Clock = Clock,
            Seed = 5,
            Logger = log,
        });
    }

    /// <summary>
    /// The host is kept after a stop, so it is disposed again if a test stops it and then ends or
    /// starts it anew.
    /// </summary>
    protected Task Stop() => host?.DisposeAsync().AsTask() ?? Task.CompletedTask;

    /// <summary>
    /// The backend's time stands still between calls.
    /// </summary>
    protected void Pass(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    protected Task<Bot> Join(string name) => Join(new Bot(name));

    protected async Task<Bot> Join(Bot bot)
    {
        // The bot is registered before it signs in, so it is disposed even if that fails.
        await Owned(bot).SignIn(Address);
        return bot;
    }

    protected async Task<WireClient> Stranger() => Owned(await WireClient.ConnectAsync(Address));

    protected T Owned<T>(T client) where T : IDisposable
    {
        clients.Add(client);
        return client;
    }

    private sealed class RecordingLog : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<(LogLevel, string)> Lines { get; } = [];

        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
            Lines.Enqueue((level, $"{format(state, error)} {error}"));

        public void Dispose()
        {
        }
    }
}
