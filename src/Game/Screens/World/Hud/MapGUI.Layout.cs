/*
 * Builds the map screen's tree and fills the node fields that the other parts of the class use.
 * The Destinations table drives both the bottom bar and the side menu, so each page gets two
 * buttons, and both are collected in navigationButtons. Counters and marks are made only for the
 * bar, through Marks. The fields are set by out arguments while Layout runs, so nothing may read
 * them before it has finished.
 */
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.World.Hud.Tasks;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud;

public sealed partial class MapGUI
{
    private const float BurgerWidth = 460;
    private const float BadgeGap = 12;

    /// <summary>
    /// The order here is the order in the bar and in the menu. A new page needs a row here, and
    /// also a case in Marks or AnchorOf if it is to carry a counter or a tutorial anchor. The
    /// lessons name their own features: the battles button unlocks with BattlesLobby but glows for
    /// Arena and MirrorTower.
    /// </summary>
    private static readonly Destination[] Destinations =
    [
        new(UIItem.CityUI, FeaturesList.CityBuilding, "Town", "id_nav_town",
            [new(FeaturesList.CityBuilding, TutorialType.CityBuilderTutorial)]),
        new(UIItem.RosterUI, FeaturesList.CharactersAndInventory, "Heroes", "id_nav_heroes", []),
        new(UIItem.InventoryUI, FeaturesList.CharactersAndInventory, "Inventory", "id_nav_inventory", []),
        new(UIItem.TavernUI, FeaturesList.Tavern, "Tavern", "id_nav_tavern", [new(FeaturesList.Tavern, TutorialType.TavernTutorial)]),
        new(UIItem.BattlesLobby, FeaturesList.BattlesLobby, "Battles", "id_nav_battles",
            [new(FeaturesList.Arena, TutorialType.Arena), new(FeaturesList.MirrorTower, TutorialType.MirrorTower)]),
        new(UIItem.QuestsUI, FeaturesList.DailyQuests, "Quests", "id_nav_quests", []),
        new(UIItem.BattlePassUI, FeaturesList.BattlePass, "Pass", "id_nav_pass", []),
        new(UIItem.ShopUI, FeaturesList.Store, "Shop", "id_nav_shop", []),
    ];

    /// <summary>
    /// Holds the bar's buttons first and the menu's after them: with eight pages, Heroes is at
    /// index 1 and again at index 9.
    /// </summary>
    private readonly List<NavigationButtonComponent> navigationButtons = [];
    private PlayerPanelComponent playerPanelComponent = null!;
    private Button settingsButton = null!;
    private Button burgerCaller = null!;
    private Button burgerKiller = null!;
    private FadeGroup burgerBackdrop = null!;
    private UiNode burgerRT = null!;
    /// <summary>
    /// Takes both the raid badges and the instant income badge; offers go to rightBadgesRoot, the
    /// next column in the same stack.
    /// </summary>
    private UiNode raidItemsRoot = null!;
    private UiNode rightBadgesRoot = null!;
    private FadeGroup mapBlocker = null!;
    /// <summary>
    /// The counters and notifiers from here on are created in Marks. If a page is dropped from
    /// Destinations, its field stays null and the code that refreshes it would fail.
    /// </summary>
    private Counter upgradeCounter = null!;
    private Counter craftCounter = null!;
    private Counter cityCounter = null!;
    private Counter summonCardsCounter = null!;
    private Counter questsCounter = null!;
    private Counter battlePassCounter = null!;
    private UiNode newQuestsNotifier = null!;
    private UiNode storeNotifier = null!;
    private UiNode battlesNotifier = null!;
    private Image seasonPointsImage = null!;

    /// <summary>
    /// The bar, the side menu and the blocker share a canvas of their own, sorted one step below
    /// UILayer.Bar. Within it the blocker comes last, after the bar and the menu.
    /// </summary>
    protected override UiNode Layout() =>
        Overlay(
            new UiNode("Shade").With(new Image(Picture.At("map/TopShade"))).Along(Anchor.Top).Tall(200),
            Column(Space.Normal, PlayerPanelComponent.Build(out playerPanelComponent), QuestInfoComponent.Build())
                .Aligned(Anchor.TopLeft)
                .At(Anchor.TopLeft, 20, -16),
            RoundButton("icons/nav/Settings", out settingsButton, 88).At(Anchor.TopRight, -20, -12),
            Column(BadgeGap, Column(BadgeGap).Out(out raidItemsRoot), Column(BadgeGap).Out(out rightBadgesRoot))
                .Named("Badges")
                .At(Anchor.TopRight, -12, -Space.TopBar),
            IconButton(Glyphs.Menu, out burgerCaller, ButtonKind.Plain).At(Anchor.BottomLeft, 20, 20),
            Overlay(NavigationBar(), SideMenu(), Backdrop("backdrops/Loading").Named("mapBlocker").Fading(out mapBlocker))
                .With(new UiCanvas { SortingOrder = (int)UILayer.Bar - 1 }));

    /// <summary>
    /// The spread runs BarButton once for each page while the row is built, and so registers the
    /// buttons in table order.
    /// </summary>
    private UiNode NavigationBar() =>
        Row(Space.None, [Panel().Fill(new Edges(0, 46, 0, -70)), .. Destinations.Select(BarButton)])
            .Named("Navigation")
            .Padded(28, 0)
            .Tall(Space.NavigationBar)
            .At(Anchor.Bottom);

