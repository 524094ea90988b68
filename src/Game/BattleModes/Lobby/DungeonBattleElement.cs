/*
 * Ties one dungeon's card to its entry in the list of open dungeons and offers that dungeon's next
 * battle on a tap. The lobby calls CheckIsActiveDungeon on opening; the config found there decides
 * both the look of the card and what a tap does.
 */
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Lobby;

/// <summary>A dungeon's card, which opens its next battle.</summary>
public sealed class DungeonBattleElement(RepeatableBattlePoint correspondedBattleType, string place)
    : BaseBattleLobbyElement(place, FeaturesList.Dungeons)
{
    private readonly string description = $"id_battle_lobby_{place}_text";
    private RepeatableBattleSO? correspondingConfig;

    public void CheckIsActiveDungeon(List<RepeatableBattleSO> openDungeons)
    {
        // Find gives null when the dungeon is not in the list, and that alone locks the card; the
        // feature flag is not asked.
        correspondingConfig = openDungeons.Find(dungeon => dungeon.BattlePointType == correspondedBattleType);
        SetOpen(correspondingConfig != null, SKU.DungeonTicket);
    }

    protected override IEnumerable<Node> News() =>
        [Text("id_battle_lobby_dungeon", Style.Label with { Color = Theme.Gold }), Text(description, Style.Small)];

    protected override void OnItemButtonClicked()
    {
        var dungeonParameter = (AnalyticsParamNames.DungeonId, correspondedBattleType.ToString());
        if (correspondingConfig == null)
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattleLobbyClosedElementClicked, FeatureParameter, dungeonParameter);
            return;
        }

        // The lobby closes only if OfferNextBattle succeeds; the tutorial action below is reported
        // either way.
        if (pApp.BattlesController.OfferNextBattle(correspondingConfig))
        {
            BattleLobbyUI.HideIfOpen();
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattleLobbyDungeonClicked, FeatureParameter, dungeonParameter);
        }

        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.IntroDungeonClicked);
    }
}
