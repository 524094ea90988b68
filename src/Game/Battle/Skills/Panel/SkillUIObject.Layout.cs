/*
 * Builds the node tree of a skill card and fills the fields that the rest of the class works on.
 * Build creates the card and runs Layout, which must happen before Initialize, since the fields
 * are null until then. The tree has an outer box that dragging moves and a face inside it that
 * hovering lifts, so the two movements do not disturb each other.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Skills.Panel;

public partial class SkillUIObject
{
    private const float CardWidth = 164;
    private const float CardHeight = 220;
    private const float ArtSize = 144;
    private const float FootHeight = 40;

    private UiNode face = null!;
    private UiNode paper = null!;
    private UiNode costGem = null!;
    private UiNode reloadMask = null!;
    private UiNode castFailPanel = null!;
    private Image art = null!;
    private Label title = null!;
    private Label cost = null!;
    private Label note = null!;
    private Label damageText = null!;
    private Label reloadTurnsText = null!;
    private FadeGroup activeTargetingFrame = null!;
    private FadeGroup hits = null!;

    public static UiNode Build(out SkillUIObject card) => (card = new SkillUIObject()).Layout();

    /// <summary>
    /// The damage, the note and the cast failure text share this one place, so ShowAim has to keep
    /// them from showing together. The text is 164 - 24 = 140 wide.
    /// </summary>
    private static UiNode Foot(UiNode text) => text.Sized(CardWidth - 24, FootHeight).At(Anchor.Bottom, 0, 8);

    private UiNode Layout()
    {
        TextStyle line = Style.Small with { Wraps = false };
        TextStyle turns = Style.Banner with { Size = 60, Wraps = false };
        // Only the art, frame and title belong to the paper, which turns grey when the card cannot
        // be used; the cost gem and the reload mask lie outside it and keep their colours.
        UiNode card = Box(
                Box(
                    Selection().Fading(out activeTargetingFrame),
                    Box(
                        Art(out art).Sized(ArtSize).At(Anchor.Top, 0, -10),
                        Art("battle/cards/Frame").Fill(),
                        Text(out title, line with { Size = 21, MinScale = 0.5f }).Sized(CardWidth - 26, 30).At(Anchor.Bottom, 0, 50))
                        .Fill()
                        .Out(out paper),
                    Foot(Text(out damageText, line with { Size = 26 })),
                    Foot(Text(out note, line with { Size = 19, Color = Theme.Mist })),
                    Foot(Text("id_battle_skill_no_target", line with { Color = Theme.Bad })).Named("CastFail").Out(out castFailPanel),
                    Box(
                        Swatch(Theme.Night.WithAlpha(0.55f), 10).Fill(),
                        Row(Space.None, Icon("icons/misc/Hourglass", 56), Text(out reloadTurnsText, turns)))
                        .Named("Reload")
                        .Sized(ArtSize, 128)
                        .At(Anchor.Top, 0, -10)
                        .Out(out reloadMask),
                    Icon("battle/cards/Cost", 50)
                        .Containing(Text(out cost, Style.Label with { Wraps = false }).Fill())
                        .CenteredAt(Anchor.TopLeft, 10, -10)
                        .Out(out costGem))
                    .Named("Face")
                    .Sized(CardWidth, CardHeight)
                    .Out(out face))
            .Sized(CardWidth, CardHeight)
            .Fading(out hits)
            .With(this);
        // The frame starts unseen and is faded in by BeginTargetingVisual.
        activeTargetingFrame.Alpha = 0;
        targetGraphics = art;
        return card;
    }
}
