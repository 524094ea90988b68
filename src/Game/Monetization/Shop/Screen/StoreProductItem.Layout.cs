/*
 * Builds the node tree of a product card and keeps the parts that Init later fills, shows or
 * hides. Alternatives share one box: the three looks of the content, the buy button and the video
 * buttons, the purchase area and the sold-out text. Code that shows one of them must therefore
 * hide the others. Two tickers keep the video buttons and the restock timer current between calls
 * of Init.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Shop.Screen;

public sealed partial class StoreProductItem
{
    private const float CellSize = 116;
    private const float ButtonHeight = 72;
    private const float SmallHeight = 313;
    /// <summary>
    /// Two small cards and the gap between them, 2 * 313 = 626 plus Space.Normal, so a big card is
    /// as tall as such a pair.
    /// </summary>
    private const float BigHeight = (2 * SmallHeight) + Space.Normal;

    /// <summary>
    /// Effect fills this while the card is laid out, and Init reads it, so the layout must come
    /// first.
    /// </summary>
    private readonly List<ProductEffectData> effectsLevelData = [];
    /// <summary>
    /// This and the node fields below get their values from the out parameters in Layout, so
    /// nothing may read them before Build has run it.
    /// </summary>
    private Label nameText = null!;
    private UiNode contentRoot = null!;
    private Image productIconImage = null!;
    private UiNode itemObject = null!;
    private Image itemIcon = null!;
    private RarityFrame itemFrame = null!;
    private UiNode shardsObject = null!;
    private Image shardsIconImage = null!;
    private UiNode productCountGO = null!;
    private Label productCountText = null!;
    private Button lootboxInfoButton = null!;
    private UiNode lootboxDescriptionGO = null!;
    private Label lootboxDescriptionText = null!;
    private UiNode activeState = null!;
    private Button productBuyButton = null!;
    private Label priceText = null!;
    /// <summary>
    /// Holds both video buttons and is shown in place of productBuyButton when the product is paid
    /// for with a video.
    /// </summary>
    private UiNode adsState = null!;
    private Button adsButton = null!;
    private Button notAvailableButton = null!;
    private UiNode soldOutState = null!;
    private Label soldOutText = null!;
    private UiNode discountGO = null!;
    private Label discountText = null!;
    private UiNode firstPurchaseGO = null!;
    private UiNode purchaseCountGO = null!;
    private Label purchaseCountText = null!;

    /// <summary>
    /// The size is fixed here, because fonts, heights and icon sizes are taken from it during
    /// layout; a later Init changes the product but not the size.
    /// </summary>
    public static UiNode Build(bool isBig, out StoreProductItem card)
    {
        card = new StoreProductItem(isBig);
        return card.Layout().With(card);
    }

    /// <summary>
    /// PurchaseArea uses this twice, for the working button and for its plain twin, so that both
    /// have the same face.
    /// </summary>
    private static UiNode VideoOffer(out Button button, ButtonKind kind) =>
        Button(out button, kind, Icon("icons/misc/Video", 48), Text("id_tickets_purchase_ads", Style.Heading)).Fill();

    private static UiNode Sticker(UiNode text) => Stack(text).With(new Image(Theme.BadInk) { CornerRadius = 10 }).Padded(12, 4);

    /// <summary>
    /// The purchase and sold-out areas lie in one box of fixed height, so the card keeps its shape
    /// when the product sells out.
    /// </summary>
    private UiNode Layout() =>
        Plate(
                Text(out nameText, (isBigStoreItem ? Style.Heading : Style.Label) with { Wraps = false }).Tall(isBigStoreItem ? 52 : 34),
                Showcase(isBigStoreItem ? 290 : 148).Grow(),
                Parchment(Text(out lootboxDescriptionText, Style.Ink with { Size = 26 })).Out(out lootboxDescriptionGO),
                Box(PurchaseArea().Fill(), SoldOutArea().Fill()).Tall(ButtonHeight))
            .Spaced(isBigStoreItem ? Space.Normal : Space.Tight)
            .Padded(new Edges(18, 14, 18, 18))
            .Tall(isBigStoreItem ? BigHeight : SmallHeight);

    /// <summary>
    /// Cell looks use the fixed CellSize, while the plain icon and the effects follow iconSize: 290
    /// on a big card gives a Low glow of 580, and 148 on a small one gives 296.
    /// </summary>
    private UiNode Showcase(float iconSize) =>
        Box(
            Inset(
                    Effect(ProductEffectLevel.Low, Glow(Theme.Link.WithAlpha(0.5f), iconSize * 2)),
                    Effect(ProductEffectLevel.Medium, Glow(Theme.Gold.WithAlpha(0.65f), iconSize * 2.2f)),
                    Effect(ProductEffectLevel.Big, Rays(Theme.Gold.WithAlpha(0.7f), iconSize * 2.4f)))
                .Masked(18)
                .Fill(),
            Box(
                    Icon(out productIconImage, iconSize),
                    RarityFrame.Around(Icon(out itemIcon, CellSize * 0.78f), CellSize, out itemFrame).Out(out itemObject),
                    CellParts.ShardsFace(out shardsIconImage, CellSize).Out(out shardsObject))
                .Fill()
                .Out(out contentRoot),
            Chip(Text(out productCountText, Style.Number with { Size = 30 }))
                .Tall(46)
                .At(Anchor.BottomRight, -6, 6)
                .Out(out productCountGO),
            Chip(Text(out purchaseCountText, Style.Small)).At(Anchor.BottomLeft, 6, 6).Out(out purchaseCountGO),
            Sticker(Text(out discountText, Style.Label with { Wraps = false })).At(Anchor.TopLeft, -6, -6).Out(out discountGO),
            Sticker(Text("id_store_first_purchase", Style.Small with { Size = 20, Wraps = false }))
                .At(Anchor.TopLeft, -6, -6)
                .Out(out firstPurchaseGO),
            IconButton(Glyphs.Info, out lootboxInfoButton, size: 60).At(Anchor.TopRight, -8, -8));

    /// <summary>
    /// Records the decoration under its level and returns it, so that the call can stand inside the
    /// layout expression. Maximum needs no decoration of its own, as Init then shows all the
    /// recorded ones.
    /// </summary>
    private UiNode Effect(ProductEffectLevel level, UiNode decoration)
    {
        effectsLevelData.Add(new ProductEffectData(level, decoration.Named($"{level}Effect")));
        return decoration;
    }

    /// <summary>
    /// Video readiness can change while the card is on screen, so the ticker keeps asking for it at
    /// the CheckAdsTime interval.
    /// </summary>
    private UiNode PurchaseArea() =>
        Box(
                Button(out productBuyButton, ButtonKind.Price, Text(out priceText, Style.Heading)).Named("Buy").Fill(),
                Box(
                        VideoOffer(out adsButton, ButtonKind.Blue).Named(nameof(adsButton)),
                        VideoOffer(out notAvailableButton, ButtonKind.Plain).Named(nameof(notAvailableButton)))
                    .With(new Ticker(CheckAdsTime, ShowAdsReadiness))
                    .Fill()
                    .Out(out adsState))
            .Out(out activeState);

    /// <summary>
    /// The ticker renews the countdown to the next day, which Init also writes once itself.
    /// </summary>
    private UiNode SoldOutArea() =>
        Column(0, Text("id_town_sold_out", Style.Caption), Text(out soldOutText))
            .With(new Ticker(TimerUpdateFrequency, ShowTimeToRestock))
            .Out(out soldOutState);

    /// <summary>
    /// Being a record, it can be taken apart into level and node in the loop of Init.
    /// </summary>
    private sealed record ProductEffectData(ProductEffectLevel effectLevel, UiNode effectGO);
}
