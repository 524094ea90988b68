/*
 * Builds the battlefield from the hand-off that StartBattle has filled. On creation the component
 * registers itself there, instantiates the battlefield prefab, and gives the BattleManager its
 * enemies, heroes, saved placements and bonus loot before the managers are initialised. Missing
 * battle data or a wrongly built prefab is logged and stops the setup, while a single unknown id
 * is logged and skipped.
 */
using Hearthmarch.Battle.Flow;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes.Battlefield;

public partial class BattlefieldControl
{
    protected override void OnCreated()
    {
        // Set before the setup, because BattlefieldStatistic throws while there is no instance.
        HandOff.instance = this;
        SetupBattlefield();
    }

    private void SetupBattlefield()
    {
        // One pattern checks everything the setup needs: a battle id that is not empty, a
        // battlefield with a prefab, and a battle.
        if (HandOff is not { battleId.Length: > 0, battlefieldConfig.BattlefieldPrefab: { } template, battleConfig: { } battle })
        {
            Log.Error("Battle data not set!");
            return;
        }

        Node built = template.Instantiate(battlefieldRoot);
        if (built.Get<BattlefieldComponent>() is not { } battlefield || ManagersProvider.GetManager<BattleManager>() is not { } manager)
        {
            Log.Error($"Battlefield with name {built.Name} setup incorrect! Must contain BattlefieldComponent on root");
            return;
        }

        manager.SetupAmbush(battle.IsAmbush);
        AddEnemyHeroes(manager);
        AddEnemies(manager);
        AddHeroes(manager);
        // An ambush ignores the placements saved for this battle id.
        if (!battle.IsAmbush && TryGetSavedSpawnData(out var placements))
        {
            manager.SetSavedSpawnData(placements);
        }

        TriggerLessons(battle);
        if (battle.TryGetBonusBattleConfig(out var loot))
        {
            manager.SetupBonusBattleItems(loot);
        }

        // Comes after the rosters, placements and loot have been handed over, so that the managers
        // are initialised with them in place.
        battlefield.SetupBattlefield();
        pApp.UIController.ShowUI(UIItem.BattleTooltipUI, null);
    }

    private static void AddEnemyHeroes(BattleManager manager)
    {
        foreach (var item in HandOff.playableEnemyRosterConfig.EachCopy())
        {
            string id = item.playableEnemyId.GetCharacterId;
            if (pApp.CharactersController.TryGetCharacterData(id, out var hero))
            {
                manager.AddPlayableEnemy(hero, item.EnemyLevel);
            }
            else
            {
                Log.Error($"[BattleManager] Enemy with id {id} not present in config ");
            }
        }
    }

    private static void AddEnemies(BattleManager manager)
    {
        foreach (var item in HandOff.enemyRosterConfig.EachCopy())
        {
            string id = item.enemyId.GetEnemyId;
            if (pApp.CharactersController.TryGetEnemyData(id, out var enemy))
            {
                manager.AddEnemy(enemy, item.EnemyLevel);
            }
            else
            {
                Log.Error($"[BattleManager] Enemy with id {id} not present in config ");
            }
        }
    }

    private static void AddHeroes(BattleManager manager)
    {
        var heroes = pApp.CharactersController;
        foreach (string id in HandOff.pickedPlayerCharactersConfig)
        {
            // A hero needs both the configured data and the runtime state; if either is missing,
            // the battle goes on without that hero.
            if (heroes.TryGetCharacterData(id, out var hero) && heroes.TryGetCharacterRuntimeData(id, out var state))
            {
                manager.AddAlly(hero, state);
            }
            else
            {
                Log.Error($"[BattleManager] Character with id {id} not present in config ");
            }
        }
    }

    /// <summary>
    /// Triggers at most one lesson per battle, and none until CharacterImprovement is finished. The
    /// armour lesson comes first, even in an ambush; once it is finished, the reposition lesson is
    /// triggered in battles that are not ambushes.
    /// </summary>
    private static void TriggerLessons(BattleSO battle)
    {
        var tutorials = pApp.ComplexTutorialController;
        if (!tutorials.IsTutorialFinished(TutorialType.CharacterImprovement))
        {
            return;
        }

        if (!tutorials.IsTutorialFinished(TutorialType.BattleArmour))
        {
            tutorials.TriggerTutorial(TutorialTrigger.BattleArmourTrigger, false);
        }
        else if (!battle.IsAmbush)
        {
            tutorials.TriggerTutorial(TutorialTrigger.BattleRepositionTrigger, false);
        }
    }
}
