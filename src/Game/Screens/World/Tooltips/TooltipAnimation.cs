/*
 * Animates a node's scale, X and Y separately, through one sequence at a time: Appear opens it
 * from zero, and Collapse shrinks it and then deactivates the node.
 */
namespace Hearthmarch.Screens.World.Tooltips;

/// <summary>Pops a bubble open and folds it away, one axis a little ahead of the other.</summary>
public sealed class TooltipAnimation : Component
{
    private const float AppearXTime = 0.22f;
    private const float AppearYTime = 0.3f;
    private const float DisappearXTime = 0.18f;
    private const float DisappearYTime = 0.12f;

    private Sequence? _seq;

    public void Appear()
    {
        Node.Scale = Vector2.Zero;
        Restart()
            .Append(ScaleY(1f, AppearYTime).SetEase(Ease.OutBack))
            .Join(ScaleX(1f, AppearXTime).SetEase(Ease.OutBack));
    }

    /// <summary>
    /// The shorter Y fold starts at 0.18 - 0.12 = 0.06 seconds, so both axes reach zero together at
    /// 0.18.
    /// </summary>
    public void Collapse() => Restart()
        .Append(ScaleX(0f, DisappearXTime).SetEase(Ease.InBack))
        .Insert(Math.Abs(DisappearXTime - DisappearYTime), ScaleY(0f, DisappearYTime).SetEase(Ease.InBack))
        .OnComplete(() => Node.SetActive(false));

    /// <summary>
    /// Kills the running sequence first; a Collapse left alive would go on to deactivate a bubble
    /// that has just reopened.
    /// </summary>
    private Sequence Restart()
    {
        _seq?.Kill();
        return _seq = Tween.Sequence().SetTarget(this);
    }

    private Tween ScaleX(float to, float seconds) => Tween.To(() => Node.Scale.X, x => Node.Scale = Node.Scale with { X = x }, to, seconds);

    private Tween ScaleY(float to, float seconds) => Tween.To(() => Node.Scale.Y, y => Node.Scale = Node.Scale with { Y = y }, to, seconds);
}
