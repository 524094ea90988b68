/*
 * Lists which template belongs to which world state, for WorldBuilderSystem to look up when it is
 * asked to show one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Legacy.Worlds;

public enum WorldObjectEnum
{
    Empty = 0,
    Map = 1,
    Camp = 2,
    Battle = 3,
}

public class WorldObjectData
{
    public WorldObjectEnum worldObjectType;
    public Template worldObjectPrefab = null!;
}

/// <summary>The template of each world state.</summary>
public class WorldBuilderConfiguration : DataAsset
{
    public List<WorldObjectData> worldStatesDataList = [];

    public bool TryGetStateDataByType(WorldObjectEnum type, [NotNullWhen(true)] out WorldObjectData? data)
    {
        // The first entry wins if a type is listed twice; a type without an entry gives null and
        // false.
        data = worldStatesDataList.Find(entry => entry.worldObjectType == type);
        if (data is null)
        {
            Log.Error($"World object of type {type} not set!");
        }

        return data is not null;
    }
}
