/*
 * Keeps the id of a purchase together with its date.
 */
namespace Hearthmarch.Monetization;

/// <summary>One completed purchase.</summary>
public class PurchaseSaveData
{
    public string purchaseId = "";
    public DateTime purchaseDate;
}
