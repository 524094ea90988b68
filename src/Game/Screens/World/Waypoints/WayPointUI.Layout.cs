/*
 * Builds the layer's controls: a tap area over the whole map, two floating panels and the lore
 * page. The floating panels are moved after their map points in OnLateUpdate through their
 * anchors, while their animators scale them open and shut. The lore page is a separate overlay,
 * hidden until the picture in the waypoint panel is clicked. Layout has to run before OnCreated,
 * which hooks handlers to the buttons and animators made here.
 */
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Waypoints;

public sealed partial class WayPointUI
{
    private Button closeUiBgButton = null!;
    private UiNode lorePanelAnchor = null!;
    private WayPointPanelAnimator lorePanelBoxAnim = null!;
    private WaypointText lorePanelTimeText = null!;
    private Image art = null!;
    private Button loreOpenButton = null!;
    private UiNode armyUiAnchor = null!;
    private ArmyPlacementUI armyUiAnim = null!;
    private UiNode lorePage = null!;
    private UiNode loreFrame = null!;
    private FadeGroup loreSidePanel = null!;
    private Image loreArt = null!;
    private Label loreTitle = null!;
    private Label loreText = null!;
    private Button loreCloseButton = null!;

    protected override UiNode Layout()
    {
        // Clicks that no panel takes land here, and OnBGButtonClicked then looks for a map point
        // under the pointer.
        var background = TapArea(out closeUiBgButton);
        background.Tag = MapCamController.UnlockedTag;
        closeUiBgButton.IsSilent = true;
        return Overlay(background, Floating(ArmyPanel(), out armyUiAnchor), Floating(WaypointPanel(), out lorePanelAnchor), LorePage());
    }

    /// <summary>
    /// PlaceOver counts on this: positions start at the screen's bottom left corner, and the
    /// panel's bottom centre sits on the given position. For the waypoint panel, 460 wide, it keeps
    /// 230 + 16 = 246 to each side, so a point at x = 100 is shifted by 146 and the panel's left
    /// edge lies at 16.
    /// </summary>
    private static UiNode Floating(UiNode panel, out UiNode anchor) => anchor = panel.At(Anchor.BottomLeft).Pivoted(Anchor.Bottom);

    /// <summary>
    /// The calls run in order, so Fading has produced the group, and the texts and the button
    /// exist, before the animator and the WaypointText are created from them.
    /// </summary>
    private UiNode WaypointPanel() =>
        Plate(
            Text(out Label pointName, Style.Heading with { Wraps = false }),
            Box(Art(out art).Fill(), Icon("ui/buttons/Round", 52).At(Anchor.TopRight, -6, -6).Containing(Icon(Glyphs.Info, 30)))
                .Masked(14)
                .Tall(160)
                .Clickable(out loreOpenButton),
            Row(
                Row(Space.Tight, Icon("icons/misc/Clock", 48), Text(out Label travelTime, Style.Number)).Grow(),
                Button("id_waypoint_depart", out Button departButton).Taught(TutorialComponentType.MapPointMovementStartButton)))
            .Named("WaypointPanel")
            .Spaced(12)
            .Wide(460)
            .Fading(out var group)
            .With(lorePanelBoxAnim = new WayPointPanelAnimator(group, departButton))
            .With(lorePanelTimeText = new WaypointText(pointName, travelTime));

    /// <summary>
    /// The three buttons share one place at the top of the box, and SetupArmyPlacement activates
    /// exactly one of them. All three go to the animator, so whichever is shown raises the same
    /// event.
    /// </summary>
    private UiNode ArmyPanel() =>
        Box(
            IconButton(Glyphs.Info, out Button infoButton, ButtonKind.Plain, 52).At(Anchor.Top),
            ArmyButton("icons/misc/Swords", "id_waypoint_battle", ButtonKind.Danger, out var battleButton).Named("battleButton")
                .Taught(TutorialComponentType.BattleButton),
            ArmyButton("icons/misc/Hammer", "id_waypoint_build", ButtonKind.Confirm, out var projectButton).Named("projectButton")
                .Taught(TutorialComponentType.ProjectButton))
            .Named("ArmyPanel")
            .Sized(280, 96)
            .Fading(out var group)
            .With(armyUiAnim = new ArmyPlacementUI(group, infoButton, battleButton, projectButton));

    /// <summary>
    /// Starts hidden, which leaves the info button as the one visible until the first
    /// SetupArmyPlacement.
    /// </summary>
    private static UiNode ArmyButton(string icon, string term, ButtonKind kind, out Button button) =>
        Button(out button, kind, Icon(icon, 56), Text(term, Style.Heading with { Wraps = false })).At(Anchor.Top).Hidden();

    /// <summary>
    /// The frame and the side panel are handed out separately because they move in turn: the frame
    /// with the picture grows first, then the parchment fades in. The dimming lies outside the
    /// frame and isn't scaled.
    /// </summary>
    private UiNode LorePage() =>
        Overlay(
            Dim(0.5f),
            Panel(
                Row(
                    Space.Wide,
                    Box(Art(out loreArt).Fill()).Masked(16).Sized(912, 380),
                    Parchment(
                            Text(out loreTitle, Style.InkHeading),
                            Text(out loreText, Style.Ink).Grow(),
                            Button("id_waypoint_lore_close", out loreCloseButton))
                        .Sized(540, 380)
                        .Aligned(Anchor.Center)
                        .Fading(out loreSidePanel)))
                .At(Anchor.Center)
                .Out(out loreFrame))
            .Named("Lore")
            .With(new UiCanvas { SortingOrder = (int)UILayer.Bar + 1 })
            .Hidden()
            .Out(out lorePage);
}
