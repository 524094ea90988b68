/*
 * Lays out the tavern page: the bartender and his greeting on the left, and on the right a panel
 * with both balances and the info button above two offers. Offer builds the card of one offer
 * around its button, and FannedCard places the card backs pictured on it. The summon buttons are
 * made without a caption, because SetupPrices writes it from the current price.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets.Resources;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Tavern;

public sealed partial class TavernUI
{
    private Button oneSummonButton = null!;
    private Button tenSummonButton = null!;
    private Button infoButton = null!;
    private ResoursePanel gemsPanel = null!;
    private ResoursePanel summonCardsPanel = null!;

    protected override UiNode Layout() =>
        Page("id_nav_tavern", out closeButton, "backdrops/Tavern",
            Figure("Bartender", out var bartender, 600).With(new BartenderNPCAnimationWrapper(bartender)).At(Anchor.BottomLeft, 170, 0),
            Bubble(Text("id_tavern_greeting", Style.Ink)).Wide(560).At(Anchor.TopLeft, 150, -90),
            Panel(
                    Row(Space.Wide,
                        ResoursePanel.Build(SKU.SummonCard, out summonCardsPanel),
                        ResoursePanel.Build(SKU.Gems, out gemsPanel),
                        Spacer(),
                        IconButton(Glyphs.Info, out infoButton, size: 72)).Padded(new Edges(24, 0, 0, 0)),
                    Row(24,
                        Offer("id_tavern_one", "id_tavern_one_hint", cards: 1,
                            Button("", out oneSummonButton).Taught(TutorialComponentType.TavernSummon1Button)),
                        Offer("id_tavern_ten", "id_tavern_ten_hint", cards: 5, Button("", out tenSummonButton, ButtonKind.Price))))
                .At(Anchor.Right, -20));

    /// <summary>
    /// The number of cards is that of the backs drawn, not of the summons sold: the offer of ten
    /// shows 5. Subtracting half of (cards - 1) centres them, so five get -2 to 2 and a single one
    /// gets 0.
    /// </summary>
    private static UiNode Offer(string title, string hint, int cards, UiNode button) =>
        Card(
                Text(title, Style.Title),
                Box(Glow(Theme.Gold.WithAlpha(0.5f), 400))
                    .Containing(Enumerable.Range(0, cards).Select(card => FannedCard(card - (cards - 1) / 2f)))
                    .Tall(290),
                Text(hint, Style.Body with { Size = 24 }).Tall(66),
                button.Wide(380))
            .Wide(440);

    /// <summary>
    /// A card at -2 moves by -84 and -20 and is rotated by 20; one at 2 moves by 84 and -20 and is
    /// rotated by -20. The square shifts both sides of the fan the same way, and the middle card
    /// stays put.
    /// </summary>
    private static UiNode FannedCard(float fromMiddle)
    {
        UiNode card = Icon("tavern/CardBack", 250).Moved(fromMiddle * 42, -fromMiddle * fromMiddle * 5);
        card.Rotation = -fromMiddle * 10;
        return card;
    }
}
