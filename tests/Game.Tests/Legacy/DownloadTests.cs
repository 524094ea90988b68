/*
 * Runs the download helpers against a small TCP server inside the test process. Serve answers from
 * its own thread and records the request heads, while the test thread keeps the engine moving
 * through Finish and WaitFor until the routine or task ends. The lists calls and requests then
 * show which callbacks ran and what was sent. Failures are checked too: an error status, a
 * malformed answer, a body that is no picture and a closed port.
 */
using System.Net;
using System.Net.Sockets;
using Hearthmarch.Legacy.Framework;
using Hearthmarch.Tests.Core;
using SkiaSharp;

namespace Hearthmarch.Tests.Legacy;

/// <summary>The download utility against a real server on this machine.</summary>
public sealed class DownloadTests : IDisposable
{
    private readonly BareRun run = new();
    /// <summary>
    /// Port 0 lets the system choose a free port, so the real number is known only after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly List<string> calls = [];
    private readonly List<string> requests = [];

    public DownloadTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/";

    public void Dispose()
    {
        server.Stop();
        run.Dispose();
    }

    [Theory]
    [InlineData(200, "200 hello")]
    [InlineData(500, "500")]
    [InlineData(0, "")]
    public void Downloads_call_back_only_with_what_they_got(int status, string expected)
    {
        // One answer for each of the three downloads below. The upload reports the status code
        // before the body; a 500 yields the code alone, and a malformed answer yields nothing.
        Serve(status, DownloadHelper.GetBytes("hello"), times: 3);

        Finish(DownloadHelper.UploadToLink(Url, calls.Add, null, "", code => calls.Add($"{code}")));
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(status == 200 ? 0 : 1, run.Errors.Count);

        string? text = null;
        Assert.Equal(status == 200 ? "hello" : null, Finish(DownloadHelper.LoadFromLinkAsync(Url, body => text = body, "signed")));
        Assert.Equal(status == 200 ? "hello" : null, text);

        byte[]? bytes = null;
        Finish(DownloadHelper.LoadFromLink(Url, (byte[] body) => bytes = body, ""));
        Assert.Equal(status == 200 ? 5 : null, bytes?.Length);
        // The first request is the upload and is skipped. Of the other two, only the one given a
        // signature may carry it in its head.
        Assert.Equal([true, false], requests.Skip(1).Select(request => request.Contains("Sign: signed")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_arrives_whole_and_anything_else_as_nothing(bool isPicture)
    {
        using var bitmap = new SKBitmap(3, 2);
        // Three arbitrary bytes cannot be decoded as an image, so the status 200 alone must not
        // lead to a callback or a sprite.
        Serve(200, isPicture ? SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100).ToArray() : [1, 2, 3], times: 1);

        var sprite = Finish(DownloadHelper.LoadSpriteFromLinkAsync(Url, picture => calls.Add($"{picture.Rect.Width}x{picture.Rect.Height}"), null));

        Assert.Equal(isPicture ? ["3x2"] : [], calls);
        Assert.Equal(isPicture, sprite is { Pivot.X: 0, Pivot.Y: 0 });
    }

    [Fact]
    public void Nobody_listening_calls_nothing_back()
    {
        // A stopped listener reports the port it was constructed with, 0, so Url changes here. The
        // error check below works because it reads Url after the stop, as the downloads do.
        server.Stop();

        Finish(DownloadHelper.UploadToLink(Url, calls.Add, null, "{}", code => calls.Add($"{code}")));
        Finish(DownloadHelper.LoadFromLink(Url, calls.Add, "signed"));

        Assert.Null(Finish(DownloadHelper.LoadFromLinkAsync(Url, calls.Add, "signed")));
        Assert.Empty(calls);
        Assert.Equal(2, run.Errors.Count(error => error.Contains(Url)));
        Assert.Contains(run.Lines, line => line.EndsWith($", URL:{Url}"));
    }

    // Status 0 stands for a server that answers nonsense.
    private void Serve(int status, byte[] body, int times) => new Thread(() =>
    {
        // The thread blocks until a client connects, so times must equal the number of requests
        // the test makes.
        for (; times > 0; times--)
        {
            using var client = server.AcceptTcpClient();
            using var reader = new StreamReader(client.GetStream());
            string head = "";
            // Reads up to the blank line that ends the head; a request body is left unread.
            while (reader.ReadLine() is { Length: > 0 } line)
            {
                head += line + "\n";
            }

            lock (requests)
            {
                requests.Add(head);
            }

            string answer = status > 0 ? $"HTTP/1.1 {status} So" : "nonsense";
            // The length is taken from the raw body so that binary pictures pass unchanged, and
            // each connection serves one answer only.
            client.GetStream().Write([.. DownloadHelper.GetBytes($"{answer}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
        }
    }).Start();

    private void Finish(IEnumerable<Wait> routine)
    {
        var running = run.Host(new Marker()).StartRoutine(routine);
        WaitFor(() => !running.IsRunning);
    }

    /// <summary>
    /// Waits by stepping the engine before reading Result; blocking on Result straight away would
    /// stop the frames that this thread drives.
    /// </summary>
    private T Finish<T>(Task<T> task)
    {
        WaitFor(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>
    /// Each poll advances the engine by 0.01 seconds, while the limit of 20 seconds is real time
    /// and fails the test instead of hanging it.
    /// </summary>
    private void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            run.Wait(0.01f);
            return condition();
        },
        TimeSpan.FromSeconds(20)));

    private sealed class Marker : Component;
}
