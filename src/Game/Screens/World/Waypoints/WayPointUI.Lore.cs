/*
 * Fills and animates the lore page. ShowLore puts a point's picture and texts into the controls
 * when its panel opens; AnimateLoreIn and AnimateLoreOut are the click handlers that unfold and
 * fold the page.
 */
namespace Hearthmarch.Screens.World.Waypoints;

// The point's picture, which a click grows into a page with its lore.
public sealed partial class WayPointUI
{
    private const float LoreScaleTime = 0.3f;
    private const float LoreFadeTime = 0.25f;
    private const float FoldedLoreScale = 0.4f;

    public void AnimateLoreIn()
    {
        loreOpenButton.Interactable = false;
        lorePage.SetActive(true);
        loreSidePanel.Alpha = 0;
        loreSidePanel.Interactable = false;
        // A fold still running would otherwise keep shrinking the frame against the growth started
        // below.
        Tween.KillAll(loreSidePanel);
        Tween.KillAll(loreFrame);
        loreFrame.Scale = new Vector2(FoldedLoreScale);
        loreFrame.TweenScale(1, LoreScaleTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The close button lies in the side panel, so the page can be closed only once it has
            // grown, after 0.3 seconds.
            loreSidePanel.Interactable = true;
            loreSidePanel.TweenAlpha(1, LoreFadeTime);
        });
    }

    public void AnimateLoreOut()
    {
        loreOpenButton.Interactable = true;
        loreSidePanel.Interactable = false;
        Tween.KillAll(loreSidePanel);
        Tween.KillAll(loreFrame);
        loreSidePanel.TweenAlpha(0, LoreFadeTime / 2);
        // The page is switched off when the scaling ends, at 0.15 seconds, by which time the 0.125
        // second fade is over.
        loreFrame.TweenScale(FoldedLoreScale, LoreScaleTime / 2).SetEase(Ease.Linear).OnComplete(() => lorePage.SetActive(false));
    }

    private void ShowLore(WaypointData data)
    {
        art.Picture = data.WideShotArt;
        loreArt.Picture = data.WideShotArt;
        loreTitle.Term = data.Name;
        loreText.Term = data.Lore;
    }
}
