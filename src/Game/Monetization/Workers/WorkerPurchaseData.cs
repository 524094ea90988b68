using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Workers;

/// <summary>The price of one more builder. The id is the number of builders owned before.</summary>
public class WorkerPurchaseData
{
    public int workerId;
    public SKUItem purchasePrice = new();
}
