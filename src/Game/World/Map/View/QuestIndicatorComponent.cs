/*
 * Shows or hides the marker of a point, tints the point's art while it stands for a raid, and
 * plays a spreading ring on request. SetQuestIndicatorStatus sets the state, and
 * StartActiveAnimation plays the ring once if the indicator is shown. The pulse is a routine that
 * stops when the component is disabled, so isPulsing remembers whether OnEnabled has to start it
 * again.
 */
namespace Hearthmarch.World.Map.View;

/// <summary>Marks a point for story tasks or for raids, with a pin and a ring that spreads when it is pointed out.</summary>
/// <param name="associatedQuests">The story task ids, or the raid spot ids, that it stands for.</param>
/// <param name="pointSRList">The point's art, which pulses during a raid.</param>
public class QuestIndicatorComponent(List<string> associatedQuests, Sprite highlight, IReadOnlyList<Sprite> pointSRList) : Component
{
    private const float HighlightTime = 1.6f;
    private const float PulseInTime = 0.45f;
    private const float PulseOutTime = 0.6f;
    private const float PulseDelay = 0.5f;
    private static readonly Color PulseColor = Color.Hex("#ff8a76");

    private bool isActiveAnimationInProgress;
    private bool isPulsing;

    public bool IsShown { get; private set; }

    public bool IsQuestIndicatorValidForQuest(string id) => associatedQuests.Contains(id);

    public void SetQuestIndicatorStatus(bool newStatus, bool isRaidAnimation)
    {
        IsShown = newStatus;
        ClearActiveAnimation();
        // Read before SetActive, because a node that becomes active there starts its pulse through
        // OnEnabled. The branch below serves a node that was active already and gets no such call.
        var wasRunning = Node.ActiveInHierarchy;
        var wasPulsing = isPulsing;
        isPulsing = newStatus && isRaidAnimation;
        Node.SetActive(newStatus);
        if (isPulsing && wasRunning)
        {
            StartRoutine(Pulse());
        }
        else if (wasPulsing && !isPulsing)
        {
            // Only an indicator that was pulsing itself resets the art. The other indicators on
            // the point hold the same sprites, and hiding one of them must not wipe out a raid's
            // tint.
            foreach (var sprite in pointSRList)
            {
                Tween.KillAll(sprite);
                sprite.Color = Color.White;
            }
        }
    }

    public void StartActiveAnimation()
    {
        if (!IsShown || isActiveAnimationInProgress)
        {
            return;
        }

        // Puts the ring at scale 0 and alpha 1, from which the tweens grow and fade it. It also
        // clears the progress flag, so the flag is set afterwards.
        ClearActiveAnimation();
        isActiveAnimationInProgress = true;
        highlight.Node.SetActive(true);
        highlight.TweenAlpha(0, HighlightTime).SetEase(Ease.InQuad);
        highlight.Node.TweenScale(1, HighlightTime).SetEase(Ease.OutQuad).OnComplete(ClearActiveAnimation);
    }

    protected override void OnEnabled()
    {
        if (isPulsing)
        {
            StartRoutine(Pulse());
        }
    }

    protected override void OnDisabled() => StopAllRoutines();

    private void ClearActiveAnimation()
    {
        isActiveAnimationInProgress = false;
        // The fade runs on the sprite and the growth on its node, so each is killed separately
        // before the values are reset.
        Tween.KillAll(highlight);
        Tween.KillAll(highlight.Node);
        highlight.Alpha = 1;
        highlight.Node.Scale = Vector2.Zero;
        highlight.Node.SetActive(false);
    }

    private IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            TintArt(PulseColor, PulseInTime);
            yield return Wait.Seconds(PulseInTime);
            TintArt(Color.White, PulseOutTime);
            // One cycle takes 0.45 + 0.6 + 0.5 = 1.55 seconds, the last half second of it at rest
            // in white.
            yield return Wait.Seconds(PulseOutTime + PulseDelay);
        }
    }

    private void TintArt(Color color, float seconds)
    {
        foreach (var sprite in pointSRList)
        {
            Tween.KillAll(sprite);
            sprite.TweenColor(color, seconds).SetEase(Ease.InOutSine);
        }
    }
}
