/*
 * Builds the controls of the panel: a dimmed, tappable background under a dialog that holds the
 * building's picture and name above a video button and a gems button. Build calls Layout right
 * after the constructor, and the click handlers and Show rely on the fields that it fills.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town.Workers;

public sealed partial class CompleteImmediatePanel
{
    /// <summary>
    /// All these stay null until Layout has run.
    /// </summary>
    private FadeGroup rootCG = null!;
    private Button closeButton = null!;
    private Button backgroundCloseButton = null!;
    private BuildingPicture picture = null!;
    private Label buildingNameText = null!;
    private Button adsButton = null!;
    private Button gemsButton = null!;
    private Label gemsPriceText = null!;

    /// <summary>
    /// The tree starts hidden, and its fade group covers the background as well as the dialog, so
    /// Show and Hide fade both together.
    /// </summary>
    private UiNode Layout() =>
        Overlay(
                Dim(0.65f),
                TapArea(out backgroundCloseButton),
                Dialog("id_town_finish_title", out closeButton,
                    Row(Space.Wide,
                        BuildingPicture.Build(out picture, 280),
                        Parchment(Text(out buildingNameText, Style.InkHeading), Text("id_town_finish_text", Style.Ink))
                            .Aligned(Anchor.Center)
                            .Wide(520)),
                    Row(Space.Wide,
                        VideoButton.Build(out adsButton),
                        Button(out gemsButton, ButtonKind.Price, Text(out gemsPriceText, Style.Heading)).Named(nameof(gemsButton)))))
            .Named("FinishPanel")
            .Fading(out rootCG)
            .Hidden();
}
