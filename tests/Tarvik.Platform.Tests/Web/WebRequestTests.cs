/*
 * Fetches from a listener on the loopback address, so the tests need no outside server. A request
 * is begun first and stays unanswered until Answer accepts its connection and writes one hand-made
 * reply. Outcome then waits for the request to end and returns its error, which is null after a
 * success.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarvik.Platform.Tests.Drawing;
using WebRequest = Tarvik.Platform.Engine.Web.WebRequest;

namespace Tarvik.Platform.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Url reads back after the start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public WebRequestTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/portrait";

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_image_arrives_decoded_along_with_its_bytes()
    {
        var png = Swatches.Plain("#f00", 3, 2).EncodePng();
        using var request = WebRequest.GetImage(Url);
        Assert.False(request.IsOver);

        Answer($"200 OK\r\nContent-Length: {png.Length}", png);

        Assert.Null(Outcome(request));
        Assert.Equal(png, request.Bytes);
        Assert.Equal("#FF0000", request.Image!.ColorsAt((2, 1)));
    }

    [Theory]
    [InlineData("404 Not Found\r\nContent-Length: 4", "HTTP 404")]
    [InlineData("200 OK\r\nContent-Length: 4", "not an image")]
    [InlineData("200 OK\r\nContent-Length: 400", "content")]
    [InlineData("200 OK\r\nContent-Length: 2000000000", "maximum")]
    public void A_bad_reply_is_an_error(string head, string expected)
    {
        using var request = WebRequest.GetImage(Url);
        // The body has four bytes whatever the head says, so a length of 400 ends too early and
        // 2000000000 is refused for its size.
        Answer(head, "oops"u8.ToArray());

        Assert.Contains(expected, Outcome(request));
        Assert.Null(request.Image);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("file:///etc/hosts")]
    public void Only_web_addresses_are_fetched(string? url) => Assert.Contains("not a web address", Outcome(WebRequest.Get(url)));

    private static string? Outcome(WebRequest request)
    {
        // The limit turns a request that never ends into a failed test instead of a hang.
        Assert.True(SpinWait.SpinUntil(() => request.IsOver, TimeSpan.FromMinutes(1)));
        return request.Error;
    }

    private void Answer(string head, byte[] body)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its head, since closing a connection
        // with unread data can reset it and lose the reply.
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        client.GetStream().Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n"), .. body]);
    }
}
