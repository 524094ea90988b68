namespace Hearthmarch.Tutorial.Guidance;

/// <summary>A part of the overlay that stays on while any lesson has it on, so that one lesson's end cannot strand another.</summary>
internal sealed class SharedSwitch(Action<bool> apply)
{
    private readonly HashSet<ABaseTutorialScenraio> holders = [];

    public void Set(ABaseTutorialScenraio lesson, bool isOn)
    {
        if (isOn ? holders.Add(lesson) && holders.Count == 1 : holders.Remove(lesson) && holders.Count == 0)
        {
            apply(isOn);
        }
    }

    public void Reset()
    {
        if (holders.Count > 0)
        {
            holders.Clear();
            apply(false);
        }
    }
}
