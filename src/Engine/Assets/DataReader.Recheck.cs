using System.Collections;

namespace Hearthmarch.Engine.Assets;

// Checking again an asset that was changed after it was loaded, by the same rules, with its own name in place of a file's.
internal sealed partial class DataReader
{
    /// <param name="others">Assets whose rules may read the changed one, each with its address; other assets with addresses are left out.</param>
    public IReadOnlyList<DataProblem> Recheck(DataAsset changed, string name, IEnumerable<(DataAsset Asset, string Name)> others)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Gather(changed, new JsonPath(name), seen, isRoot: true, isChanged: true);
        foreach ((DataAsset asset, string address) in others)
        {
            Gather(asset, new JsonPath(address), seen, isRoot: true, isChanged: false);
        }

        ForEachValue(problems.Count > 0, Check);
        return [.. problems.Distinct()];
    }

    private void Gather(object value, JsonPath path, HashSet<object> seen, bool isRoot, bool isChanged)
    {
        Type type = value.GetType();
        if (value is string || (value is DataAsset { Address: not null } && !isRoot) || !seen.Add(value))
        {
            return;
        }

        if (JsonLeaves.IsLeaf(type))
        {
            // A picture, a sound or a name is right or wrong by itself, so only a changed one can have gone wrong.
            if (isChanged)
            {
                OnValueRead(value, path);
            }
        }
        else if (value is IDictionary map)
        {
            Type valueType = type.GenericTypeArguments.ElementAtOrDefault(1) ?? typeof(object);
            foreach (DictionaryEntry entry in map)
            {
                GatherMember(entry.Value, valueType, path.Member($"{entry.Key}"), seen, isChanged);
            }
        }
        else if (value is IEnumerable items)
        {
            Type itemType = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? typeof(object);
            int position = 0;
            foreach (object? item in items)
            {
                GatherMember(item, itemType, path.Item(position++), seen, isChanged);
            }
        }
        else
        {
            foreach (ObjectShape.Member member in ObjectShape.Of(type).Members)
            {
                GatherMember(member.Field.GetValue(value), member.Field.FieldType, path.Member(member.Name), seen, isChanged);
            }

            if (isChanged || value is IChecked)
            {
                values.Add((value, path));
            }
        }
    }

    // A list that the loader would have filled, or left as it was made, is never missing; what was not changed stands as it loaded.
    private void GatherMember(object? value, Type declared, JsonPath path, HashSet<object> seen, bool isChanged)
    {
        if (value is not null)
        {
            Gather(value, path, seen, isRoot: false, isChanged);
        }
        else if (isChanged && declared != typeof(string) && declared.IsAssignableTo(typeof(IEnumerable)))
        {
            Report(path, $"null is not a valid {declared.Name.Split('`')[0]}");
        }
    }
}
