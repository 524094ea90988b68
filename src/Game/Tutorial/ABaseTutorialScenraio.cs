namespace Hearthmarch.Tutorial;

/// <summary>A lesson: a list of steps, each of which waits for something that the player does.</summary>
public abstract partial class ABaseTutorialScenraio : Component
{
    public abstract TutorialType TutorialScenarioType { get; }

    public abstract void StartTutorialScenraio(Action<ABaseTutorialScenraio> callback);

    public abstract void OnTutorialActionDone(TutorialAction actionType);
}
