using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Tickets;

/// <summary>One row of the day's ladder of ticket top-ups.</summary>
public class TicketsPurchaseData
{
    public string ticketsPurchaseId = "";
    public bool canPurchaseByAds;
    public SKUItem ticketsPrice = new();
    public RewardData ticketsProduct = new();
}
