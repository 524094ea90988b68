/*
 * Builds the nodes of one task item and fills the fields that the animations work on. The item is
 * a round icon with a description plate that slides out from behind it through a mask, and a tip
 * that takes the plate's place while it is folded. As built, the plate is open, and the other half
 * of the class moves, scales and fades these nodes from there.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud.Tasks;

public partial class NewMainScreenQuestItem
{
    private const float IconSize = 124;
    private const float DescriptionWidth = 430;
    /// <summary>
    /// One full plate width to the left puts the plate wholly outside its mask, so it is out of
    /// sight when folded.
    /// </summary>
    private const float DescriptionStartPosX = -DescriptionWidth;
    private static readonly Color NormalColor = Theme.Brass.WithAlpha(0.35f);
    private static readonly TextStyle TipStyle = Style.Small with { Wraps = false };

    private UiNode rootItemRT = null!;
    private FadeGroup itemCanvasGroup = null!;
    private Button questButton = null!;
    private Image questIconFrameImage = null!;
    private Image questIcon = null!;
    private Image checkmarkImage = null!;
    private UiNode questDescriptionRT = null!;
    private Label headerText = null!;
    private Label goalText = null!;
    private UiNode showOnMapTipRT = null!;
    private Label foldedGoalText = null!;

    public static UiNode Build(out NewMainScreenQuestItem item)
    {
        item = new NewMainScreenQuestItem();
        // The outer box keeps the item's place in the column and carries the component. Only the
        // inner root slides in, so the animation does not disturb the column's layout.
        return Box(item.Layout()).Sized(IconSize).With(item);
    }

    /// <summary>
    /// Children go from back to front. The mask starts at the icon's centre, x = 62, so the plate
    /// seems to come out from behind the icon, and the tip starts at 128, 4 past its edge.
    /// </summary>
    private UiNode Layout() =>
        Box(Box(Description()).Masked().Sized(DescriptionWidth, IconSize).At(Anchor.Left, IconSize / 2, 0),
                FoldedTip().At(Anchor.Left, IconSize + 4, 0).Out(out showOnMapTipRT),
                Icon("ui/Glow", out questIconFrameImage, IconSize * 1.7f),
                Icon("ui/buttons/Round", IconSize),
                Icon(out questIcon, IconSize * 0.7f),
                Icon("icons/misc/Check", out checkmarkImage, IconSize * 0.7f))
            .Sized(IconSize)
            .At(Anchor.Left)
            .Fading(out itemCanvasGroup)
            .Clickable(out questButton)
            .Out(out rootItemRT);

    /// <summary>Repeats the goal, so that what to do next is in view also while the description is folded away.</summary>
    private UiNode FoldedTip() =>
        Column(4,
                Chip(Text(out foldedGoalText, TipStyle with { Size = 24 })).Blocking(),
                Chip(Icon("map/PinQuest", 26), Text("id_task_show_on_map", TipStyle with { Color = Theme.Gold })).Named("Tip").Blocking())
            .Aligned(Anchor.Left);

    /// <summary>
    /// The icon covers the first 62 of the plate, so the left padding is 62 + 14 and the text
    /// starts 14 clear of the icon.
    /// </summary>
    private UiNode Description() =>
        Plate(
                Text(out headerText, Style.Label with { Color = Theme.Gold, Size = 26, Wraps = false }).Aligned(Anchor.Left),
                Text(out goalText, Style.Body with { Size = 22, LineHeight = 1.1f }).Aligned(Anchor.Left).Grow())
            .Spaced(0)
            .Padded(new Edges((IconSize / 2) + 14, 14, 18, 16))
            .Sized(DescriptionWidth, IconSize - 6)
            .At(Anchor.Left)
            .Out(out questDescriptionRT);
}
