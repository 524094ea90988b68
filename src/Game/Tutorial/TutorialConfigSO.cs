namespace Hearthmarch.Tutorial;

/// <summary>One lesson: what starts it and the template that plays it.</summary>
public sealed class TutorialConfigSO : DataAsset
{
    public TutorialType tutorialType;
    public TutorialTrigger startTrigger;
    public Template tutorialScenraioPrefab = null!;

    public TutorialType TutorialType => tutorialType;

    public Template TutorialScenarioPrefab => tutorialScenraioPrefab;

    public bool CheckTriggered(TutorialTrigger trigger) => trigger == startTrigger;
}
