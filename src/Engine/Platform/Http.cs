using System.Text;

namespace Hearthmarch.Engine.Platform;

/// <summary>Web requests. The task never fails; a routine waits for it with <c>Wait.Until(() => call.IsCompleted)</c>.</summary>
public interface IHttp
{
    Task<HttpAnswer> Get(string address, IReadOnlyDictionary<string, string>? headers = null);

    Task<HttpAnswer> Post(string address, byte[] body, string contentType, IReadOnlyDictionary<string, string>? headers = null);
}

/// <summary>How a request ended. The status is 0 when no server answered, and the error is null on success.</summary>
public sealed record HttpAnswer(int StatusCode, byte[] Bytes, string? Error)
{
    public bool IsSuccess => Error is null;

    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>Real requests over the network.</summary>
public sealed class WebHttp(TimeSpan? timeout = null) : IHttp
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    public Task<HttpAnswer> Get(string address, IReadOnlyDictionary<string, string>? headers = null) =>
        Task.Run(() => Send(HttpMethod.Get, address, null, headers));

    public Task<HttpAnswer> Post(string address, byte[] body, string contentType, IReadOnlyDictionary<string, string>? headers = null)
    {
        var content = new ByteArrayContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return Task.Run(() => Send(HttpMethod.Post, address, content, headers));
    }

    private async Task<HttpAnswer> Send(HttpMethod method, string address, HttpContent? body, IReadOnlyDictionary<string, string>? headers)
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout ?? TimeSpan.FromSeconds(15));
            using var request = new HttpRequestMessage(method, address) { Content = body };
            foreach ((string name, string value) in headers ?? new Dictionary<string, string>())
            {
                if (!request.Headers.TryAddWithoutValidation(name, value) && body is not null)
                {
                    body.Headers.Remove(name);
                    body.Headers.Add(name, value);
                }
            }

            using HttpResponseMessage response = await Client.Value.SendAsync(request, limit.Token);
            int status = (int)response.StatusCode;
            byte[] bytes = await response.Content.ReadAsByteArrayAsync(limit.Token);
            return new HttpAnswer(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new HttpAnswer(0, [], "Request timeout");
        }
        catch (Exception error)
            when (error is HttpRequestException or FormatException or InvalidOperationException or NotSupportedException)
        {
            return new HttpAnswer(0, [], error.Message);
        }
    }
}
