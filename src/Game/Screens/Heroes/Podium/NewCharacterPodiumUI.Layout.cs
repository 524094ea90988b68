/*
 * Lays out the welcome screen, with the hero before turning light on the left and a dialog of
 * description, skills and button on the right. SkillSlot collects the cards that Describe later
 * fills, and PlayEntrance runs once Show has ordered the hero.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Podium;

public sealed partial class NewCharacterPodiumUI
{
    /// <summary>No more than the hero with the fewest skills has, since a spare slot would keep another hero's skill.</summary>
    private const int SkillSlots = 3;

    /// <summary>
    /// Filled by SkillSlot during Layout, in the order of the slots, which is the order in which
    /// Describe pairs the cards with skills.
    /// </summary>
    private readonly List<SkillCardComponent> skillCards = [];
    private PodiumView heroView = null!;
    private UiNode rays = null!;
    private Label nameText = null!;
    private Label rarityText = null!;
    private Image classImage = null!;
    private Label descriptionHeaderText = null!;
    private Label descriptionMainText = null!;
    private Button okButton = null!;

    protected override float BackdropDim => 0.94f;

    /// <summary>
    /// ByHero counts from the hero's feet at (-440, -270), so the rays at (0, 290) are centred on
    /// (-440, 20).
    /// </summary>
    protected override UiNode Layout() =>
        Overlay(
            Box(Rays(Theme.Gold, 1300).Out(out rays), Glow(Theme.Gold.WithAlpha(0.4f), 950)).ByHero(0, 290),
            PodiumView.Build(out heroView, HeroHall.Feet, hasBackground: false),
            Text("id_podium_title", Style.Banner).ByHero(0, 720),
            HeroHall.NamePlate(out nameText, out classImage).Moved(0, -44),
            Text(out rarityText, Style.Heading).ByHero(0, -196),
            Dialog(out descriptionHeaderText, out closeButton,
                    Parchment(Text(out descriptionMainText, Style.Ink with { Size = 26 })),
                    Column(10, Enumerable.Range(0, SkillSlots).Select(_ => SkillSlot())),
                    Button("id_podium_welcome", out okButton))
                .Wide(840)
                .At(Anchor.Right, -70, -10));

    private UiNode SkillSlot()
    {
        UiNode slot = SkillCardComponent.Build(out var card);
        skillCards.Add(card);
        return slot;
    }

    /// <summary>
    /// The rays grow from nothing, and only then is the hero asked for its clip. The hero arrives
    /// through a routine of its own; if no animator is there after these 0.7 seconds, Play does
    /// nothing.
    /// </summary>
    private void PlayEntrance()
    {
        rays.Scale = Vector2.Zero;
        rays.TweenScale(1, 0.7f).SetEase(Ease.OutBack).OnComplete(() => heroView.Play("IdleSpecial"));
    }
}
