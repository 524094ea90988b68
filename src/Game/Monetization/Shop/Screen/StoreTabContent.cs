using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Shop.Screen;

/// <summary>One page of the shop: strips side by side, each with one big card or up to two small ones.</summary>
public sealed class StoreTabContent : UiComponent
{
    private const float PageWidth = 1824;
    private const float NarrowestStrip = 344;
    private const float WidestStrip = 500;

    private readonly List<StoreProductItem> tabProducts = [];
    private ScrollView strips = null!;

    // The last strip, while it has room for a second small card.
    private UiNode? halfFullStrip;

    private StoreTabContent(ShopTabEnum tabType) => TabType = tabType;

    public ShopTabEnum TabType { get; }

    public static UiNode Build(ShopTabEnum tabType, out StoreTabContent page)
    {
        page = new StoreTabContent(tabType);
        UiNode node = ScrollRow(out page.strips).Named($"{tabType}Page").With(page).Fill(new Edges(0, -Space.Normal));

        // As wide as the page at least, so that a few strips stand in its middle.
        page.strips.Content.AtLeast(PageWidth);
        return node;
    }

    public StoreProductItem AddProduct(StoreProductData product)
    {
        bool isSecond = !product.isBigStoreItem && halfFullStrip is not null;
        UiNode strip = isSecond ? halfFullStrip! : strips.Content.AddChild(Column().Named("Strip").Aligned(Anchor.Top));
        halfFullStrip = product.isBigStoreItem || isSecond ? null : strip;
        strip.AddChild(StoreProductItem.Build(product.isBigStoreItem, out var card).Named(product.productId));
        card.Init(product);
        tabProducts.Add(card);
        ShareWidth();
        return card;
    }

    public void UpdateProduct(StoreProductData product) => tabProducts.Find(card => card.ProductId == product.productId)?.Init(product);

    /// <summary>Whether its cards are those of the tab's products.</summary>
    public bool Holds(StoreTabData? tab) =>
        tab is not null && tab.tabProducts.Select(product => product.productId).SequenceEqual(tabProducts.Select(card => card.ProductId));

    private void ShareWidth()
    {
        float share = ((PageWidth - Space.Normal) / strips.Content.Children.Count) - Space.Normal;
        foreach (var strip in strips.Content.Children.Cast<UiNode>())
        {
            strip.Wide(Math.Clamp(share, NarrowestStrip, WidestStrip));
        }
    }
}
