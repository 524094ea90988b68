/*
 * Walks a value recursively and puts it down on one Utf8JsonWriter, using the leaves of JsonLeaves
 * and the fields of ObjectShape. The declared type travels along with each value, since
 * WriteObject needs it to decide whether the class must be named.
 */
using System.Collections;
using System.Text.Json;

namespace Hearthmarch.Engine.Assets;

/// <summary>Writes values in the form that <see cref="ObjectReader"/> reads.</summary>
internal sealed class ObjectWriter(Utf8JsonWriter writer)
{
    public void Write(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            // Inside other data an asset is only its address, which the reader resolves. At depth
            // zero the asset itself is wanted, so it is written in full.
            case DataAsset { Address: { } address } when writer.CurrentDepth > 0:
                writer.WriteStringValue(address);
                break;
            // The guard does the writing. It must precede the enumerable cases because a string is
            // enumerable too.
            case var _ when JsonLeaves.TryWrite(writer, value):
                break;
            // A dictionary is also enumerable, so it must be caught before lists.
            case IDictionary map:
                WriteMap(map);
                break;
            case IEnumerable items:
                WriteList(items);
                break;
            default:
                WriteObject(value, declared);
                break;
        }
    }

    private void WriteMap(IDictionary map)
    {
        Type valueType = map.GetType().GenericTypeArguments.LastOrDefault() ?? typeof(object);
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // An enumeration key becomes its name, which ReadMap can read back.
            writer.WritePropertyName(entry.Key.ToString() ?? "");
            Write(entry.Value, valueType);
        }

        writer.WriteEndObject();
    }

    private void WriteList(IEnumerable items)
    {
        Type itemType = items.GetType().GetElementType() ?? items.GetType().GenericTypeArguments.LastOrDefault() ?? typeof(object);
        writer.WriteStartArray();
        foreach (object? item in items)
        {
            Write(item, itemType);
        }

        writer.WriteEndArray();
    }

    private void WriteObject(object value, Type declared)
    {
        Type type = value.GetType();
        writer.WriteStartObject();
        // The reader assumes the declared class, so only a different one is named. Structs are
        // left out: a filled Nullable field boxes as the plain struct and would seem to differ.
        if (type != declared && declared != typeof(object) && !type.IsValueType)
        {
            writer.WriteString(ObjectReader.TypeKey, type.Name);
        }

        foreach (ObjectShape.Member member in ObjectShape.Of(type).Members)
        {
            writer.WritePropertyName(member.Name);
            Write(member.Field.GetValue(value), member.Field.FieldType);
        }

        writer.WriteEndObject();
    }
}
