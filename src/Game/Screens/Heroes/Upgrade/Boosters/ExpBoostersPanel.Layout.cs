/*
 * Lays out the booster panel: a row of cells by rarity, a line with the hint, the experience text
 * and the apply button, and a close button in the corner. Build creates the component and its tree
 * together, and Layout fills the fields on the way. The excess prompt is built next to the moving
 * panel, so it does not slide with it.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Screens.Heroes.Podium;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade.Boosters;

public sealed partial class ExpBoostersPanel
{
    /// <summary>
    /// The two heights that SlideTo moves between: -420 is the hidden position, and the other rests
    /// 4 above the height of the navigation bar.
    /// </summary>
    private const float InitialYPosition = -420;
    private const float EndYPosition = Space.NavigationBar + 4;

    private List<ExpBoosterItemComponent> exbBoosterItemsList = [];
    private ExcessExperienceComponent excessExperiencePanel = null!;
    private UiNode movingPanelRT = null!;
    private UiNode pickHint = null!;
    private Label experienceText = null!;
    private Button applyButton = null!;
    private Button closeButton = null!;

    private ExpBoostersPanel()
    {
    }

    public static UiNode Build(out ExpBoostersPanel panel)
    {
        panel = new ExpBoostersPanel();
        return panel.Layout();
    }

    /// <summary>
    /// The panel starts hidden at its low position. SlideIn relies on that, since it takes an
    /// inactive panel as the sign that the slide begins from below.
    /// </summary>
    private UiNode Layout() =>
        Overlay(
                Panel(
                        Cells(),
                        Row(
                            Text("id_boosters_pick", Style.Caption with { Size = 26 }).Grow().Out(out pickHint),
                            Text(out experienceText, Style.Number with { Size = 44 }).Grow(),
                            Button("id_boosters_apply", out applyButton)),
                        CloseButton(out closeButton).CenteredAt(Anchor.TopRight, -14, -10))
                    .Named("Boosters")
                    .Taught(TutorialComponentType.ExpBoostersPanel)
                    .Padded(new Edges(60, 40, 60, 30))
                    .At(Anchor.Bottom, HeroHall.Feet.X, InitialYPosition)
                    .Hidden()
                    .Out(out movingPanelRT),
                ExcessExperienceComponent.Build(out excessExperiencePanel))
            .With(this);

    /// <summary>
    /// The cells follow the order of the Rarity enum. ExpBoosterItemComponent.Build returns a node,
    /// so the components are collected from the finished row.
    /// </summary>
    private UiNode Cells()
    {
        UiNode row = Row(24, Enum.GetValues<Rarity>().Select(ExpBoosterItemComponent.Build));
        exbBoosterItemsList = row.GetAllInChildren<ExpBoosterItemComponent>();
        return row;
    }
}
