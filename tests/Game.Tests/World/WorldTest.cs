/*
 * Gives each test its own running game, since xUnit builds a new instance of the class for every
 * test and disposes of it afterwards. The helpers reach the map, the configs and the save through
 * pApp.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Map;
using Hearthmarch.World.Map.View;

namespace Hearthmarch.Tests.World;

/// <summary>A game on the map with the lessons over.</summary>
public abstract class WorldTest : IDisposable
{
    protected readonly GameDriver game = GameDriver.LaunchToMap();

    protected static pMapController Map => pApp.MapController;

    /// <summary>
    /// Read afresh on each use, and valid only while the map is loaded.
    /// </summary>
    protected static WorldMapComponent Scene => Map.MapComponent!;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T ConfigOf<T>()
        where T : DataAsset
    {
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out T? config));
        return config;
    }

    /// <summary>A cell as it comes back from the save file.</summary>
    protected static List<object?> Stored(pISavable savable) => Json.Read<List<object?>>(Json.Write(savable.Save()))!;

    protected void SaveAndRelaunch()
    {
        pApp.SaveService.Save(true);
        game.RelaunchToMap();
    }
}
