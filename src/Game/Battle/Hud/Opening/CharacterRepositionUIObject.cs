/*
 * Shows a dragged hero's icon with a marker for a valid or an invalid place. SetupCharacterSprite
 * comes first and forces the invalid state; later changes are animated, and currentTargetingStatus
 * is what a new status is compared with. ClearCharacterObject ends the icon's life by shrinking
 * the node and then destroying it.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Hud.Opening;

/// <summary>A dragged hero's icon. Its marker says whether the hero may be dropped here.</summary>
public sealed partial class CharacterRepositionUIObject : Component
{
    private const float SwapInAnimationTime = 0.1f;
    private const float SwapOutAnimationTime = 0.2f;
    private const float DestroyAnimationTime = 0.2f;

    private UiNode rootRT = null!;
    private Image characterIconImage = null!;
    private Image glow = null!;
    private UiNode validObject = null!;
    private UiNode invalidObject = null!;
    private bool currentTargetingStatus;

    public void SetupCharacterSprite(Picture sprite)
    {
        characterIconImage.Picture = sprite;
        SetupRelocationStatus(false, isForced: true);
    }

    public void SetPosition(Vector2 pointer) => rootRT.AnchoredPosition = pointer;

    /// <summary>
    /// A forced call sets markers and glow at once. An unforced one does nothing visible if the
    /// status is the same, so repeating it during a drag does not restart the swap.
    /// </summary>
    public void SetupRelocationStatus(bool newStatus, bool isForced)
    {
        if (isForced)
        {
            validObject.SetActive(newStatus);
            invalidObject.SetActive(!newStatus);
            glow.Alpha = newStatus ? 1f : 0f;
        }
        else if (newStatus != currentTargetingStatus)
        {
            SwapMarkers(newStatus);
        }

        currentTargetingStatus = newStatus;
    }

    /// <summary>
    /// The node lives on until the shrinking ends, so the caller should drop its reference right
    /// after this call.
    /// </summary>
    public void ClearCharacterObject() => rootRT.TweenScale(0f, DestroyAnimationTime).SetEase(Ease.InBack).OnComplete(rootRT.Destroy);

    private void SwapMarkers(bool isValid)
    {
        (UiNode leaving, UiNode arriving) = isValid ? (invalidObject, validObject) : (validObject, invalidObject);
        // Stops a swap that is still running; its callback would otherwise switch the markers the
        // old way round. This works because the sequence below has this component as its target.
        Tween.KillAll(this);
        // After a cancelled swap the arriving marker can still be partly visible, so it is hidden
        // and set to scale 0 before it grows.
        arriving.SetActive(false);
        arriving.Scale = Vector2.Zero;
        // On a change to valid the glow rises for 0.2 seconds from 0.1 on, together with the
        // growing marker. On a change to invalid it fades in the first 0.1 seconds, together with
        // the leaving one.
        Tween glowChange = isValid ? glow.TweenAlpha(1f, SwapOutAnimationTime) : glow.TweenAlpha(0f, SwapInAnimationTime);
        Tween.Sequence()
            .Append(leaving.TweenScale(0f, SwapInAnimationTime).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                leaving.SetActive(false);
                arriving.SetActive(true);
            })
            .Append(arriving.TweenScale(1f, SwapOutAnimationTime).SetEase(Ease.OutBack))
            .Insert(isValid ? SwapInAnimationTime : 0f, glowChange)
            .SetTarget(this);
    }
}
