namespace Hearthmarch.Core.Services.Stage;

/// <summary>The scenes, each registered under its name here.</summary>
public enum pSceneType
{
    Loading = 0,
    Game = 1,
    Battle = 2,
}
