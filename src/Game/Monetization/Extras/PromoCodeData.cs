using System.Globalization;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Extras;

public enum PromoCodeStatus
{
    Approved = 0,
    AlreadyUsed = 1,
    WrongCode = 2,
    Expired = 3,
}

/// <summary>A code that pays once when typed into the settings, in any letter case.</summary>
public class PromoCodeData : IChecked
{
    public string code = "";
    public bool isPermanent;
    public int expireTimeDay;
    public int expireTimeMonth;
    public int expireTimeYear;
    public RewardData codeReward = new();

    /// <summary>The first moment at which the code is refused. A date that does not exist counts as long past.</summary>
    public DateTime expireTime =>
        DateTime.TryParse($"{expireTimeYear:0000}-{expireTimeMonth:00}-{expireTimeDay:00}", CultureInfo.InvariantCulture, out var date)
            ? date
            : DateTime.MinValue;

    public void Check(DataCheck check) => check.Require(isPermanent || expireTime > DateTime.MinValue, "the expiry date does not exist");
}
