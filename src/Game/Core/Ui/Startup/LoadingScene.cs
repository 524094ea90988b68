using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Ui.Startup;

/// <summary>What the player sees first: the logo sliding into place over a progress bar.</summary>
public static class LoadingScene
{
    private static readonly LoadingBrake[] Brakes = [new(30, 0.3f), new(70, 0.8f), new(100, 2.5f)];

    public static Node Build() => Overlay(
            TitleBackdrop(),
            Logo().Out(out var logo).With(new GameLogoComponent(logo)),
            Bar(out var progressBar, out var progressText, Hue.Gold).Sized(900, 46).At(Anchor.Bottom, y: 80),
            Panel(Text(out var failureText, Style.Body)).Wide(1200).At(Anchor.Bottom, y: 90).Hidden().Out(out var failurePanel))
        .With(
            new UiCanvas { SortingLayer = SortingLayer.Cover },
            new LoadingProgressBar(progressBar, progressText, Brakes, failurePanel, failureText));

    /// <summary>The picture that the loading scene and the loader share, so that one follows the other unnoticed.</summary>
    public static UiNode TitleBackdrop() => Overlay(Swatch(Theme.Night).Fill(), Backdrop("backdrops/Loading"));

    public static UiNode Logo() => Icon("identity/Logo").Named("Logo").Sized(1000, 440).At(Anchor.Top, y: GameLogoComponent.EndPosition);
}
