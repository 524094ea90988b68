/*
 * Builds the node tree of the upgrade screen and stores each widget that changes later in a field,
 * mostly through out parameters. Layout sets two columns of item spots around the hero, a side
 * panel with heading, stats, skills and lower panel, and the booster and equip panels on top. The
 * other methods of the class then only write to these fields, so Layout must have run before they
 * do. The level-up fanfare is also wired here but stays idle until LevelUp sets the animator's
 * trigger.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Screens.Heroes.Cells;
using Hearthmarch.Screens.Heroes.Podium;
using Hearthmarch.Screens.Heroes.Upgrade.Boosters;
using Hearthmarch.Screens.Heroes.Upgrade.Equipment;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade;

public sealed partial class CharacterUpgradeUI
{
    /// <summary>
    /// Used with both signs, so the two columns stand equally far from the hero, at -385 and 385.
    /// </summary>
    private const float SpotsFromHero = 385;

    /// <summary>
    /// Filled by Spots while Layout runs; GetItemByType and OnComplete depend on it being complete.
    /// </summary>
    private readonly List<UpgradeItemComponent> upgradeItemsList = [];
    /// <summary>
    /// Links two methods: LevelUpFanfare registers the effects on it, and LevelUp fires them.
    /// </summary>
    private readonly Animator levelUpAnimator = new();
    private PodiumView heroView = null!;
    private Label nameText = null!;
    private Image classImage = null!;
    private Image nameFrameImage = null!;
    private RarityFrame rarityFrame = null!;
    private Image portraitImage = null!;
    private Label titleText = null!;
    private Label rarityText = null!;
    private Label characterLevelText = null!;
    private Label characterPowerText = null!;
    /// <summary>
    /// Parent of the pooled stat lines. It and the two skill rows start empty and are filled by
    /// ShowStats and ShowSkills.
    /// </summary>
    private UiNode statsRoot = null!;
    private UiNode upperSkills = null!;
    private UiNode lowerSkills = null!;
    private ItemEquipComponent itemEquipComponentLeft = null!;
    private ItemEquipComponent itemEquipComponentRight = null!;
    private ExpBoostersPanel expBoostersPanel = null!;
    /// <summary>
    /// Holds the shard balance, the bar and the booster button, so one switch hides all three. Show
    /// also reads its state to decide whether the booster tutorial may start.
    /// </summary>
    private UiNode xpSliderGO = null!;
    private Slider xpSlider = null!;
    private Label xpText = null!;
    private Label shardsBalanceText = null!;
    private Button expBoostersButton = null!;
    private Button levelUpButton = null!;
    /// <summary>
    /// This caption and setItemsSetup share one button; ShowLevelUp shows exactly one of them.
    /// </summary>
    private UiNode levelUpSetup = null!;
    private UiNode setItemsSetup = null!;
    private PriceTag ascensionCost = null!;
    private UiNode shardsCostRootGO = null!;
    private Image shardsIconImage = null!;
    private Image shardsRarityBackgroundImage = null!;
    private Slider shardsSlider = null!;
    private Label shardsText = null!;
    private UiNode maximumLevelReachedStateGO = null!;

    /// <summary>
    /// With runs after the page has been built, so the equip panels are already assigned when they
    /// are handed to their tutorial component. Creating that component earlier would pass it nulls.
    /// </summary>
    protected override UiNode Layout() =>
        HeroHall.Page(out closeButton, out heroView,
            Spots(ItemSpotEnum.PrimaryWeapon, ItemSpotEnum.SecondaryWeapon, ItemSpotEnum.Talisman).ByHero(-SpotsFromHero, 330),
            Spots(ItemSpotEnum.Head, ItemSpotEnum.Body, ItemSpotEnum.Boots).ByHero(SpotsFromHero, 330),
            HeroHall.NamePlate(out nameText, out classImage, out nameFrameImage),
            LevelUpFanfare().ByHero(0, 300),
            HeroHall.SidePanel(
                Heading(),
                Inset(Grid(2).Spaced(2).Out(out statsRoot)).Padded(8, 10).Tall(172),
                Row(Space.Tight).Grow().Out(out upperSkills),
                Row(Space.Tight).Grow().Out(out lowerSkills),
                LowerPanel()),
            ExpBoostersPanel.Build(out expBoostersPanel),
            ItemEquipComponent.Build(out itemEquipComponentLeft, Anchor.Left),
            ItemEquipComponent.Build(out itemEquipComponentRight, Anchor.Right))
        .With(new CharacterUpgradeUITutorialComponent(this), new ItemEquipTutorialComponent(itemEquipComponentLeft, itemEquipComponentRight));

    private UiNode Spots(params ItemSpotEnum[] spots)
    {
        // The widgets are collected from the finished column because Select is lazy: enumerating
        // it a second time would build other widgets than the ones on screen. Two calls with three
        // spots each leave six in the list.
        UiNode column = Column(Space.Wide, spots.Select(UpgradeItemComponent.Build));
        upgradeItemsList.AddRange(column.GetAllInChildren<UpgradeItemComponent>());
        return column;
    }

    private UiNode Heading() =>
        Row(
            LevelShield(out characterLevelText, 104),
            RarityFrame.Around(CellParts.Face(out portraitImage, 100), 100, out rarityFrame),
            Column(Space.None,
                    Text(out titleText, Style.Heading with { Size = 32, Wraps = false }).Aligned(Anchor.Left),
                    Text(out rarityText, Style.Label with { Size = 26 }).Aligned(Anchor.Left))
                .Aligned(Anchor.Left)
                .Grow(),
            Column(Space.None, Text("id_hero_power", Style.Caption), Text(out characterPowerText, Style.Number with { Size = 40 }))
                .Aligned(Anchor.Center));

    // The booster button goes with the bar, or a hero at the highest level could use up boosters for nothing.
    private UiNode LowerPanel() =>
        Row(
                Row(
                        Chip(Icon("icons/shards/Rare", 34), Text(out shardsBalanceText, Style.Small)),
                        Bar(out xpSlider, out xpText).Tall(46).Grow(),
                        Button(out expBoostersButton, ButtonKind.Confirm,
                                Icon("icons/sku/RareExperienceBooster", 56), Text("id_hero_train", Style.Heading))
                            .Named(nameof(expBoostersButton))
                            .Taught(TutorialComponentType.ExpBoostersButton))
                    .Grow()
                    .Out(out xpSliderGO),
                Row(Space.Tight, CellParts.ShardsFace(out shardsIconImage, out shardsRarityBackgroundImage, 80), Bar(out shardsSlider, out shardsText, Hue.Purple).Wide(170))
                    .Out(out shardsCostRootGO),
                Button(out levelUpButton, ButtonKind.Confirm,
                        Text("id_hero_level_up", Style.Heading).Out(out levelUpSetup),
                        Text("id_hero_set_items", Style.Heading).Out(out setItemsSetup),
                        Price(out ascensionCost))
                    .Named(nameof(levelUpButton))
                    .AtLeast(420),
                Ribbon("id_hero_max_level", Hue.Gold).Out(out maximumLevelReachedStateGO))
            .Tall(96);

    private UiNode LevelUpFanfare()
    {
        // Created once with the layout and replayed at each level-up.
        var stars = new Particles(new ParticleEffect
        {
            Picture = Picture.At("ui/Star"),
            Burst = 36,
            Lifetime = (0.8f, 1.4f),
            Size = (26, 60),
            Speed = (400, 1100),
            Drag = 2.5f,
            Gravity = new Vector2(0, -500),
            Spin = (-200, 200),
        });
        var words = new FloatingTextPreset(Style.Banner with { Size = 84 }) { Seconds = 1.8f };
        // The particles and the animator share this node, which is also the parent of the floating
        // words.
        UiNode fanfare = new UiNode("Fanfare").With(stars, levelUpAnimator);
        // Only registers the callback. It runs when LevelUp sets the trigger of the same name, and
        // it reads heroView at that moment, not while the layout is built.
        levelUpAnimator.With(LevelUpTrigger, 0, () =>
        {
            stars.Play();
            heroView.Play("IdleSpecial");
            FloatingText.Spawn(words, Localization.Translate("id_hero_levelled_up"), fanfare, new Vector2(0, -200));
        });
        return fanfare;
    }
}
