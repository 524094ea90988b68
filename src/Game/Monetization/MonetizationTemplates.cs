using Hearthmarch.Core.Ui;
using Hearthmarch.Monetization.Shop.Screen;
using Hearthmarch.Monetization.Tickets;
using Hearthmarch.Monetization.Workers;

namespace Hearthmarch.Monetization;

/// <summary>The screens on which things are bought.</summary>
public static class MonetizationTemplates
{
    public static void Register()
    {
        ScreenTemplates.Register<ShopUI>(UIItem.ShopUI);
        ScreenTemplates.Register<TicketsPurchaseUI>(UIItem.TicketsPurchaseUI);
        ScreenTemplates.Register<WorkerPurchaseUI>(UIItem.WorkerPurchase);
    }
}
