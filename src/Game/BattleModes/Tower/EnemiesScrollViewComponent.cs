using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Tower;

/// <summary>The row of a stage's possible enemies, with an arrow on each side on which there are more.</summary>
public sealed class EnemiesScrollViewComponent : UiComponent
{
    private const float EndMargin = 0.05f;

    private ScrollView enemiesScrollView = null!;
    private UiNode leftArrow = null!;
    private UiNode rightArrow = null!;
    private FadeGroup possibleEnemies = null!;

    public static UiNode Build(out EnemiesScrollViewComponent row)
    {
        var view = row = new EnemiesScrollViewComponent();
        return Inset(
                ScrollRow(out view.enemiesScrollView).Tall(176).Fading(out view.possibleEnemies),
                Icon(Glyphs.Left, 44).CenteredAt(Anchor.Left, -4).Out(out view.leftArrow),
                Icon(Glyphs.Right, 44).CenteredAt(Anchor.Right, 4).Out(out view.rightArrow))
            .Padded(10, 0)
            .With(view);
    }

    public void Clear() => enemiesScrollView.Content.DestroyChildren();

    public MirrorTowerEnemyItem AddPortrait()
    {
        enemiesScrollView.Content.AddChild(MirrorTowerEnemyItem.Build(out var portrait));
        return portrait;
    }

    public void InitedPortaits()
    {
        enemiesScrollView.ScrollToStart();
        UpdateArrows();
    }

    public void Show(float seconds) => Fade(1, seconds);

    public void Hide(float seconds) => Fade(0, seconds);

    protected override void OnCreated() => enemiesScrollView.ValueChangedEvent += _ => UpdateArrows();

    private void Fade(float alpha, float seconds)
    {
        Tween.KillAll(possibleEnemies);
        possibleEnemies.TweenAlpha(alpha, seconds);
    }

    private void UpdateArrows()
    {
        bool scrolls = enemiesScrollView.Range.X > 0;
        leftArrow.SetActive(scrolls && enemiesScrollView.HorizontalPosition > EndMargin);
        rightArrow.SetActive(scrolls && enemiesScrollView.HorizontalPosition <= 1 - EndMargin);
    }
}
