using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Monetization.Tavern;

namespace Hearthmarch.Screens.Heroes.Tavern;

/// <summary>The odds of a summoned card.</summary>
public sealed partial class TavernInfoUI : AUIPopup
{
    private const string ProbabilityLineTemplate = "{0}: {1}%";

    public static string GetFormatedProbabilityText(List<RarityProbability> table)
    {
        List<string> lines = [];
        foreach (var row in table)
        {
            if (pApp.InventoryController.TryGetRarityVisualConfig(row.rarity, out var look))
            {
                lines.Add(string.Format(ProbabilityLineTemplate, HeroTexts.RarityName(look), row.probability));
            }
        }

        return string.Join("<br>", lines);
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

        TavernCardRewardConfig RowOf(TavernCardResultType type) => config.summonResultType.FindLast(row => row.resultType == type) ?? new();
    }
}
