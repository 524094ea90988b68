namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>Turns a kind of animation into the figure's own, and tells how many seconds that lasts.</summary>
public abstract class ACharacterAnimTranslator : Component
{
    public Dictionary<CharAnimType, CharAnimData> animationDictionary = [];
    public CharacterTranslatorLibSO config = new();

    public event Action IdleSpecialAnimationEvent = delegate { };

    public abstract void SetSorting(int sortingOrder);

    /// <summary>Shows or hides the figure.</summary>
    public abstract void Fade(bool doEnable);

    /// <summary>Enters one of the figure's animations in the table, under the kind that its name suggests.</summary>
    public abstract void FillDictionary(string animName, float animDuration);

    /// <summary>Plays an animation until another is asked for.</summary>
    public abstract float PlayAnimationType(CharAnimType type);

    /// <summary>Looks an animation up without playing it.</summary>
    public abstract CharAnimData? PrepareAnimationType(CharAnimType type);

    /// <summary>Plays an animation and then returns to idle; 0 seconds when the figure has none of that kind.</summary>
    public float PlayAnimationTypeOnce(CharAnimType type)
    {
        if (PrepareAnimationType(type) is not { } data)
        {
            return 0;
        }

        PlayAnimationTypeOnce(data);
        return data.animDuration;
    }

    public abstract void PlayAnimationTypeOnce(CharAnimData data);

    public abstract void PlayIdleSequence();

    public CharAnimData? GetAnimName(CharAnimType type) => animationDictionary.GetValueOrDefault(type);

    protected void OnIdleSpecialPlayedhandler() => IdleSpecialAnimationEvent();
}
