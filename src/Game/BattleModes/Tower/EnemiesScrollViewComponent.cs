/*
 * Shows portraits in a sideways scrolling row with an arrow at each end. The caller empties the
 * row with Clear, adds portraits one by one with AddPortrait and then calls InitedPortaits, which
 * rewinds the row and sets the arrows. After that each scroll movement updates the arrows through
 * the event hooked up in OnCreated. Show and Hide fade the row's portraits but leave the arrows as
 * they are.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Tower;

/// <summary>The row of a stage's possible enemies, with an arrow on each side on which there are more.</summary>
public sealed class EnemiesScrollViewComponent : UiComponent
{
    /// <summary>
    /// A share of the whole scroll range: within 5% of an end the row counts as being there.
    /// </summary>
    private const float EndMargin = 0.05f;
    private const float PageWidth = 600;

    private ScrollView enemiesScrollView = null!;
    private Button leftArrow = null!;
    private Button rightArrow = null!;
    private FadeGroup possibleEnemies = null!;

    public static UiNode Build(out EnemiesScrollViewComponent row)
    {
        var view = row = new EnemiesScrollViewComponent();
        return Inset(
                ScrollRow(out view.enemiesScrollView).Tall(176).Fading(out view.possibleEnemies),
                Icon(Glyphs.Left, 44).CenteredAt(Anchor.Left, -4).Clickable(out view.leftArrow),
                Icon(Glyphs.Right, 44).CenteredAt(Anchor.Right, 4).Clickable(out view.rightArrow))
            .Padded(10, 0)
            .With(view);
    }

    public void Clear() => enemiesScrollView.Content.DestroyChildren();

    /// <summary>
    /// The portrait is already in the row when it is returned, and the caller fills it.
    /// </summary>
    public MirrorTowerEnemyItem AddPortrait()
    {
        enemiesScrollView.Content.AddChild(MirrorTowerEnemyItem.Build(out var portrait));
        return portrait;
    }

    /// <summary>
    /// Must be called after the last portrait is added, since the arrows depend on the width of the
    /// content.
    /// </summary>
    public void InitedPortaits()
    {
        enemiesScrollView.ScrollToStart();
        UpdateArrows();
    }

    public void Show(float seconds) => Fade(1, seconds);

    public void Hide(float seconds) => Fade(0, seconds);

    protected override void OnCreated()
    {
        enemiesScrollView.ValueChangedEvent += _ => UpdateArrows();
        leftArrow.OnClick(() => ScrollBy(-PageWidth));
        rightArrow.OnClick(() => ScrollBy(PageWidth));
    }

    private void ScrollBy(float distance) => enemiesScrollView.GlideTo(enemiesScrollView.Offset + new Vector2(distance, 0));

    private void Fade(float alpha, float seconds)
    {
        // Stops a fade still under way, so that Show and Hide in quick succession don't pull the
        // alpha both ways.
        Tween.KillAll(possibleEnemies);
        possibleEnemies.TweenAlpha(alpha, seconds);
    }

    private void UpdateArrows()
    {
        // A range of zero means that everything fits, and then neither arrow is shown.
        bool scrolls = enemiesScrollView.Range.X > 0;
        leftArrow.Node.SetActive(scrolls && enemiesScrollView.HorizontalPosition > EndMargin);
        // At position 0.03 only the right arrow shows, at 0.5 both, and at 0.97 only the left one.
        rightArrow.Node.SetActive(scrolls && enemiesScrollView.HorizontalPosition <= 1 - EndMargin);
    }
}
