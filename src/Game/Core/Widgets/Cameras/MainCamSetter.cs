using Hearthmarch.BattleModes.Battlefield;

namespace Hearthmarch.Core.Widgets.Cameras;

/// <summary>Stacks the overlay cameras of the loaded scenes on a scene's main camera, and hands a battle its camera.</summary>
public sealed class MainCamSetter(Camera camera, bool isBattleCamera = false) : Component
{
    /// <summary>A stack that already holds cameras is left as it is.</summary>
    public void CombineCameras()
    {
        camera.IsOverlay = false;
        if (camera.Stack.Count == 0)
        {
            camera.Stack.AddRange(Runtime.Current.Root.GetAllInChildren<UICamGetter>().Select(getter => getter.Camera));
        }
    }

    protected override void OnCreated()
    {
        CombineCameras();
        Scenes.LoadedEvent += OnSceneLoaded;
        Scenes.UnloadedEvent += CombineCameras;
    }

    protected override void OnDestroyed()
    {
        Scenes.LoadedEvent -= OnSceneLoaded;
        Scenes.UnloadedEvent -= CombineCameras;
    }

    private void OnSceneLoaded()
    {
        CombineCameras();
        if (isBattleCamera)
        {
            BattlefieldControl.SetupCamera(camera);
        }
    }
}
