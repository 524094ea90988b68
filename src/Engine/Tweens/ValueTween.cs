/*
 * Turns loop time into eased progress for the apply callback, after reading the start value once;
 * an exception from either callback is logged and kills the tween.
 */
namespace Hearthmarch.Engine.Tweens;

/// <summary>Reads its start value when it first plays, then reports eased progress.</summary>
internal sealed class ValueTween(float seconds, Action readStart, Action<float> apply) : Tween
{
    private bool hasStartValue;

    public override float Duration { get; } = seconds > 0 ? seconds : 0;

    private protected override void PlayLoop(double time)
    {
        try
        {
            if (!hasStartValue)
            {
                hasStartValue = true;
                readStart();
            }

            // With a Duration of 0, any time from 0 up gives 1, so 0 / 0 is not computed.
            apply(Eased(time >= Duration ? 1 : (float)(time / Duration)));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    private protected override void ShowLoop(double time) => PlayLoop(time);
}
