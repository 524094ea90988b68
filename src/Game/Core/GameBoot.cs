using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Ui.Startup;

namespace Hearthmarch.Core;

/// <summary>The way into the game.</summary>
public static class GameBoot
{
    /// <summary>Starts the game in the current <see cref="Runtime"/>. From here on the host only has to step it.</summary>
    public static void Start(GameOptions options)
    {
        GameTemplates.Register();
        Scenes.Load(nameof(pSceneType.Loading), done: () =>
        {
            pApp.Create(options).KeepAcrossScenes();
            pApp.LoadingProgressBar = Scenes.RootOf(nameof(pSceneType.Loading))?.GetInChildren<LoadingProgressBar>();
        });
    }
}
