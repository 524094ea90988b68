namespace Hearthmarch.Engine.Platform;

/// <summary>A social platform, which is only ever told that the game is in use.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ActivateApp();
}

/// <summary>Writes the activation to the log.</summary>
public sealed class LoggedSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Log.Info("[Social] The game is active");
}
