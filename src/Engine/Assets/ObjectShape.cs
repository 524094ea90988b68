/*
 * Finds by reflection which fields of a type are stored and under which names, once per type, and
 * keeps the result for the life of the process. ObjectReader and ObjectWriter both go through Of,
 * so they agree on names and order. The constructor collects the members by way of FieldsOf,
 * IsStored and NameOf, after which Create and Find serve each record. Subclass has its own cache
 * and answers the type names found in JSON.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthmarch.Engine.Assets;

/// <summary>The stored fields of one type, base class first, and how to make an empty one.</summary>
internal sealed class ObjectShape
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields from appearing twice, as FieldsOf visits each base class
    /// itself.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, ObjectShape> Shapes = new();
    /// <summary>
    /// A name that was not found is remembered as null, so a type from an assembly loaded
    /// afterwards stays unknown under it.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Type?> Subclasses = new();

    private readonly Type type;
    private readonly bool hasEmptyConstructor;

    private ObjectShape(Type type)
    {
        this.type = type;
        hasEmptyConstructor = type.IsValueType || type.GetConstructor(Declared, Type.EmptyTypes) is not null;
        Members = [.. FieldsOf(type).Select(field => new Member(NameOf(field), field, field.GetCustomAttribute<TermAttribute>()))];
    }

    /// <summary>
    /// This is the cached array itself, so callers must not change its elements.
    /// </summary>
    public Member[] Members { get; }

    public static ObjectShape Of(Type type) => Shapes.GetOrAdd(type, key => new ObjectShape(key));

    /// <summary>The concrete type of that name which can stand where <paramref name="baseType"/> is declared.</summary>
    public static Type? Subclass(Type baseType, string name) => Subclasses.GetOrAdd((baseType, name), _ => AppDomain.CurrentDomain
        .GetAssemblies()
        .Where(assembly => assembly.FullName?.StartsWith(nameof(Hearthmarch), StringComparison.Ordinal) == true)
        .SelectMany(assembly => assembly.GetTypes())
        .FirstOrDefault(type => type.Name == name && !type.IsAbstract && type.IsAssignableTo(baseType)));

    /// <summary>
    /// Without an empty constructor no constructor or field initialiser runs, and the fields start
    /// as zero or null.
    /// </summary>
    public object Create() =>
        hasEmptyConstructor ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// The exact name goes first, so that fields differing only in case can both be reached.
    /// </summary>
    public Member? Find(string name) =>
        Array.Find(Members, member => member.Name == name)
        ?? Array.Find(Members, member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// GetFields promises no order. The metadata token gives that of declaration, on which
    /// ReadTuple relies to match numbers to fields.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared).Where(IsStored).OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field)
    {
        if (field.IsDefined(typeof(JsonIgnoreAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
        {
            return false;
        }

        // A record struct such as a grid point is all value, though its fields hide behind properties.
        return field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute)) || (field.DeclaringType!.IsValueType && IsBacking(field));
    }

    private static bool IsBacking(FieldInfo field) => field.Name.EndsWith("k__BackingField", StringComparison.Ordinal);

    private static string NameOf(FieldInfo field)
    {
        // The field <Width>k__BackingField gives Width.
        string name = IsBacking(field) ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        // An explicit name is used unchanged. Otherwise struct fields go to camel case, Width to
        // width, and class fields keep their spelling.
        return field.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
            ?? (field.DeclaringType!.IsValueType ? JsonNamingPolicy.CamelCase.ConvertName(name) : name);
    }

    public sealed record Member(string Name, FieldInfo Field, TermAttribute? Term);
}
