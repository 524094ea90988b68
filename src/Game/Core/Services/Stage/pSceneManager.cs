/*
 * Turns scene types into load and unload calls by enum name and keeps a list of what it has asked
 * for. Loading replaces everything, while the other scenes are added on top. A usual run goes from
 * [Loading] to [Loading, Game], then [Game], and [Game, Battle] during a battle.
 */
namespace Hearthmarch.Core.Services.Stage;

/// <summary>Loads and unloads the game's three scenes, and remembers which are up.</summary>
public sealed class pSceneManager
{
    /// <summary>
    /// Starts with Loading, which lets that scene be unloaded although LoadScene was not called for
    /// it.
    /// </summary>
    private readonly List<pSceneType> loadedScenes = [pSceneType.Loading];

    public void LoadScene(pSceneType sceneType)
    {
        if (!Enum.IsDefined(sceneType))
        {
            Log.Warning($"pScene manager don't have logic to process loading scene type {sceneType}");
            return;
        }

        var isAdditive = sceneType != pSceneType.Loading;
        if (!isAdditive)
        {
            loadedScenes.Clear();
        }

        Scenes.Load(sceneType.ToString(), isAdditive);
        loadedScenes.Add(sceneType);
    }

    public void UnloadScene(pSceneType sceneType)
    {
        if (!loadedScenes.Contains(sceneType))
        {
            Log.Error($"Scene {sceneType} not loaded but trying to unload!");
        }
        else if (sceneType is pSceneType.Loading or pSceneType.Battle)
        {
            Scenes.Unload(sceneType.ToString());
            loadedScenes.Remove(sceneType);
        }
        else
        {
            // Reached only for a loaded Game scene, which stays loaded and listed.
            Log.Warning($"pScene manager don't have logic to process unloading scene type {sceneType}");
        }
    }
}
