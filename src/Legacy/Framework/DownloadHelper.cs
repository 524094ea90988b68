/*
 * Sends web requests through Device.Http and hands the answer's text, bytes or decoded image to an
 * optional callback. The routine forms are iterators, so nothing is sent until they are stepped:
 * the first step starts the request and yields one wait, and the next one reports. The task forms
 * send at once, resume through GameThreadAwaiter in a step of the game, and also return the value,
 * or null after a failure.
 */
using System.Text;
using Hearthmarch.Engine.Platform;
using SkiaSharp;

namespace Hearthmarch.Legacy.Framework;

/// <summary>A whole downloaded image, ready to be placed.</summary>
public sealed record DownloadedSprite(SKImage Texture, Rect Rect, Vector2 Pivot);

/// <summary>Single web requests, as routines or as tasks. A failure is logged and shows as a missing callback or an empty result.</summary>
public static class DownloadHelper
{
    public static byte[] GetBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static IEnumerable<Wait> LoadFromLink(string url, Action<string>? callback, string? sign) =>
        LoadFromLink(url, callback, Signed(sign));

    public static IEnumerable<Wait> LoadFromLink(string url, Action<string>? callback, Dictionary<string, string>? headers) =>
        Fetch(url, headers, answer => callback?.Invoke(answer.Text));

    public static IEnumerable<Wait> LoadFromLink(string url, Action<byte[]>? callback, string? sign) =>
        Fetch(url, Signed(sign), answer => callback?.Invoke(answer.Bytes));

    public static IEnumerable<Wait> UploadToLink(
        string url, Action<string>? callback, Dictionary<string, string>? headers, string body, Action<long>? responseCodeCallback)
    {
        var request = Device.Http.Post(url, GetBytes(body), "application/json", headers);
        yield return Wait.Until(() => request.IsCompleted);
        var answer = request.Result;
        if (!answer.IsSuccess)
        {
            Log.Error($"{answer.Error} at {url}. Text {answer.Text}");
        }

        // There is no status when the server was never reached.
        if (answer.StatusCode > 0)
        {
            // Runs for error statuses too, so a 404 reaches this callback while the text callback
            // stays silent. On success it runs before the text callback.
            responseCodeCallback?.Invoke(answer.StatusCode);
        }

        if (answer.IsSuccess)
        {
            callback?.Invoke(answer.Text);
        }
    }

    public static Task<string?> LoadFromLinkAsync(string url, Action<string>? callback, string? sign) =>
        LoadFromLinkAsync(url, callback, Signed(sign));

    public static async Task<string?> LoadFromLinkAsync(string url, Action<string>? callback, Dictionary<string, string>? headers)
    {
        var request = Device.Http.Get(url, headers);
        await new GameThreadAwaiter(request);
        // A failure is reported at Info level here, unlike in the other loads, and becomes null,
        // which Deliver returns without calling the callback.
        return Deliver(Succeeded(request.Result, url, Log.Info)?.Text, callback);
    }

    public static async Task<SKImage?> LoadTextureFromLinkAsync(string url, Action<SKImage>? callback, string? sign)
    {
        var request = Device.Http.Get(url, Signed(sign));
        await new GameThreadAwaiter(request);
        if (Succeeded(request.Result, url, Log.Error) is not { } answer)
        {
            return null;
        }

        // An empty body never reaches the decoder. It gives null, as do bytes that the decoder
        // cannot read, so both end in the error below.
        var texture = answer.Bytes.Length > 0 ? SKImage.FromEncodedData(answer.Bytes) : null;
        if (texture is null)
        {
            Log.Error($"The answer is not an image, URL:{url}");
        }

        return Deliver(texture, callback);
    }

    public static async Task<DownloadedSprite?> LoadSpriteFromLinkAsync(string url, Action<DownloadedSprite>? callback, string? sign)
    {
        // The null callback keeps the bare texture from being announced; the caller's callback
        // gets the finished sprite. The inner load has already logged any failure.
        var request = LoadTextureFromLinkAsync(url, null, sign);
        await new GameThreadAwaiter(request);
        // The rect covers the whole image, so a texture of 64 by 32 gives Rect(0, 0, 64, 32).
        return request.Result is { } texture
            ? Deliver(new DownloadedSprite(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero), callback)
            : null;
    }

    /// <summary>
    /// A null or empty sign gives null headers instead of a Sign entry without a value.
    /// </summary>
    private static Dictionary<string, string>? Signed(string? sign) => string.IsNullOrEmpty(sign) ? null : new() { ["Sign"] = sign };

    private static IEnumerable<Wait> Fetch(string url, Dictionary<string, string>? headers, Action<HttpAnswer> onSuccess)
    {
        var request = Device.Http.Get(url, headers);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.IsSuccess)
        {
            onSuccess(request.Result);
        }
        else
        {
            Log.Error($"{request.Result.Error} {url}");
        }
    }

    /// <summary>
    /// Turns a failed answer into null after reporting it, so that callers need a single null test.
    /// The delegate lets each caller choose the log level.
    /// </summary>
    private static HttpAnswer? Succeeded(HttpAnswer answer, string url, Action<string> report)
    {
        if (!answer.IsSuccess)
        {
            report($"{answer.Error}, URL:{url}");
        }

        return answer.IsSuccess ? answer : null;
    }

    /// <summary>
    /// Calls back before the caller's task completes, so an exception thrown by the callback faults
    /// that task.
    /// </summary>
    private static T? Deliver<T>(T? value, Action<T>? callback)
        where T : class
    {
        if (value is not null)
        {
            callback?.Invoke(value);
        }

        return value;
    }
}
