/*
 * Lays out a hero's card: framed face with class icon and level shield, then name, power, shards
 * bar and the two counters. The parts for owned and undiscovered heroes are all built once, and
 * SetPortrait and RefreshItem switch them on or off, so a pooled card can serve either kind of
 * hero.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Roster;

public sealed partial class RosterUIElement
{
    /// <summary>
    /// Matches an owned hero's card, whose shards bar is hidden: padding 8, face 196, name 32,
    /// power 36, two gaps of 2 and padding 14 make 290. RosterUIGroup sizes its two rows by it.
    /// </summary>
    public const float Height = 290;
    /// <summary>
    /// The 16 is the left and right padding of 8 each, giving 212.
    /// </summary>
    public const float Width = FaceSize + 16;
    public static readonly Template Template = Template.Of(nameof(RosterUIElement), () => new RosterUIElement().Layout());

    private const float FaceSize = 196;

    private Image portrait = null!;
    private UiNode hiddenIconGO = null!;
    private RarityFrame frame = null!;
    private Image classImage = null!;
    private Button button = null!;
    private Label characterNameText = null!;
    private Label characterPowerText = null!;
    private UiNode characterLevelContainer = null!;
    private Label characterLevelText = null!;
    private Counter upgradesNotifier = null!;
    private Counter craftNotifier = null!;
    private Slider shardsSlider = null!;
    private Label shardsSliderCountText = null!;

    /// <summary>
    /// The crafts label has to be created before the Counter that wraps it, which the left-to-right
    /// evaluation of the chain ensures.
    /// </summary>
    private UiNode Layout() =>
        Card(
                RarityFrame.Around(Box(CellParts.Face(out portrait, FaceSize), Icon(Glyphs.Question, 110).Out(out hiddenIconGO)),
                        FaceSize, out frame)
                    .Containing(
                        Icon(out classImage, 54).CenteredAt(Anchor.TopLeft, 24, -24),
                        LevelShield(out characterLevelText, 62).CenteredAt(Anchor.BottomLeft, 26, 30).Out(out characterLevelContainer)),
                Text(out characterNameText, Style.Small with { Size = 23, Wraps = false }).Tall(32),
                Text(out characterPowerText, Style.Label with { Wraps = false }).Tall(36),
                Bar(out shardsSlider, out shardsSliderCountText, Hue.Purple).Sized(184, 32),
                Badge(out upgradesNotifier),
                Chip(Icon("icons/misc/Hammer", 32), Text(out Label crafts, Style.Small))
                    .Named(nameof(craftNotifier))
                    .With(craftNotifier = new Counter(crafts))
                    .At(Anchor.TopRight, 8, 8))
            .Padded(new Edges(8, 8, 8, 14))
            .Spaced(2)
            .Sized(Width, Height)
            .Clickable(out button)
            .With(this);
}
