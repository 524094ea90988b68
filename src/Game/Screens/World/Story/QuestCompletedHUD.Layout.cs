/*
 * Lays out the chapter title and plays it as a timed sequence. ShowChapterText resets the title,
 * dims the background, brings the title in with a growing scale, holds it, fades both out and then
 * calls OnComplete, which moves the story on. The sequence takes 0.5 + 0.5 + 2 + 0.5 = 3.5 seconds
 * with the constants below.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Story;

// All that the story player ever shows is a chapter's title.
public sealed partial class QuestCompletedHUD
{
    private const float startingScale = 0.7f;
    private const float targetScale = 1;
    private const float chapterFadeInOutTime = 0.5f;
    private const float chapterTextShowTime = 0.5f;
    private const float textIdleTime = 2;
    /// <summary>
    /// The alpha that the background rises to when the title comes in; it later fades from here to
    /// 0.
    /// </summary>
    private const float darkBGFadeOutValue = 0.5f;

    private UiNode chapterTextGO = null!;
    private FadeGroup darkBackgroundCG = null!;
    private FadeGroup chapterTextCG = null!;
    private UiNode chapterTextVisualElementsRT = null!;
    private Label chapterText = null!;

    protected override UiNode Layout() =>
        Overlay(
            Dim(1).Fading(out darkBackgroundCG),
            Column(Space.None,
                    Stack(Rays(Theme.Gold.WithAlpha(0.6f), 520), Glow(Theme.Gold, 420), Icon("identity/Icon", 190)),
                    Band(Column(Divider().Wide(900), Text(out chapterText, Style.Banner).Wide(1500), Divider().Wide(900))))
                .At(Anchor.Center, 0, 60)
                .Fading(out chapterTextCG)
                .Out(out chapterTextVisualElementsRT))
        .Out(out chapterTextGO);

    private IEnumerable<Wait> ShowChapterText(string term)
    {
        // The values are reset before the node is activated, because the previous title left its
        // scale at 1 and the new one must start small and invisible.
        darkBackgroundCG.Alpha = chapterTextCG.Alpha = 0;
        chapterTextVisualElementsRT.Scale = new Vector2(startingScale);
        chapterText.Text = Localization.Translate(term);
        chapterTextGO.SetActive(true);
        darkBackgroundCG.TweenAlpha(darkBGFadeOutValue, chapterFadeInOutTime);
        // The tweens run on their own, so the routine has to wait for as long as they take before
        // its next step.
        yield return Wait.Seconds(chapterFadeInOutTime);

        chapterTextCG.TweenAlpha(1, chapterTextShowTime);
        chapterTextVisualElementsRT.TweenScale(targetScale, chapterTextShowTime).SetEase(Ease.OutBack);
        yield return Wait.Seconds(chapterTextShowTime + textIdleTime);

        darkBackgroundCG.TweenAlpha(0, chapterFadeInOutTime);
        chapterTextCG.TweenAlpha(0, chapterTextShowTime);
        // One wait covers both fades because the two durations are equal, 0.5 seconds. If
        // chapterTextShowTime became longer, the title would be switched off before its fade
        // ended.
        yield return Wait.Seconds(chapterFadeInOutTime);

        chapterTextGO.SetActive(false);
        OnComplete();
    }
}
