/*
 * Assembles the web application from BackendOptions in one pass: configuration sources, then
 * Kestrel and logging, then the addresses to listen on. A standalone backend also gets environment
 * variables, HTTPS, the Kestrel settings section and a console log, while an embedded one gets a
 * lifetime that does nothing. The application is returned without being started.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Tarvik.Backend.Hosting;

/// <summary>Builds Kestrel with nothing that the backend does not use, because the game waits for it at every start.</summary>
internal static class WebServer
{
    public static WebApplication Build(BackendOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.Sources.Clear();
        // Gives values set in code a provider to be written to, now that the sources have been
        // cleared.
        builder.Configuration.AddInMemoryCollection();

        // Made absolute against the current directory, because a relative path would be looked up
        // under the content root instead.
        var settingsFile = Path.GetFullPath(Path.Combine(options.DataDirectory, BackendOptions.SettingsFileName));
        if (File.Exists(settingsFile)) builder.Configuration.AddJsonFile(settingsFile);
        if (options.IsStandalone) builder.Configuration.AddEnvironmentVariables("TARVIK_");
        // Later sources win, so the caller's configuration overrides the environment, which
        // overrides the file. The prefix is stripped and a double underscore separates levels:
        // TARVIK_Shop__CardPackCost sets Shop:CardPackCost.
        if (options.Configuration is { } configuration) builder.Configuration.AddConfiguration(configuration);

        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        if (options.Logger is { } logger) builder.Logging.AddProvider(logger);

        if (options.IsStandalone)
        {
            // UseKestrelCore leaves HTTPS configuration out, so it is added for endpoints that the
            // Kestrel section may define with certificates.
            builder.WebHost.UseKestrelHttpsConfiguration();
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true);

            // A failure to start reaches the caller as one plain sentence.
            builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        }
        else
        {
            // The host resolves the last lifetime registered, so this one takes the place of the
            // default.
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        }

        var app = builder.Build();
        // Blank entries are dropped, so a trailing semicolon adds no address.
        foreach (var url in options.Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            app.Urls.Add(url);
        return app;
    }

    /// <summary>Leaves the process's signals to the program that embeds the backend.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
