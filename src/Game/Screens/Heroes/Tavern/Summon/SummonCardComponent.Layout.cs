/*
 * Builds the node tree of one summoned card and hands its pieces to the fields through out
 * parameters, for Init and ShowFace to fill and animate. A body holds the back and the face on top
 * of each other, between a rarity glow and a sparkle emitter. The card starts face down: face and
 * glow are hidden until TurnFaceUp switches them on. SmallTemplate and BigTemplate run the same
 * Layout, the big one at 1.7 times the size.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Tavern.Summon;

public sealed partial class SummonCardComponent
{
    public static readonly Template SmallTemplate = Template.Of("SummonCard", () => new SummonCardComponent().Layout());
    public static readonly Template BigTemplate = Template.Of("BigSummonCard", () => new SummonCardComponent().Layout().Scaled(1.7f));

    private const float Width = 270;
    private const float Height = 380;
    private const float PictureSize = 196;

    private readonly Particles sparkles = new(new ParticleEffect
    {
        Picture = Picture.At("ui/Sparkle"),
        Burst = 16,
        Lifetime = (0.5f, 0.9f),
        Size = (28, 60),
        Speed = (350, 750),
        Drag = 3,
        Spin = (-180, 180),
    });

    private UiNode body = null!;
    private UiNode back = null!;
    private UiNode face = null!;
    private UiNode rarityGlow = null!;
    private FadeGroup clickAttractionEffect = null!;
    private Button revealButton = null!;
    private Label nameText = null!;
    private Image iconImage = null!;
    private Image shardsMark = null!;
    private RarityFrame frame = null!;
    private Label countText = null!;
    private Slider shardsSlider = null!;
    private Label sliderShardsCountText = null!;
    /// <summary>
    /// The outer box rather than the ribbon, so PopLabel can scale it from 0 to 1 while the ribbon
    /// inside keeps its own 0.6.
    /// </summary>
    private UiNode newHeroLavelGO = null!;

    /// <summary>
    /// Glow and sparkles sit beside the body, not in it, so they keep their width while Flip
    /// narrows the body. The glow is 380 * 1.35 = 513 across, which lets it show around the card.
    /// </summary>
    private UiNode Layout() =>
        Box(
                Glow(Color.White, Height * 1.35f).Hidden().Out(out rarityGlow),
                Box(
                        Selection().Fading(out clickAttractionEffect),
                        Art("tavern/CardBack").Fill().Out(out back),
                        Face().Hidden().Out(out face))
                    .Fill()
                    .Out(out body),
                new UiNode("Sparkles").With(sparkles))
            .Sized(Width, Height)
            .Clickable(out revealButton, "SummonCard")
            .With(this);

    /// <summary>
    /// countText and shardsSlider share one spot at the bottom, so just one of them may be active;
    /// ShowFace chooses by whether the result has Progress.
    /// </summary>
    private UiNode Face() =>
        Art("tavern/CardFace").Named("Face").Fill().Containing(
            RarityFrame.Around(CellParts.Face(out iconImage, PictureSize), PictureSize, out frame)
                .At(Anchor.Top, 0, -30)
                .Containing(Icon(out shardsMark, 100).CenteredAt(Anchor.BottomRight, -18, 36)),
            Text(out nameText, Style.InkHeading with { Size = 25, LineHeight = 1.05f }).Sized(Width - 52, 66).At(Anchor.Bottom, 0, 84),
            Text(out countText, Style.Number with { Size = 44 }).CenteredAt(Anchor.Bottom, 0, 54),
            Bar(out shardsSlider, out sliderShardsCountText, Hue.Purple).Sized(PictureSize, 40).CenteredAt(Anchor.Bottom, 0, 54),
            Box(Ribbon("id_podium_title", Hue.Green).Scaled(0.6f).AtMost(480).At(Anchor.Center))
                .Named("NewHero")
                .CenteredAt(Anchor.Top, 0, -14)
                .Out(out newHeroLavelGO));
}
