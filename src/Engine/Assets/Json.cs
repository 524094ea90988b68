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
    private static readonly JsonDocumentOptions Forgiving =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The value as one line of JSON.</summary>
    public static string Write(object? value)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            new ObjectWriter(writer).Write(value, typeof(object));
        }

        return Encoding.UTF8.GetString(stream.GetBuffer(), 0, (int)stream.Length);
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
