using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hearthmarch.Engine.Assets;

/// <summary>
/// The JSON of saves and remote overrides: objects by their public fields, enumerations written as numbers and read from a number or
/// a name. Reading starts from a default-constructed record, ignores unknown members and throws <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    public delegate TResult Utf8Consumer<in TState, out TResult>(ReadOnlySpan<byte> json, TState state);

    private const int LargestKeptBuffer = 1 << 20;

    private static readonly JsonDocumentOptions Forgiving =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    // The save is written every second or two, so its buffer is kept rather than grown anew each time.
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? spareBuffer;

    /// <summary>The value as one line of JSON.</summary>
    public static string Write(object? value) => WriteUtf8(value, 0, static (bytes, _) => Encoding.UTF8.GetString(bytes));

    /// <summary>Hands the value's JSON, as UTF-8, to <paramref name="consume"/>, with no text in between.</summary>
    public static TResult WriteUtf8<TState, TResult>(object? value, TState state, Utf8Consumer<TState, TResult> consume) => WriteUtf8(
        (value, state, consume),
        static (writer, job) => new ObjectWriter(writer).Write(job.value, typeof(object)),
        static (json, job) => job.consume(json, job.state));

    /// <summary>Hands what <paramref name="write"/> puts down, as UTF-8 JSON, to <paramref name="consume"/>.</summary>
    public static TResult WriteUtf8<TState, TResult>(TState state, Action<Utf8JsonWriter, TState> write, Utf8Consumer<TState, TResult> consume)
    {
        // Taken out of its slot while in use, so that a nested write gets a buffer of its own.
        ArrayBufferWriter<byte> buffer = spareBuffer ?? new ArrayBufferWriter<byte>();
        spareBuffer = null;
        try
        {
            using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            {
                write(writer, state);
            }

            return consume(buffer.WrittenSpan, state);
        }
        finally
        {
            buffer.ResetWrittenCount();
            spareBuffer = buffer.Capacity <= LargestKeptBuffer ? buffer : null;
        }
    }

    /// <summary>Read as <c>object</c>, a value is null, a bool, a long, a double, a string or else a <see cref="JsonElement"/>.</summary>
    public static T? Read<T>(string text) => (T?)Read(text, typeof(T));

    public static object? Read(string text, Type type) => new ObjectReader().Read(Parse(text), type, new JsonPath(""));

    /// <summary>Turns one entry of a saved list into the type that its owner keeps. A null entry gives the default.</summary>
    public static T? Convert<T>(object? savedEntry) => savedEntry switch
    {
        null => default,
        JsonElement element => (T?)new ObjectReader().Read(element, typeof(T), new JsonPath("")),
        string text when typeof(T) != typeof(string) && text is ['{' or '[', ..] => Read<T>(text),
        _ => Read<T>(Write(savedEntry)),
    };

    /// <summary>Reads a file that comes with the game as strictly as the data is read.</summary>
    /// <exception cref="DataException">The file is missing or has any problem.</exception>
    public static T ReadFile<T>(string path)
        where T : class => new DataReader(new DataLibrary(ContentFolders.Data)).ReadFile<T>(path);

    internal static JsonElement Parse(string text) => JsonElement.Parse(text, Forgiving);
}
