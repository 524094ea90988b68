using System.Text;
using System.Text.Json;

namespace Hearthmarch.Core.Services.Helpers;

/// <summary>Reads a text that holds several JSON values one after another.</summary>
public static class JsonExtensions
{
    private static readonly JsonReaderOptions Delimited = new() { AllowMultipleValues = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Each value is parsed when the sequence reaches it. The reader is left open.</summary>
    public static IEnumerable<T?> FromDelimitedJson<T>(TextReader reader, JsonSerializerOptions? settings = null)
    {
        ReadOnlyMemory<byte> rest = Encoding.UTF8.GetBytes(reader.ReadToEnd());
        while (TryReadNext<T>(ref rest, settings, out var value))
        {
            yield return value;
        }
    }

    private static bool TryReadNext<T>(ref ReadOnlyMemory<byte> rest, JsonSerializerOptions? settings, out T? value)
    {
        var json = new Utf8JsonReader(rest.Span, Delimited);
        var hasValue = json.Read();
        value = hasValue ? JsonSerializer.Deserialize<T>(ref json, settings) : default;
        rest = rest[(int)json.BytesConsumed..];
        return hasValue;
    }
}
