/*
 * Builds the notice's node tree and fills the fields that its showing routine animates. Build
 * makes the component first, because Layout writes the heading, message, plate and fade into that
 * instance, and then attaches it to the overlay. The plate starts hidden; Tell sets the words and
 * starts the routine that activates, slides and fades it.
 */
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Ui.Notices;

public sealed partial class SaveNotice
{
    private const float Width = 800;
    /// <summary>
    /// Resting has a Y of -(124 + 52) = -176, so a hidden plate starts its slide at -136.
    /// </summary>
    private const float SlideDistance = 40;

    // Below the currency bar and a battle's turn order, where only the picture lies.
    private static readonly Vector2 Resting = new(0, -(Space.TopBar + 52));

    /// <summary>The notice's own layer, above every screen, through which the pointer passes.</summary>
    public static UiNode Build(pSaveService saves)
    {
        var notice = new SaveNotice(saves);
        return Overlay(notice.Layout())
            .Named(nameof(SaveNotice))
            .With(
                new UiCanvas { SortingLayer = SortingLayer.Cover, SortingOrder = (int)UILayer.Cover + 1 },
                new FadeGroup { BlocksPointer = false },
                notice);
    }

    private UiNode Layout() =>
        Plate(
                Row(Space.Normal,
                    Icon("icons/misc/Alert", 84),
                    Column(Space.Tight,
                            Text(out heading, Style.Heading with { Size = 30, Color = Theme.Gold, Alignment = Anchor.Left }),
                            Text(out message, Style.Body with { Size = 24, Alignment = Anchor.Left }))
                        .Grow()))
            .Padded(new Edges(28, 22, 32, 26))
            .Wide(Width)
            .At(Anchor.Top, Resting.X, Resting.Y)
            .Fading(out plateFade)
            .Hidden()
            .Out(out plate);
}
