/*
 * Turns a JsonElement into an instance of a requested type by recursion. Read tries a leaf first,
 * then chooses by JSON kind and type between an asset address, a tuple, a list, a map and a
 * record, whose parts come back to Read with a longer path. Problems go to Report, which throws
 * here but may return in a subclass, so the code after it must still produce a value that the
 * caller can store. The reader has no fields of its own; the path carries the place.
 */
using System.Collections;
using System.Text.Json;

namespace Hearthmarch.Engine.Assets;

/// <summary>
/// Builds objects from parsed JSON and throws at the first problem. It does the walk itself, and does not leave it to the serializer,
/// so that <see cref="DataReader"/> can go on after a problem and report all of them with their places.
/// </summary>
internal class ObjectReader
{
    /// <summary>
    /// ObjectWriter writes this same key when a value's class differs from the declared one.
    /// </summary>
    public const string TypeKey = "$type";

    public object? Read(JsonElement json, Type declared, JsonPath path)
    {
        // An int? is read as an int, but the declared type is kept to decide whether null is
        // allowed.
        Type type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (json.ValueKind == JsonValueKind.Null)
        {
            // The two types are equal only if there was no Nullable to unwrap, so null is a
            // problem for int but fine for int? or a class.
            return declared.IsValueType && declared == type ? Mismatch(json, type, path) : null;
        }

        try
        {
            // A leaf type never falls through to the switch below: a list given for a Color makes
            // Bare throw and ends as a mismatch.
            if (JsonLeaves.TryRead(json, type, out object? leaf))
            {
                OnValueRead(leaf, path);
                return leaf;
            }
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or InvalidOperationException or IndexOutOfRangeException)
        {
            // These are the ways in which leaf readers fail: text that does not parse, 300 for a
            // byte, a curve that is not a list, or a curve key with only one number.
            return Mismatch(json, type, path);
        }

        // Arrays for value types are tuples, so that arm stands before the one for lists. An asset
        // may be given by address or, as an object, in place.
        return json.ValueKind switch
        {
            JsonValueKind.String when type.IsAssignableTo(typeof(DataAsset)) => Resolve(json.GetString()!, type, path),
            JsonValueKind.Array when type.IsValueType => ReadTuple(json, type, path),
            JsonValueKind.Array when IsCollection(type, arity: 1) => ReadList(json, type, path),
            JsonValueKind.Object when IsCollection(type, arity: 2) => ReadMap(json, type, path),
            JsonValueKind.Object when !IsCollection(type, arity: 1) => ReadObject(json, type, path),
            _ => Mismatch(json, type, path),
        };
    }

    protected virtual void Report(JsonPath path, string message) =>
        throw new JsonException(path.ToString() is { Length: > 0 } entry ? $"{entry}: {message}" : message);

    protected virtual object? Resolve(string address, Type type, JsonPath path)
    {
        try
        {
            return GameData.Library.Load(address, type);
        }
        catch (DataException error)
        {
            // The library does not know where the address was written, so its message is reported
            // again with the path.
            Report(path, error.Message);
            return null;
        }
    }

    protected virtual void OnUnknownMember(Type type, JsonPath path)
    {
    }

    /// <summary>Called for each leaf, and for each record once its fields are filled.</summary>
    protected virtual void OnValueRead(object? value, JsonPath path)
    {
    }

    /// <param name="created">Sees the record before its fields are filled, so that they can refer back to it.</param>
    protected object? ReadObject(JsonElement json, Type declared, JsonPath path, Action<object>? created = null)
    {
        bool isNamed = json.TryGetProperty(TypeKey, out JsonElement name);
        Type? type = isNamed ? ObjectShape.Subclass(declared, name.ToString()) : declared;
        // An abstract class or interface cannot be created, so its JSON must name a concrete type.
        // A concrete declared type needs no name.
        if (type is null || type.IsAbstract)
        {
            Report(path, isNamed ? $"\"{name}\" is no kind of {declared.Name}" : $"\"{TypeKey}\" must say which {declared.Name} this is");
            return null;
        }

