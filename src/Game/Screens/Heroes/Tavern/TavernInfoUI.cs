/*
 * Fills the tavern's odds popup from the tavern config. Show passes the config to ShowOdds, or
 * closes the popup with an error when there is none. The first label gets chances and count ranges
 * by kind of card, and the second the rarity odds of shards and heroes; GetFormatedProbabilityText
 * turns each rarity table into lines.
 */
using System.Text;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Monetization.Tavern;

namespace Hearthmarch.Screens.Heroes.Tavern;

/// <summary>The odds of a summoned card.</summary>
public sealed partial class TavernInfoUI : AUIPopup
{
    /// <summary>
    /// The probability is printed as it stands, so the tables have to hold percentages: 12.5 reads
    /// "12.5%".
    /// </summary>
    private const string ProbabilityLineTemplate = "{0}: {1}%";
    private const string NewLineText = "<br>";

    /// <summary>A line a rarity. A rarity without a look is left out, and then the last line ends in a break as well.</summary>
    public static string GetFormatedProbabilityText(List<RarityProbability> table)
    {
        var text = new StringBuilder();
        int lines = 0;
        foreach (var row in table)
        {
            if (pApp.InventoryController.TryGetRarityVisualConfig(row.rarity, out var look))
            {
                text.Append(string.Format(ProbabilityLineTemplate, Localization.Translate(look.rarityLocId), row.probability));
                // Breaks go between lines: three rows that all have a look get one after the first
                // and the second.
                if (++lines != table.Count)
                {
                    text.Append(NewLineText);
                }
            }
        }

        return text.ToString();
    }

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        if (pApp.MonetizationService.GetTavernConfig() is { } config)
        {
            ShowOdds(config);
        }
        else
        {
            CloseWithError("Can't visualize tavern config! Ui is closed");
        }

        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.TavernInfoUIOpened);
    }

    private void ShowOdds(TavernConfig config)
    {
        var shards = RowOf(TavernCardResultType.Shards);
        var resource = RowOf(TavernCardResultType.AscensionResource);
        // The values are passed by position, so their order has to match the placeholders of the
        // term.
        firstContentText.SetTerm(
            "id_tavern_odds_cards",
            shards.probability, shards.countMin, shards.countMax,
            resource.probability, resource.countMin, resource.countMax,
            RowOf(TavernCardResultType.Hero).probability,
            GetFormatedProbabilityText(config.ascensionResourceProbability));
        secondContentText.SetTerm(
            "id_tavern_odds_heroes",
            GetFormatedProbabilityText(config.shardsProbability),
            GetFormatedProbabilityText(config.heroesProbability));

        // When a type is listed twice the last row wins; a missing type gets a new, unconfigured
        // row, so that ShowOdds needs no null checks.
        TavernCardRewardConfig RowOf(TavernCardResultType type) => config.summonResultType.FindLast(row => row.resultType == type) ?? new();
    }
}
