/*
 * Tweens add themselves here when constructed, and Step advances those without an owner. One that
 * joins a sequence is skipped from then on and dropped at the end of the step, since its sequence
 * plays it.
 */
namespace Hearthmarch.Engine.Tweens;

/// <summary>Plays the tweens that belong to no sequence, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Matching(object targetOrId) =>
        tweens.FindAll(tween => tween is { IsActive: true, Owner: null } && (targetOrId.Equals(tween.Target) || targetOrId.Equals(tween.Id)));

    public void Step()
    {
        // Callbacks may make tweens and so grow the list, which an index tolerates and foreach
        // would not. Removal waits until after the loop to keep indices valid.
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i] is { IsPlaying: true, Owner: null } tween && tween.BornOnFrame != GameTime.Frame)
            {
                tween.Advance(tween.IsUnscaled ? GameTime.UnscaledDelta : GameTime.Delta);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.Owner is not null);
    }
}
