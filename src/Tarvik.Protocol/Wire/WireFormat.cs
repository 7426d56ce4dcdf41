using System.Buffers;
using System.Text.Json;
using Tarvik.Protocol.Messages;

namespace Tarvik.Protocol.Wire;

/// <summary>Where the backend listens and how frames become bytes. The readers throw only <see cref="JsonException"/>.</summary>
public static class WireFormat
{
    public const int ClientVersion = 11;
    public const string ClassKey = "@class";

    /// <summary>A larger frame closes the socket, as does one without a readable id.</summary>
    public const int MaxFrameBytes = 1 << 20;

    public const string SocketPath = "/socket";
    public const string HealthPath = "/health";
    public const string PortraitsPath = "/portraits";

    // Each thread writes its message frames here first, so that a frame is made once, at its size.
    [ThreadStatic] private static ArrayBufferWriter<byte>? messageBytes;

    /// <summary>The socket address of the backend at an http or https address.</summary>
    public static Uri SocketAddress(Uri backend) =>
        new UriBuilder(backend) { Scheme = backend.Scheme == Uri.UriSchemeHttps ? "wss" : "ws", Path = SocketPath }.Uri;

    public static byte[] Write(ClientFrame frame) => JsonSerializer.SerializeToUtf8Bytes(frame, ProtocolJson.Wire.ClientFrame);

    public static byte[] Write(ServerFrame frame) => JsonSerializer.SerializeToUtf8Bytes(frame, ProtocolJson.Wire.ServerFrame);

    /// <summary>
    /// The frame of a numbered message, written once for all its recipients. It has the same bytes as
    /// <see cref="Write(ServerFrame)"/> gives, and holds the message's own JSON, which is what is stored of it.
    /// </summary>
    /// <param name="json">Where in the frame the message's JSON lies.</param>
    public static byte[] WriteMessage(long sequence, Message message, out Range json)
    {
        var bytes = messageBytes ??= new ArrayBufferWriter<byte>();
        bytes.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Encoder = ProtocolJson.Wire.Options.Encoder }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("sequence", sequence);
            writer.WritePropertyName("message");
            writer.Flush();
            var start = bytes.WrittenCount;
            JsonSerializer.Serialize(writer, message, ProtocolJson.Wire.Message);
            writer.Flush();
            json = start..bytes.WrittenCount;
            writer.WriteEndObject();
        }

        return bytes.WrittenSpan.ToArray();
    }

    public static string ToJson(Message message) => JsonSerializer.Serialize(message, ProtocolJson.Wire.Message);

    public static ClientFrame ReadClientFrame(ReadOnlySpan<byte> json) => Read<ClientFrame>(json, ProtocolJson.Wire.Options);

    public static ServerFrame ReadServerFrame(ReadOnlySpan<byte> json) => Read<ServerFrame>(json, ProtocolJson.Wire.Options);

    public static T Read<T>(ReadOnlySpan<byte> json, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The frame is empty.");
        }
        catch (NotSupportedException error)
        {
            throw new JsonException($"The frame names no {ClassKey}.", error);
        }
    }
}
