using Hearthmarch.Core.Services.Helpers;

namespace Hearthmarch.Core.Widgets.Animations;

/// <summary>A one-shot animation that can start others alongside and after itself. Being switched off resets the whole chain.</summary>
public abstract class ATweenable : Component
{
    public ATweenable? joinAnim;
    public float joinDelay;
    public ATweenable? endAnim;

    private Tween? running;

    public virtual void Animate()
    {
        running?.Kill();
        running = Play().OnComplete(() => endAnim?.Animate());
        PlayJoinedAnim();
    }

    public virtual void ResetAnims()
    {
        running?.Kill();
        Rewind();
        joinAnim?.ResetAnims();
        endAnim?.ResetAnims();
    }

    public void PlayJoinedAnim()
    {
        if (joinAnim is not null)
        {
            CoroutinesUtil.CallAfter(joinDelay, joinAnim.Animate, this);
        }
    }

    public void SubscribeEndAnim(ATweenable next) => endAnim = next;

    protected abstract Tween Play();

    /// <summary>Puts this element alone back as it was.</summary>
    protected abstract void Rewind();

    protected override void OnDisabled() => ResetAnims();
}
