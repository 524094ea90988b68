using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Offers.Screen;

/// <summary>The cell of what a subscription pays each day, beside the number of days.</summary>
public sealed class OfferDailyRewardItem : OfferRewardItem
{
    private const string TextLocId = "id_offer_days";

    private Label daysText = null!;

    private OfferDailyRewardItem()
    {
    }

    public static UiNode Build(out OfferDailyRewardItem cell, float size)
    {
        cell = new OfferDailyRewardItem();
        return Row(cell.Layout(size), Text(out cell.daysText, Style.Number));
    }

    public void InitDays(string days) => daysText.SetTerm(TextLocId, days);
}
