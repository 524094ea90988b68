/*
 * Builds the node tree of one tier and fills the fields that the other half of the class works
 * with. The free prize and its button sit above the bar, the premium ones below it, and the tier's
 * shield on it. Build is the way to get a row, since the constructor is private, and the row stays
 * without its tier's content until SetupTierAndPrizes is called.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.DailyRewards;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.BattlePass.Screen;

public sealed partial class BattlePassNodeElement
{
    /// <summary>
    /// The screen's scroll offset is worked out from this width too, so rows must keep to it.
    /// </summary>
    public const float Width = 228;

    private const float PrizeSize = 164;

    private DailyRewardDayComponent freePrizeComponent = null!;
    private DailyRewardDayComponent premPrizeComponent = null!;
    private Button freePrizeClaimButton = null!;
    private Button premPrizeClaimButton = null!;
    /// <summary>
    /// Shares its place with the real premium button; SetupTierAndPrizes switches on at most one of
    /// the two.
    /// </summary>
    private Button fakePremPrizeClaimButton = null!;
    private UiNode tierShield = null!;
    private Label tierNumberText = null!;
    private Slider outerSlider = null!;
    private FadeGroup scorePanel = null!;
    private Image seasonPointsImage = null!;
    private Label collectedPointsIndicatorText = null!;

    /// <param name="isLast">The last tier has no bar after it.</param>
    public static UiNode Build(bool isLast, out BattlePassNodeElement row)
    {
        row = new BattlePassNodeElement();
        // Layout assigns the controls, so it has to run before they are touched below.
        UiNode node = row.Layout().With(row);
        row.outerSlider.Node.SetActive(!isLast);
        // The points chip stays invisible until OnGainPointsAnimations fades it in, which the
        // screen asks only of the current tier's row.
        row.scorePanel.Alpha = 0;
        return node;
    }

    private static UiNode Claim(out Button button, ButtonKind kind, params IEnumerable<Node> marks) =>
        Button(out button, kind, [.. marks, Text("id_pass_claim", Style.Label with { Wraps = false })])
            .Padded(new Edges(16, 2, 16, 12))
            .AtLeast(0)
            .Sized(196, 72);

    /// <summary>
    /// The bar is as wide as a row and centred half a row to the right, so it runs from this shield
    /// to the middle of the next row.
    /// </summary>
    private UiNode Layout() =>
        Box(
                DailyRewardDayComponent.Build(out freePrizeComponent, PrizeSize).Named("FreePrize").At(Anchor.Center, 0, 262),
                Claim(out freePrizeClaimButton, ButtonKind.Confirm).Named("ClaimFree").At(Anchor.Center, 0, 124),
                Bar(out outerSlider, Hue.Gold).Wide(Width).At(Anchor.Center, Width / 2, 0),
                LevelShield(out tierNumberText, 92).At(Anchor.Center).Out(out tierShield),
                Chip(Icon(out seasonPointsImage, 32), Text(out collectedPointsIndicatorText, Style.Small with { Wraps = false }))
                    .Named("Points")
                    .Fading(out scorePanel)
                    .At(Anchor.Center, Width / 2, 42),
                DailyRewardDayComponent.Build(out premPrizeComponent, PrizeSize).Named("PremiumPrize").At(Anchor.Center, 0, -178),
                Claim(out premPrizeClaimButton, ButtonKind.Confirm).Named("ClaimPremium").At(Anchor.Center, 0, -316),
                Claim(out fakePremPrizeClaimButton, ButtonKind.Plain, Icon("icons/misc/Lock", 36))
                    .Named("LockedPremium")
                    .At(Anchor.Center, 0, -316))
            .Sized(Width, 720);
}
