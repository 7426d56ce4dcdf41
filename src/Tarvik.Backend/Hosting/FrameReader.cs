using System.Buffers;
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tarvik.Protocol.Matches;
using Tarvik.Protocol.Wire;

namespace Tarvik.Backend.Hosting;

/// <param name="Request">Null when the frame has an id to answer to, but is malformed or of an unknown kind.</param>
internal sealed record ReceivedFrame(string Id, Request? Request);

internal static class FrameReader
{
    private const int FirstBufferBytes = 32 * 1024;

    private static readonly JsonSerializerOptions InOrder = new(ProtocolJson.Wire.Options)
    {
        TypeInfoResolver = ProtocolJson.Wire.WithAddedModifier(SkipBoard),
    };

    // It reads every object twice over, to look for the kind of request anywhere in it.
    private static readonly JsonSerializerOptions AnyOrder = new(InOrder) { AllowOutOfOrderMetadataProperties = true };

    /// <summary>The next frame, or null when the socket is to be closed.</summary>
    public static async ValueTask<ReceivedFrame?> ReadAsync(WebSocket socket, CancellationToken ending)
    {
        // An idle socket holds no buffer.
        var part = await socket.ReceiveAsync(Memory<byte>.Empty, ending);
        var buffer = ArrayPool<byte>.Shared.Rent(FirstBufferBytes);
        try
        {
            var length = 0;
            while (part is { MessageType: WebSocketMessageType.Text, EndOfMessage: false })
            {
                if (length >= WireFormat.MaxFrameBytes) return null;
                if (length == buffer.Length) Grow(ref buffer);
                part = await socket.ReceiveAsync(buffer.AsMemory(length), ending);
                length += part.Count;
            }

            return part.MessageType == WebSocketMessageType.Text ? Parse(buffer.AsMemory(0, length)) : null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public static ReceivedFrame? Parse(ReadOnlyMemory<byte> json)
    {
        ReceivedFrame? received;
        try
        {
            // The game names the kind of a request first, and any other client may name it anywhere.
            var frame = Read(json, InOrder) ?? WireFormat.Read<ClientFrame>(json.Span, AnyOrder);
            received = new ReceivedFrame(frame.Id, frame.Request);
        }
        catch (JsonException)
        {
            received = IdOf(json) is { } id ? new ReceivedFrame(id, null) : null;
        }

        return received is { Id.Length: > 0 and <= ClientFrame.MaxIdLength } ? received : null;
    }

    private static ClientFrame? Read(ReadOnlyMemory<byte> json, JsonSerializerOptions options)
    {
        try
        {
            return WireFormat.Read<ClientFrame>(json.Span, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? IdOf(ReadOnlyMemory<byte> json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.TryGetProperty("id", out var id) ? id.GetString() : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void Grow(ref byte[] buffer)
    {
        var larger = ArrayPool<byte>.Shared.Rent(buffer.Length * 2);
        buffer.CopyTo(larger, 0);
        ArrayPool<byte>.Shared.Return(buffer);
        buffer = larger;
    }

    /// <summary>The sender's board is most of a turn's bytes and decides nothing, so it is not even made into a string.</summary>
    private static void SkipBoard(JsonTypeInfo type)
    {
        if (type.Type == typeof(TurnAttributes))
            type.Properties.Single(property => property.Name == "currentBoard").Set = null;
    }
}