    /// <summary>
    /// Only this button gets Marks and a tutorial anchor. Marks writes to fields, so calling it for
    /// the menu button as well would leave the fields pointing at the second set, and the bar's
    /// counters would no longer be updated.
    /// </summary>
    private UiNode BarButton(Destination page) =>
        Box(NavigationDisc(page, 108, out var face).At(Anchor.Top, 0, -2).Containing(Marks(page.Screen)),
                Text(page.Term, Style.Small with { Size = 24, Wraps = false }).Along(Anchor.Bottom, 4).Tall(36))
            .Sized(144, Space.NavigationBar)
            .Clickable(out var button, page.Screen.ToString())
            .Taught(AnchorOf(page.Screen))
            .With(NavigationButton(page, button, face));

    /// <summary>
    /// The same page as a wide card, with a smaller disc and without counters. Its name starts with
    /// "Menu", which tells it apart from the bar's button for that screen.
    /// </summary>
    private UiNode MenuButton(Destination page) =>
        Card(Row(NavigationDisc(page, 64, out var face), Text(page.Term, Style.Heading).Aligned(Anchor.Left).Grow()))
            .Padded(new Edges(20, 10, 20, 18))
            .Clickable(out var button, $"Menu{page.Screen}")
            .With(NavigationButton(page, button, face));

    /// <summary>
    /// Builds the menu over a dark backdrop that closes it when tapped. The menu's buttons are made
    /// through ToList, so that each is created and registered exactly once.
    /// </summary>
    private UiNode SideMenu()
    {
        var menu = Overlay(
            TapArea(out burgerKiller).With(new Image(Theme.Night)).Fading(out burgerBackdrop),
            Box(Panel().Fill(new Edges(-120, -80, 0, -80)),
                    Column(10, Destinations.Select(MenuButton).ToList()).Aligned(Anchor.Center).Fill(new Edges(24, 24, 48, 24)))
                .Named("SideMenu")
                .Along(Anchor.Left)
                .Wide(BurgerWidth)
                .Out(out burgerRT));
        // The backdrop starts clear and lets the pointer through; otherwise an unseen tap area
        // would catch taps meant for what lies below it.
        burgerBackdrop.Alpha = 0;
        burgerBackdrop.BlocksPointer = false;
        return menu;
    }

    /// <summary>
    /// The parts scale with size: a disc of 108 gets an attention glow of about 227 and an icon of
    /// about 78. The page's own screen is passed as the blocking one, so the glow rests while that
    /// page is open. The face gathers the parts that the button's component needs later.
    /// </summary>
    private static UiNode NavigationDisc(Destination page, float size, out NavigationButtonFace face)
    {
        var disc = Box(
            AttentionAnimationComponent.Build(page.Lessons, page.Screen, size * 2.1f, out var attention),
            Glow(Theme.Gold, size * 1.9f).Hidden().Out(out var pickedGlow),
            Icon("ui/buttons/Round", size),
            Icon($"icons/nav/{page.Icon}", out var icon, size * 0.72f),
            Icon("icons/misc/Lock", size * 0.46f).At(Anchor.BottomRight, 4, -2).Out(out var padlock));
        face = new NavigationButtonFace(disc, icon, pickedGlow, padlock, attention);
        return disc.Named("Disc").Sized(size);
    }

    /// <summary>
    /// Adds to navigationButtons on each call, so a sequence that leads here must be run through
    /// only once. The index ^1 returns the entry just added.
    /// </summary>
    private NavigationButtonComponent NavigationButton(Destination page, Button button, NavigationButtonFace face)
    {
        navigationButtons.Add(new NavigationButtonComponent(button, page.Screen, page.Feature, face));
        return navigationButtons[^1];
    }

    /// <summary>
    /// Pages without a tutorial anchor give null.
    /// </summary>
    private static TutorialComponentType? AnchorOf(UIItem screen) => screen switch
    {
        UIItem.CityUI => TutorialComponentType.CityButton,
        UIItem.RosterUI => TutorialComponentType.RosterButton,
        UIItem.TavernUI => TutorialComponentType.TavernButton,
        UIItem.BattlesLobby => TutorialComponentType.BattlesLobbyButton,
        _ => null,
    };

    /// <summary>
    /// Makes the marks for one screen and stores them in their fields as a side effect. The plain
    /// notifiers start hidden and wait for RefreshCounters to show them. Roster and quests carry
    /// two marks each, of which RefreshCounters shows at most one at a time. A screen without a
    /// case, such as the inventory, gets none.
    /// </summary>
    private Node[] Marks(UIItem screen) => screen switch
    {
        UIItem.CityUI => [Badge(out cityCounter)],
        UIItem.RosterUI =>
            [Badge(out upgradeCounter), Badge(out craftCounter).Containing(Icon("icons/misc/Hammer", 34).CenteredAt(Anchor.Left, -8, 0))],
        UIItem.TavernUI => [Badge(out summonCardsCounter)],
        UIItem.BattlesLobby => [Badge().Hidden().Out(out battlesNotifier)],
        UIItem.QuestsUI => [Badge(out questsCounter), Badge().Hidden().Out(out newQuestsNotifier)],
        UIItem.BattlePassUI => [Icon(out seasonPointsImage, 40).At(Anchor.BottomLeft, -4, 0), Badge(out battlePassCounter)],
        UIItem.ShopUI => [Badge().Hidden().Out(out storeNotifier)],
        _ => [],
    };

    /// <summary>A page, the feature that unlocks it, and the lessons for which its button glows.</summary>
    private sealed record Destination(UIItem Screen, FeaturesList Feature, string Icon, string Term, List<AssosiatedFeatureData> Lessons);
}
