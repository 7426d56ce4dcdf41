/*
 * Routes each HTTP request by its path: a client's socket, a health check, a portrait image, or
 * 404. Map installs the WebSocket middleware and then one terminal handler, Serve, which gives
 * each accepted socket its own Connection.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Tarvik.Backend.Commerce;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Hosting;

internal static class Endpoints
{
    public static void Map(WebApplication app, World world)
    {
        // A peer that has gone, or has stopped reading, misses its pings and is dropped.
        app.UseWebSockets(new WebSocketOptions
        {
            KeepAliveInterval = TimeSpan.FromSeconds(15),
            KeepAliveTimeout = TimeSpan.FromSeconds(30),
        });
        // Must come after UseWebSockets, which supplies the feature that Serve needs to recognise
        // and accept a socket request.
        app.Run(context => Serve(context, world, app.Lifetime.ApplicationStopping));
    }

    private static async Task Serve(HttpContext context, World world, CancellationToken stopping)
    {
        var (request, response) = (context.Request, context.Response);
        if (request.Path == WireFormat.SocketPath && context.WebSockets.IsWebSocketRequest)
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            using var connection = new Connection(socket);
            // Awaited for the socket's whole life, because the server ends the connection when the
            // handler returns.
            await connection.RunAsync(world, stopping);
        }
        else if (request.Path == WireFormat.HealthPath)
        {
            await response.WriteAsync("ok", stopping);
        }
        else if (request.Path.StartsWithSegments(WireFormat.PortraitsPath, out var file)
            && Portraits.Png(file.Value!.TrimStart('/')) is { } png)
        {
            response.ContentType = "image/png";
            response.ContentLength = png.Length;
            await response.Body.WriteAsync(png, stopping);
        }
        else
        {
            // Also reached by an ordinary request to the socket path and by a portrait name for
            // which Portraits.Png gives null.
            response.StatusCode = StatusCodes.Status404NotFound;
        }
    }
}
