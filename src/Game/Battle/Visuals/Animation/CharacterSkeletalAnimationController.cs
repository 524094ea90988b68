using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>Plays a figure's clips, and between them an idle loop with a special idle now and then.</summary>
public class CharacterSkeletalAnimationController(Figure skeletonAnimation) : Component
{
    public AnimationClip? idleSimple;
    public AnimationClip? idleSpecial;
    public float chanceForSpecial = 0.2f;
    public List<AnimationClip> clipsLib =
        [.. skeletonAnimation.Skeleton.Clips.Select(clip => new AnimationClip(clip.Key, clip.Value.length))];

    private bool _justPlayedSpecial;

    public event Action IdleSpecialAnimationEvent = delegate { };

    /// <summary>Loops a clip until another is played.</summary>
    public void PlayAnimation(string name, float timeScale) => AdhocPlayAnimation(name, timeScale, isIdle: false);

    public void PlayAnimationOnce(string name, float timeScale)
    {
        StopAllRoutines();

        // It rests on its last frame, so that a fallen figure does not spring up for an instant.
        skeletonAnimation.Play(name, loop: false, timeScale);
        ReturnToIdleAfter(skeletonAnimation.LengthOf(name));
    }

    public void PlayRandomIdleAnim()
    {
        _justPlayedSpecial = Chance.Value < chanceForSpecial && !_justPlayedSpecial && idleSpecial is not null;
        if ((_justPlayedSpecial ? idleSpecial : idleSimple) is not { } clip)
        {
            return;
        }

        if (_justPlayedSpecial)
        {
            IdleSpecialAnimationEvent();
        }

        AdhocPlayAnimation(clip.ClipName, clip.TimeScale, isIdle: true);
        StopAllRoutines();
        ReturnToIdleAfter(clip.ClipDutation);
    }

    public void AdhocPlayAnimation(string name, float timeScale, bool isIdle)
    {
        if (!isIdle)
        {
            StopAllRoutines();
        }

        if (!IsDestroyed)
        {
            skeletonAnimation.Play(name, loop: true, timeScale);
        }
    }

    public void PrepareAnimation(AnimationClip clip) => AdhocPlayAnimation(clip.ClipName, clip.TimeScale, isIdle: false);

    public void StopAnimations() => skeletonAnimation.Stop();

    public void Fade(bool doEnable) => skeletonAnimation.Enabled = doEnable;

    public void SetSorting(int order) => skeletonAnimation.SortingOrder = order;

    /// <summary>Points a clip reference at the clip that a driver's table entry names.</summary>
    public void AssignName(ref AnimationClip? clip, CharAnimData? data)
    {
        if (data is not null)
        {
            clip = clipsLib.Find(known => known.ClipName == data.animName);
        }
    }

    protected override void OnDisabled() => StopAllRoutines();

    private void ReturnToIdleAfter(float seconds)
    {
        if (IsActiveAndEnabled)
        {
            CoroutinesUtil.CallAfter(seconds, PlayRandomIdleAnim, this);
        }
    }

    /// <param name="ClipDutation">In seconds.</param>
    public sealed record AnimationClip(string ClipName, float ClipDutation, float TimeScale = 1);
}

/// <summary>The clip controller of a figure on a screen.</summary>
public class CharacterSkeletalAnimationControllerUI(Figure skeletonAnimation) : CharacterSkeletalAnimationController(skeletonAnimation);
