/*
 * Tests WebHttp against a bare TCP listener on the loopback address, with the test itself playing
 * the server. A test starts the call without awaiting it, accepts the connection, reads the
 * request's headers, and only then writes an answer by hand and awaits the call. Awaiting the call
 * sooner would wait for an answer nobody has sent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Engine.Tests.Platform;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is usable only once the constructor has
    /// started the listener.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpTests() => server.Start();

    private string Address => $"http://{server.LocalEndpoint}/";

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public async Task TheStatusAndTheBodyComeBackAndTheHeadersGoOut(int status, bool isSuccess)
    {
        Task<HttpAnswer> call = new WebHttp().Post(Address, [], "application/json", new Dictionary<string, string> { ["Sign"] = "abc" });
        using TcpClient client = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        List<string> request = [];
        // An empty line ends the headers. The posted body is empty, so nothing is left unread.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            request.Add(line);
        }

        // The length counts bytes, not letters: "año" is 4 in UTF-8, as ñ takes two.
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} So\r\nContent-Length: 4\r\n\r\naño"));
        HttpAnswer answer = await call;

        Assert.Equal((status, isSuccess, "año"), (answer.StatusCode, answer.IsSuccess, answer.Text));
        Assert.Contains("Sign: abc", request);
        Assert.Contains("Content-Type: application/json", request);
    }

    /// <summary>
    /// The two ways to frame a body: a length announced up front, here 30 &lt;&lt; 20 bytes, and no
    /// length at all, where the limit can only be noticed while reading.
    /// </summary>
    [Theory]
    [InlineData("Content-Length: 31457280")]
    [InlineData("Connection: close")]
    public async Task AnAnswerPastTheLimitEndsInAnErrorWithoutBeingReadWhole(string framing)
    {
        const int size = 30 << 20;
        Task<HttpAnswer> call = new WebHttp().Get(Address, sizeLimit: 1024);
        using TcpClient client = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
            // The request's headers are of no interest.
        }

        Task<long> sending = SendUntilRefused(client.GetStream(), $"HTTP/1.1 200 OK\r\n{framing}\r\n\r\n", size);
        HttpAnswer answer = await call.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal((false, 0), (answer.IsSuccess, answer.Bytes.Length));
        // Up to half may have gone out, since the sockets buffer data the client never reads. The
        // time limits turn a hang into a failure.
        Assert.InRange(await sending.WaitAsync(TimeSpan.FromSeconds(10)), 0, size / 2);
    }

    [Fact]
    public async Task SilenceAndBadAddressesEndInAnErrorAndNotAnException()
    {
        var http = new WebHttp(timeout: TimeSpan.FromMilliseconds(200));

        // The listener never accepts here, so the first address meets silence until the 200 ms run
        // out. The others are no web addresses.
        HttpAnswer[] answers = await Task.WhenAll(new[] { Address, "", "no address", "file:///etc/hosts" }.Select(url => http.Get(url)));

        Assert.All(answers, answer => Assert.Equal((0, false), (answer.StatusCode, answer.IsSuccess)));
    }

    // How much of the body went out before the other side hung up.
    private static async Task<long> SendUntilRefused(Stream stream, string head, int size)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var chunk = new byte[64 * 1024];
        long sent = 0;
        try
        {
            // The count grows only after a write has succeeded, so the refused chunk is left out.
            for (; sent < size; sent += chunk.Length)
            {
                await stream.WriteAsync(chunk);
            }
        }
        catch (IOException)
        {
            // The reader hung up, which is what is being waited for.
        }

        return sent;
    }
}
