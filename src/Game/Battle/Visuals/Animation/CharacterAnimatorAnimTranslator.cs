using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>Drives a figure through an animator, by one trigger for each kind of animation.</summary>
public class CharacterAnimatorAnimTranslator : ACharacterAnimTranslator
{
    public Animator? animator;
    public PsbFader? fader;
    public SortingGroup? sortingGroup;

    public override void SetSorting(int sortingOrder) => sortingGroup?.SortingOrder = sortingOrder;

    public override void Fade(bool doEnable) => fader?.FadeAdHoc(doEnable ? 1 : 0);

    /// <summary>This driver has no table: it asks the animator.</summary>
    public override void FillDictionary(string animName, float animDuration)
    {
    }

    public override float PlayAnimationType(CharAnimType type) => PlayAnimationTypeOnce(type);

    public override CharAnimData? PrepareAnimationType(CharAnimType type) =>
        config.AnimatorNameTypeEntriesDictionary.TryGetValue(type, out string? trigger)
            ? new CharAnimData { animName = trigger, animDuration = GetAnimationDuration(trigger) }
            : null;

    public override void PlayAnimationTypeOnce(CharAnimData data) => SetAnimationTrigger(data.animName);

    public override void PlayIdleSequence() => PlayAnimationType(CharAnimType.Idle);

    public void SetAnimationTrigger(string name) => RequireAnimator()?.SetTrigger(name);

    public void ResetAnimationTrigger(string name) => RequireAnimator()?.ResetTrigger(name);

    /// <summary>The length of the first clip whose name contains the given one.</summary>
    public float GetAnimationDuration(string name) => animator?.Clips.FirstOrDefault(clip => clip.Name.Contains(name)).Length ?? 0;

    private Animator? RequireAnimator()
    {
        if (animator is null)
        {
            Log.Error($"Animator component is not found on {Node.Name}");
        }

        return animator;
    }
}