        ObjectShape shape = ObjectShape.Of(type);
        // A struct stays boxed in this variable, so SetValue fills this very instance and not a
        // copy.
        object record = shape.Create();
        created?.Invoke(record);
        // Fields that the JSON leaves out keep what Create gave them, and of two equal names the
        // later one wins.
        foreach (JsonProperty property in json.EnumerateObject())
        {
            string key = property.Name;
            if (shape.Find(key) is { } member)
            {
                member.Field.SetValue(record, Read(property.Value, member.Field.FieldType, path.Member(key)));
            }
            else if (key != TypeKey)
            {
                OnUnknownMember(type, path.Member(key));
            }
        }

        // The fields have been read by now, so inner records are announced before the record that
        // holds them.
        OnValueRead(record, path);
        return record;
    }

    protected object? Mismatch(JsonElement json, Type type, JsonPath path)
    {
        string found = json.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "this list",
            _ => json.GetRawText(),
        };
        Report(path, $"{found} is not a valid {type.Name.Split('`')[0]}");
        // A value type needs a real default here, because adding null to a list of int would
        // throw.
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }

    /// <summary>
    /// Counts the type's own generic arguments: List&lt;int&gt; has one, Dictionary&lt;string,
    /// int&gt; two. A class that merely derives from List&lt;int&gt; has none and is read as a
    /// record.
    /// </summary>
    private static bool IsCollection(Type type, int arity) =>
        type.IsAssignableTo(typeof(IEnumerable)) && (type.IsArray ? 1 : type.GenericTypeArguments.Length) == arity;

    /// <summary>A small struct may be written as its numbers in order. Two numbers for a 3D vector are a point on the ground.</summary>
    private object? ReadTuple(JsonElement json, Type type, JsonPath path)
    {
        ObjectShape shape = ObjectShape.Of(type);
        ObjectShape.Member[] members = shape.Members;
        if (type == typeof(Vector3) && json.GetArrayLength() == 2)
        {
            // For [3, 5] the first member becomes 3 and the third 5, while the second keeps its
            // initial value.
            members = [members[0], members[2]];
        }

        if (json.GetArrayLength() != members.Length)
        {
            return Mismatch(json, type, path);
        }

        object tuple = shape.Create();
        for (int i = 0; i < members.Length; i++)
        {
            members[i].Field.SetValue(tuple, Read(json[i], members[i].Field.FieldType, path.Item(i)));
        }

        return tuple;
    }

    private object? ReadList(JsonElement json, Type type, JsonPath path)
    {
        Type itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (JsonElement item in json.EnumerateArray())
        {
            // The count before the item is added is the item's own index.
            list.Add(Read(item, itemType, path.Item(list.Count)));
        }

        if (type.IsArray)
        {
            var array = Array.CreateInstance(itemType, list.Count);
            list.CopyTo(array, 0);
            return array;
        }

        // A List serves directly for List and the interfaces it implements. Others, such as
        // HashSet, need a constructor that takes the items.
        return type.IsInstanceOfType(list) ? list : Activator.CreateInstance(type, list);
    }

    private IDictionary ReadMap(JsonElement json, Type type, JsonPath path)
    {
        Type[] types = type.GenericTypeArguments;
        var map = (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(types) : type)!;
        foreach (JsonProperty property in json.EnumerateObject())
        {
            JsonPath entry = path.Member(property.Name);
            // The name is turned into a JSON string and read like a value, so "3" can be an int
            // key and an address an asset key.
            object? key = types[0] == typeof(string) ? property.Name : Read(Json.Parse(Json.Write(property.Name)), types[0], entry);
            // A dictionary takes no null key, so an entry whose key could not be read is left out.
            if (key is not null)
            {
                map[key] = Read(property.Value, types[1], entry);
            }
        }

        return map;
    }
}
