using Hearthmarch.Core;

namespace Hearthmarch.Monetization;

/// <summary>The day count, the paying history and the lifetime counters.</summary>
public class MonetizationServiceSaveData
{
    public DateTime lastRecord = pApp.TimeService.CurrentTime;
    public bool isPayingUser;
    public List<float>? transactionsList = [];
    public int daysPlayed;
    public DateTime refreshableTabSeen = pApp.TimeService.CurrentTime.AddDays(-1);
    public int totalSummonsCount;
}
