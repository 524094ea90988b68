/*
 * Sends GET and POST requests and folds their outcome, timeouts and the usual network failures
 * included, into an HttpAnswer that the caller inspects instead of catching. Both public methods
 * run Send on the thread pool; it sets the headers, waits for the response to begin and lets
 * ReadUpTo collect the body within the size limit. Instances differ only in their timeout and
 * share one HttpClient.
 */
using System.Text;

namespace Hearthmarch.Engine.Platform;

/// <summary>Web requests. The task never fails; a routine waits for it with <c>Wait.Until(() => call.IsCompleted)</c>.</summary>
public interface IHttp
{
    /// <summary>An answer longer than <paramref name="sizeLimit"/> bytes ends in an error, and no more of it is read.</summary>
    Task<HttpAnswer> Get(string address, IReadOnlyDictionary<string, string>? headers = null, int sizeLimit = int.MaxValue);

    Task<HttpAnswer> Post(string address, byte[] body, string contentType, IReadOnlyDictionary<string, string>? headers = null);
}

/// <summary>How a request ended. The status is 0 when no server answered, and the error is null on success.</summary>
public sealed record HttpAnswer(int StatusCode, byte[] Bytes, string? Error)
{
    /// <summary>
    /// Goes by the error and not by the status: a 404 keeps its body but is no success, and neither
    /// is a 200 whose body went past the limit.
    /// </summary>
    public bool IsSuccess => Error is null;

    /// <summary>
    /// Decoded again on each read, so keep the result when it is needed twice. Invalid UTF-8 gives
    /// replacement characters and no exception.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>Real requests over the network.</summary>
public sealed class WebHttp(TimeSpan? timeout = null) : IHttp
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    public Task<HttpAnswer> Get(string address, IReadOnlyDictionary<string, string>? headers = null, int sizeLimit = int.MaxValue) =>
        Task.Run(() => Send(HttpMethod.Get, address, null, headers, sizeLimit));

    public Task<HttpAnswer> Post(string address, byte[] body, string contentType, IReadOnlyDictionary<string, string>? headers = null)
    {
        // The array is wrapped and not copied, so the caller must leave it unchanged until the
        // task has completed.
        var content = new ByteArrayContent(body);
        // An odd content type is not rejected here, where an exception would escape the handling
        // in Send.
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return Task.Run(() => Send(HttpMethod.Post, address, content, headers, int.MaxValue));
    }

    private async Task<HttpAnswer> Send(
        HttpMethod method, string address, HttpContent? body, IReadOnlyDictionary<string, string>? headers, int sizeLimit)
    {
        try
        {
            // The same token goes to the sending and to the reading of the body, so the limit
            // covers both together, 15 seconds unless the constructor was given another.
            using var limit = new CancellationTokenSource(timeout ?? TimeSpan.FromSeconds(15));
            // Built inside the try because a malformed address throws a FormatException, which
            // then becomes an answer with status 0.
            using var request = new HttpRequestMessage(method, address) { Content = body };
            foreach ((string name, string value) in headers ?? new Dictionary<string, string>())
            {
                // A request refuses headers that belong to its content, such as Content-Type. They
                // go to the body instead and replace what Post has set; without a body they are
                // dropped.
                if (!request.Headers.TryAddWithoutValidation(name, value) && body is not null)
                {
                    body.Headers.Remove(name);
                    body.Headers.Add(name, value);
                }
            }

            using HttpResponseMessage response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            int status = (int)response.StatusCode;
            if (await ReadUpTo(response.Content, sizeLimit, limit.Token) is not { } bytes)
            {
                return new HttpAnswer(status, [], $"The answer is longer than {sizeLimit} bytes.");
            }

            return new HttpAnswer(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new HttpAnswer(0, [], "Request timeout");
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or FormatException or InvalidOperationException or NotSupportedException)
        {
            return new HttpAnswer(0, [], error.Message);
        }
    }

    // Null when the body goes past the limit; the rest of it is never fetched.
    private static async Task<byte[]?> ReadUpTo(HttpContent content, int sizeLimit, CancellationToken cancel)
    {
        // A server need not declare a length. The comparison with null is then false, and the loop
        // below has to do the counting.
        if (content.Headers.ContentLength > sizeLimit)
        {
            return null;
        }

        await using Stream stream = await content.ReadAsStreamAsync(cancel);
        using var bytes = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await stream.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            // Checked before the chunk is kept: with a limit of 20000, chunks of 16384 and 5000
            // bytes would make 21384 and end the read, while exactly 20000 bytes pass.
            if (bytes.Length + count > sizeLimit)
            {
                return null;
            }

            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }
}
