using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Screens.Heroes.Lootboxes;

/// <summary>Sits on the model of every lootbox, and lets the screen play it.</summary>
public class LootboxComponent(Animator lootboxAnimator, float openAnimationTime = 2) : Component
{
    public const string OpenTriggerName = "open";

    /// <summary>For a model with an entrance of its own; the chests have none.</summary>
    public virtual void PlayShowAnimation()
    {
    }

    /// <summary>Returns the seconds that the opening takes.</summary>
    public virtual float PlayOpenAnimation()
    {
        lootboxAnimator.SetTrigger(OpenTriggerName);
        return openAnimationTime;
    }
}
