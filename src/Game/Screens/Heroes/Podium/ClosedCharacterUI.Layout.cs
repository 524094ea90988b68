/*
 * Lays out the page of a locked hero on the frame that HeroHall provides: the hero and name plate
 * on the left, and a panel on the right with the description, the skills and the shard bar. Show
 * fills the controls that Layout hands out.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Podium;

public sealed partial class ClosedCharacterUI
{
    private PodiumView heroView = null!;
    private Label characterNameText = null!;
    private Image characterClassImage = null!;
    private Label characterAboutHeaderText = null!;
    private Label characterAboutText = null!;
    /// <summary>
    /// Surrounds the shard picture; TryShowHero gives it the look of the hero's rarity.
    /// </summary>
    private RarityFrame rarityFrame = null!;
    private Image shardsIcomImage = null!;
    private Slider shardsSlider = null!;
    private Label shardsCountText = null!;
    /// <summary>
    /// Left empty by Layout, since TryShowHero adds one card per skill and so copes with any number
    /// of them.
    /// </summary>
    private UiNode skillsRoot = null!;

    protected override UiNode Layout() =>
        HeroHall.Page(out closeButton, out heroView,
            HeroHall.NamePlate(out characterNameText, out characterClassImage),
            HeroHall.SidePanel(
                Parchment(
                        Text(out characterAboutHeaderText, Style.InkHeading),
                        Text(out characterAboutText, Style.Ink with { Size = 24, LineHeight = 1.2f }))
                    .Spaced(6),
                Column(6).Aligned(Anchor.Center).Grow().Out(out skillsRoot),
                Row(
                    RarityFrame.Around(CellParts.Face(out shardsIcomImage, 96), 96, out rarityFrame),
                    Column(Space.Tight,
                            Text("id_locked_hero_hint", Style.Caption).Aligned(Anchor.Left),
                            Bar(out shardsSlider, out shardsCountText, Hue.Purple).Tall(42))
                        .Aligned(Anchor.Left)
                        .Grow())));
}
