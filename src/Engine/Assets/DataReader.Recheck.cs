using System.Collections;

namespace Hearthmarch.Engine.Assets;

// Checking again an asset that was changed after it was loaded, by the same rules, with its own name in place of a file's.
internal sealed partial class DataReader
{
    public IReadOnlyList<DataProblem> Recheck(DataAsset asset, string name)
    {
        Gather(asset, new JsonPath(name), new HashSet<object>(ReferenceEqualityComparer.Instance));
        ForEachValue(problems.Count > 0, Check);
        return [.. problems.Distinct()];
    }

    // Other assets with addresses are left out: they are checked as they load, and as their own overrides are applied.
    private void Gather(object value, JsonPath path, HashSet<object> seen)
    {
        Type type = value.GetType();
        if (value is string || (value is DataAsset { Address: not null } && seen.Count > 0) || !seen.Add(value))
        {
            return;
        }

        if (JsonLeaves.IsLeaf(type))
        {
            OnValueRead(value, path);
        }
        else if (value is IDictionary map)
        {
            Type valueType = type.GenericTypeArguments.ElementAtOrDefault(1) ?? typeof(object);
            foreach (DictionaryEntry entry in map)
            {
                GatherMember(entry.Value, valueType, path.Member($"{entry.Key}"), seen);
            }
        }
        else if (value is IEnumerable items)
        {
            Type itemType = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? typeof(object);
            int position = 0;
            foreach (object? item in items)
            {
                GatherMember(item, itemType, path.Item(position++), seen);
            }
        }
        else
        {
            foreach (ObjectShape.Member member in ObjectShape.Of(type).Members)
            {
                GatherMember(member.Field.GetValue(value), member.Field.FieldType, path.Member(member.Name), seen);
            }

            values.Add((value, path));
        }
    }

    // A list that the loader would have filled, or left as it was made, is never missing.
    private void GatherMember(object? value, Type declared, JsonPath path, HashSet<object> seen)
    {
        if (value is not null)
        {
            Gather(value, path, seen);
        }
        else if (declared != typeof(string) && declared.IsAssignableTo(typeof(IEnumerable)))
        {
            Report(path, $"null is not a valid {declared.Name.Split('`')[0]}");
        }
    }
}
