/*
 * Polls the keyboard on each update and runs the cheat whose keys match. The key rows come from
 * TestsConfigSO; OnUpdate compares them with the keyboard and hands the matching id to
 * TestsLogicProcessor, which passes the work to the game's services. The keys respond only after
 * AllowTests has been called and the game has loaded. Init closes that gate again, so AllowTests
 * has to come after it. TestsLogicProcessor does not look at the gate itself: a direct call runs
 * the cheat at once.
 */
using Hearthmarch.Battle.Flow;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Input;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Core.Services.Developer;

/// <summary>The developers' cheat keys. They are dead unless the game was started for development.</summary>
public sealed class TestsController : Component, pIInitable
{
    private bool isTestAllowed;

    /// <summary>
    /// Looked up anew on each access. Without the asset an empty config stands in: it has no key
    /// rows, no test battle and no test hero, so callers need no null check on the config itself.
    /// </summary>
    private static TestsConfigSO Config => pApp.ConfigService.TryGetScriptableConfig<TestsConfigSO>(out var config) ? config : new();

    public void Init() => isTestAllowed = false;

    public void AllowTests() => isTestAllowed = true;

    public void TestsLogicProcessor(TestIdEnum testId)
    {
        // Null when no test hero is configured; the podium and roster cheats then do nothing.
        var heroId = Config.testCharacterForPodium?.GetCharacterId;
        switch (testId)
        {
            case TestIdEnum.SoundTest:
                pApp.SoundService.PlaySound(SoundsList.TestSound);
                break;
            case TestIdEnum.LevelUpResourcesTest:
                pApp.CharactersController.LevelUpResourcesTest();
                break;
            case TestIdEnum.AdditionalResourcesTest:
                Grant(
                    "cheat_reward",
                    (SKU.Coins, 1000), (SKU.Food, 1000), (SKU.Wood, 1000), (SKU.IronOre, 1000), (SKU.Gems, 1000),
                    (SKU.DungeonTicket, 1), (SKU.MirrorTowerTickets, 1), (SKU.ArenaTickets, 1));
                break;
            case TestIdEnum.BattleTest:
                if (Config.testBattle is { } battle)
                {
                    OpenUnlessOpen(UIItem.EmbarkUI, [battle]);
                }

                break;
            case TestIdEnum.NewCharacterPodium:
                if (heroId is not null)
                {
                    OpenUnlessOpen(UIItem.NewCharacterPodium, [heroId]);
                }

                break;
            case TestIdEnum.Tavern:
                OpenUnlessOpen(UIItem.TavernUI);
                break;
            case TestIdEnum.WinBattle:
                // Outside a battle there may be no manager to find, and the key then has no
                // effect.
                if (ManagersProvider.TryGetManager<BattleManager>(out var battleManager))
                {
                    battleManager.TestWinBattle();
                }

                break;
            case TestIdEnum.ExpBoosters:
                Grant(
                    "exp_boosters_cheat_reward",
                    (SKU.CommonExperienceBooster, 1), (SKU.UncommonExperienceBooster, 1), (SKU.RareExperienceBooster, 1),
                    (SKU.EpicExperienceBooster, 1), (SKU.LegendaryExperienceBooster, 1));
                break;
            case TestIdEnum.DailyReward:
                pApp.MonetizationService.CheckDailyRewards(true);
                break;
            case TestIdEnum.NewDailyQuests:
                pApp.DailyQuestsController.TestNewDailyQuests();
                break;
            case TestIdEnum.CompleteDailyQuests:
                pApp.DailyQuestsController.TestCompleteDailyQuests();
                break;
            case TestIdEnum.RefreshStoreItems:
                pApp.MonetizationService.TestRefreshStoreItems();
                break;
            case TestIdEnum.AddCharacter:
                // The roster is checked first, so pressing the key again does not add a hero the
                // player already has.
                if (heroId is not null && !pApp.CharactersController.IsPlayerHaveCharacterInRoster(heroId))
                {
                    pApp.CharactersController.AddNewCharacterToRoster(heroId, 0);
                }

                break;
            // Reached when a TestIdEnum value has no case above, so a new cheat needs a case as
            // well as a key row.
            default:
                Log.Error("Test logic not processed! Missing processor!");
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (!isTestAllowed || !pApp.GameStateManager.IsGameLoaded)
        {
            return;
        }

        foreach (var test in Config.tests)
        {
            // A row with Key.None as its hold key fires on the press key alone; otherwise the hold
            // key must be down when the press key goes down. The loop does not stop at a match, so
            // rows that share keys all run in the same update.
            var isHoldMet = test.holdButton == Key.None || Keyboard.IsHeld(test.holdButton);
            if (test.isTestActive && isHoldMet && Keyboard.WasPressed(test.pressButton))
            {
                TestsLogicProcessor(test.testId);
            }
        }
    }

    /// <summary>
    /// Leaves a screen that is already open as it is, so a repeated key press does not show it a
    /// second time.
    /// </summary>
    private static void OpenUnlessOpen(UIItem screen, List<object>? inData = null)
    {
        if (!pApp.UIController.IsUIOpened(screen))
        {
            pApp.UIController.ShowUI(screen, inData);
        }
    }

    /// <summary>
    /// Turns each pair into one SKUItem of a single reward: (SKU.Gems, 1000) becomes one item of
    /// 1000 gems.
    /// </summary>
    private static void Grant(string rewardName, params (SKU Sku, long Amount)[] amounts) => pApp.InventoryController.RewardPlayer(
        new RewardData { rewardName = rewardName, skuRewards = [.. amounts.Select(entry => new SKUItem(entry.Sku, entry.Amount))] }, false);
}
