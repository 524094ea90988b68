/*
 * Matches clip names to kinds of animation by keyword, then passes requests to play on to a clip
 * controller. Adopt fills the table and sets the controller's idle clips. Playing, looking up and
 * the idle sequence go through InitCheck, which finds the controller if need be and hooks up its
 * special-idle event. A controller found that way brings no table entries with it, so kinds have
 * no animation until Adopt or FillDictionary has run.
 */
namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>Drives a cut-out figure through its clip controller, by a table from kinds of animation to clips.</summary>
public class CharacterSkeletalAnimTranslator : ACharacterAnimTranslator
{
    /// <summary>Looked for on the driver's own node when it is not set.</summary>
    public CharacterSkeletalAnimationController? characterSkeletalAnimationController;

    /// <summary>
    /// Lets the handler be added only once; a second subscription would raise this driver's event
    /// twice for one special idle.
    /// </summary>
    private bool _isSkeletalInited;

    /// <summary>Takes a controller, fills the table from the names of its clips and tells it which of them are the idles.</summary>
    public void Adopt(CharacterSkeletalAnimationController controller)
    {
        characterSkeletalAnimationController = controller;
        // The table has to be filled before the idles are assigned, because both are looked up in
        // it. A kind without an entry leaves the controller's reference as it was.
        controller.clipsLib.ForEach(clip => FillDictionary(clip.ClipName, clip.ClipDutation));
        controller.AssignName(ref controller.idleSimple, GetAnimName(CharAnimType.Idle));
        controller.AssignName(ref controller.idleSpecial, GetAnimName(CharAnimType.IdleSpecial));
    }

    public override void SetSorting(int sortingOrder) => characterSkeletalAnimationController?.SetSorting(sortingOrder);

    public override void Fade(bool doEnable) => characterSkeletalAnimationController?.Fade(doEnable);

    public override void FillDictionary(string animName, float animDuration)
    {
        string lower = animName.ToLowerInvariant();
        foreach ((string keyword, CharAnimType type) in config.SkeletalNameTypeEntriesDictionary)
        {
            // A kind that is already taken does not end the search. With the default words, a
            // second clip containing "idlespecial" falls through to Special, which also matches,
            // and a third to Idle.
            if (lower.Contains(keyword)
                && animationDictionary.TryAdd(type, new CharAnimData { animName = animName, animDuration = animDuration }))
            {
                return;
            }
        }
    }

    public override float PlayAnimationType(CharAnimType type)
    {
        if (PrepareAnimationType(type) is not { } data)
        {
            return 0;
        }

        // The controller cannot be null here, since PrepareAnimationType gives data only after
        // InitCheck has found one.
        characterSkeletalAnimationController!.PlayAnimation(data.animName, data.animTimeScale);
        return data.animDuration;
    }

    public override CharAnimData? PrepareAnimationType(CharAnimType type) => InitCheck() is null ? null : GetAnimName(type);

    public override void PlayAnimationTypeOnce(CharAnimData data) => InitCheck()?.PlayAnimationOnce(data.animName, data.animTimeScale);

    /// <summary>
    /// Relies on the controller's own idle references, not on the table.
    /// </summary>
    public override void PlayIdleSequence() => InitCheck()?.PlayRandomIdleAnim();

    protected override void OnDestroyed()
    {
        if (characterSkeletalAnimationController is { } controller)
        {
            // Removing a handler that was never added does nothing, so the flag need not be
            // checked.
            controller.IdleSpecialAnimationEvent -= OnIdleSpecialPlayedhandler;
        }
    }

    private CharacterSkeletalAnimationController? InitCheck()
    {
        characterSkeletalAnimationController ??= Node.Get<CharacterSkeletalAnimationController>();
        if (characterSkeletalAnimationController is null)
        {
            Log.Error($"No skeletal animation component is assigned to the controller of {Node.Name}");
        }
        else if (!_isSkeletalInited)
        {
            _isSkeletalInited = true;
            characterSkeletalAnimationController.IdleSpecialAnimationEvent += OnIdleSpecialPlayedhandler;
        }

        return characterSkeletalAnimationController;
    }
}

/// <summary>The driver of a figure on a screen.</summary>
public class CharacterSkeletalAnimTranslatorUI : CharacterSkeletalAnimTranslator;
