/*
 * Converts between one JSON value and one .NET value for types that ObjectReader and ObjectWriter
 * do not take apart into fields. Both call in here before they consider lists, maps or records,
 * through TryRead and TryWrite. A table holds a reader and a writer for each plain type, built by
 * the helpers at the bottom, while enumerations and values declared as object are handled beside
 * the table. A reader signals bad input by throwing, and ObjectReader.Read turns those exceptions
 * into a problem with a place.
 */
using System.Globalization;
using System.Text.Json;
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Engine.Assets;

/// <summary>The types that are a single JSON value and not a record of fields.</summary>
internal static class JsonLeaves
{
    /// <summary>
    /// Each entry is keyed by the T of its lambdas, so two entries for one type would make
    /// ToDictionary throw when the class is first used. Lookups match the exact type and do not
    /// find subclasses.
    /// </summary>
    private static readonly Dictionary<Type, Leaf> Leaves = new[]
    {
        Text(text => text, text => text),
        Text(text => DateTime.Parse(text, null, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal), DateText),
        Text(TimeSpan.Parse, span => span.ToString()),
        Text(Guid.Parse, guid => guid.ToString()),
        Text(Color.Hex, color => color.ToString()),
        Address(Picture.At, picture => picture.Address),
        Address(Template.At, template => template.Address),
        Address(AudioClip.At, clip => clip.Address),
        Of(json => bool.Parse(Bare(json)), (writer, flag) => writer.WriteBooleanValue(flag)),
        Of(json => checked((byte)Whole(json)), (writer, number) => writer.WriteNumberValue(number)),
        Of(json => checked((int)Whole(json)), (writer, number) => writer.WriteNumberValue(number)),
        Of(Whole, (writer, number) => writer.WriteNumberValue(number)),
        Real<float>((writer, number) => writer.WriteNumberValue(number)),
        Real<double>((writer, number) => writer.WriteNumberValue(number)),
        Real<decimal>((writer, number) => writer.WriteNumberValue(number)),
        Of(json => json, (writer, json) => json.WriteTo(writer)),
        Of(ReadCurve, WriteCurve),
    }.ToDictionary(leaf => leaf.Type);

    public static bool IsLeaf(Type type) => Leaves.ContainsKey(type) || type.IsEnum || type.IsPrimitive;

    /// <exception cref="FormatException">The type is a leaf and the value is not one of it.</exception>
    public static bool TryRead(JsonElement json, Type type, out object? value)
    {
        if (Leaves.TryGetValue(type, out Leaf? leaf))
        {
            // The value can be null although the read succeeded, as an empty address gives no
            // picture, so callers must go by the returned bool.
            value = leaf.Read(json);
            return true;
        }

        // Neither ReadEnum nor ReadUntyped returns null, so null here means that the type is no
        // leaf.
        value = type.IsEnum ? ReadEnum(Bare(json), type) : type == typeof(object) ? ReadUntyped(json) : null;
        return value is not null;
    }

    public static bool TryWrite(Utf8JsonWriter writer, object value)
    {
        // Enumerations are not in the table, so they must be caught before the lookup by runtime
        // type.
        if (value is Enum)
        {
            writer.WriteNumberValue(Convert.ToInt64(value));
            return true;
        }

        Leaf? leaf = Leaves.GetValueOrDefault(value.GetType());
        leaf?.Write(writer, value);
        return leaf is not null;
    }

    /// <summary>
    /// The exact spelling is tried first, so that names differing only in case stay distinct.
    /// Digits are accepted too, which is how the numbers from TryWrite come back.
    /// </summary>
    public static object ReadEnum(string text, Type type) =>
        Enum.TryParse(type, text, ignoreCase: false, out object? value) || Enum.TryParse(type, text, ignoreCase: true, out value)
            ? value
            : throw new FormatException();

    /// <summary>
    /// 3 becomes a long, 3.5 a double. Without the cast to object, the conditional would turn the
    /// long into a double as well.
    /// </summary>
    private static object ReadUntyped(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.String => json.GetString()!,
        JsonValueKind.Number => json.TryGetInt64(out long whole) ? whole : (object)json.GetDouble(),
        _ => json,
    };

    /// <summary>
    /// Quoted and unquoted values give the same text, so both 12 and "12" can be read as a number
    /// or as a string.
    /// </summary>
    private static string Bare(JsonElement json) =>
        json.ValueKind is JsonValueKind.Object or JsonValueKind.Array ? throw new FormatException() : json.ToString();

    /// <summary>
    /// The float style admits 1e3 and 3.0 as whole numbers, while 3.5 throws an OverflowException.
    /// </summary>
    private static long Whole(JsonElement json) => long.Parse(Bare(json), NumberStyles.Float);

    /// <summary>
    /// A time of unspecified kind is taken as UTC, as it is on reading. Trailing zeros of the
    /// fraction are dropped.
    /// </summary>
    private static string DateText(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFF'Z'");

    /// <summary>A curve is its keys, each a pair of time and value.</summary>
    private static Curve ReadCurve(JsonElement json) =>
        new([.. json.EnumerateArray().Select(key => (key[0].GetSingle(), key[1].GetSingle()))]);

    private static void WriteCurve(Utf8JsonWriter writer, Curve curve) =>
        new ObjectWriter(writer).Write(curve.Keys.Select(key => new[] { key.Time, key.Value }).ToList(), typeof(object));

    /// <summary>
    /// The cast back to T unboxes, so a value must be of exactly the type under which its leaf is
    /// filed.
    /// </summary>
    private static Leaf Of<T>(Func<JsonElement, T?> read, Action<Utf8JsonWriter, T> write) =>
        new(typeof(T), json => read(json), (writer, value) => write(writer, (T)value));

    private static Leaf Text<T>(Func<string, T?> parse, Func<T, string> format) =>
        Of<T>(json => parse(Bare(json)), (writer, value) => writer.WriteStringValue(format(value)));

    private static Leaf Address<T>(Func<string, T> find, Func<T, string> addressOf)
        where T : class => Text(text => text.Length == 0 ? null : find(text), addressOf);

    /// <summary>JSON has no infinity, so such a number goes in quotes and one stray value cannot stop a save.</summary>
    private static Leaf Real<T>(Action<Utf8JsonWriter, T> write)
        where T : struct, INumber<T> => Of<T>(json => T.Parse(Bare(json), NumberStyles.Float, null), (writer, number) =>
        {
            // WriteNumberValue throws on NaN and infinity. The quoted form can be read again
            // because Bare accepts strings.
            if (T.IsFinite(number))
            {
                write(writer, number);
            }
            else
            {
                writer.WriteStringValue(number.ToString());
            }
        });

    private sealed record Leaf(Type Type, Func<JsonElement, object?> Read, Action<Utf8JsonWriter, object> Write);
}
