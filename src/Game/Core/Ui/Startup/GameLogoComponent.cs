/*
 * OnCreated puts the logo at its starting height, and OnStart tweens it to its end through the
 * same SetHeight.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Startup;

/// <summary>Slides the logo down into its place.</summary>
public sealed class GameLogoComponent(UiNode iconRoot) : Component
{
    /// <summary>
    /// LoadingScene.Logo anchors the picture at this height too, so the loader's still logo sits
    /// where the slide ends.
    /// </summary>
    public const float EndPosition = -70;
    private const float StartingPosition = 450;
    private const float AnimationTime = 0.45f;

    protected override void OnCreated() => SetHeight(StartingPosition);

    protected override void OnStart() =>
        Tween.Value(StartingPosition, EndPosition, AnimationTime, SetHeight).SetEase(Ease.OutBack).SetTarget(iconRoot);

    private void SetHeight(float height) => iconRoot.AnchoredPosition = iconRoot.AnchoredPosition with { Y = height };
}
