/*
 * Ties each purchase screen class to the UIItem value it is requested by, and files two season
 * decorations under text keys.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Monetization.BattlePass.Screen;
using Hearthmarch.Monetization.Offers.Screen;
using Hearthmarch.Monetization.Shop.Screen;
using Hearthmarch.Monetization.Tickets;
using Hearthmarch.Monetization.Workers;
using Hearthmarch.Screens.Heroes.PremiumPass;

namespace Hearthmarch.Monetization;

/// <summary>The screens on which things are bought.</summary>
public static class MonetizationTemplates
{
    public static void Register()
    {
        ScreenTemplates.Register<ShopUI>(UIItem.ShopUI);
        ScreenTemplates.Register<TicketsPurchaseUI>(UIItem.TicketsPurchaseUI);
        ScreenTemplates.Register<WorkerPurchaseUI>(UIItem.WorkerPurchase);
        ScreenTemplates.Register<SpecialOfferUI>(UIItem.SpecialOfferUI);
        ScreenTemplates.Register<BattlePassUIView>(UIItem.BattlePassUI);
        ScreenTemplates.Register<BattlePassPurchaseUI>(UIItem.BattlePassPurchaseUI);
        // Unlike the screens above, the decorations go by plain strings, so the compiler will not
        // notice a key that differs between here and where it is looked up.
        Templates.Register("seasons/Ember", SeasonDecorations.Ember);
        Templates.Register("seasons/Frost", SeasonDecorations.Frost);
    }
}
