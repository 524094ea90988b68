using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Extras;

/// <summary>How much generator income can be taken at once, and its price without an advertisement.</summary>
public class InstantIncomeData
{
    public SKUItem gemsActivationCost = new();
    public float hoursIncome;
}

/// <summary>How often and when instant income was taken.</summary>
public class AdsInstantIncomeSaveData
{
    public int totalCount;
    public DateTime lastCollectTime;
}
