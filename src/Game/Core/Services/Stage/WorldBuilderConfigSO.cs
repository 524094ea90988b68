/*
 * Holds the template of each world object type for pWorldBuilderController, which asks for it when
 * it is about to create an object. The lookup takes the first record of a type and logs an error
 * when there is none. Check requires a record for two of the types.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Core.Services.Stage;

/// <summary>The template of one world object.</summary>
public sealed class WorldObjectData
{
    public WorldObjectType type;
    public Template asset = null!;
}

/// <summary>Which template stands for each world object.</summary>
public sealed class WorldBuilderConfigSO : DataAsset, IChecked
{
    public List<WorldObjectData> worldObjects = [];

    public bool GetWorldObjectByType(WorldObjectType type, [NotNullWhen(true)] out WorldObjectData? data)
    {
        data = worldObjects.Find(entry => entry.type == type);
        if (data is null)
        {
            Log.Error($"World object of type {type} is missing in cofig!");
        }

        return data is not null;
    }

    public void Check(DataCheck check)
    {
        // City is not in this list, so a config without it passes the check, and the gap shows
        // only when GetWorldObjectByType is asked for City.
        foreach (var type in new[] { WorldObjectType.Map, WorldObjectType.CharacterUpgradePodium })
        {
            check.Require(worldObjects.Exists(entry => entry.type == type), $"there is no record for {type}");
        }
    }
}
