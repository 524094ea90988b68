/*
 * Checks the lesson list as data: each lesson type must be listed exactly once, start from its
 * paired trigger and play the template whose address ends in its name. Check counts the entries
 * for each enum value, then compares each entry with TriggerOf and its address, and last passes
 * the same DataCheck to OpeningCheck. A new TutorialType therefore needs a list entry, a row in
 * TriggerOf and a template under its own name.
 */
namespace Hearthmarch.Tutorial;

// A lesson started by the wrong trigger, or played by the wrong template, teaches the wrong thing at the wrong time.
public sealed partial class ComplexTutorialListConfigSO : IChecked
{
    /// <summary>The trigger that starts each lesson; the names pair up, but the numbers do not.</summary>
    private static readonly Dictionary<TutorialType, TutorialTrigger> TriggerOf = new()
    {
        [TutorialType.MapMovement] = TutorialTrigger.MapMovementTrigger,
        [TutorialType.StartBattle] = TutorialTrigger.EmbarkTrigger,
        [TutorialType.BattleMovement] = TutorialTrigger.BattleMovementTrigger,
        [TutorialType.BattleAttack] = TutorialTrigger.BattleAttackTrigger,
        [TutorialType.BattleSkill] = TutorialTrigger.BattleSkillTrigger,
        [TutorialType.CharacterImprovement] = TutorialTrigger.CharacterUpgradeTrigger,
        [TutorialType.MapProjects] = TutorialTrigger.ProjectsTrigger,
        [TutorialType.EndTurn] = TutorialTrigger.EndTurnTrigger,
        [TutorialType.Raids] = TutorialTrigger.RaidsTutorialTrigger,
        [TutorialType.RepeatableBattles] = TutorialTrigger.RepeatableBattlesTutorial,
        [TutorialType.BonusBattle] = TutorialTrigger.BonusBattleTrigger,
        [TutorialType.BattleArmour] = TutorialTrigger.BattleArmourTrigger,
        [TutorialType.CityBuilderTutorial] = TutorialTrigger.CityBuilderTrigger,
        [TutorialType.TavernTutorial] = TutorialTrigger.TavernTrigger,
        [TutorialType.BattleReposition] = TutorialTrigger.BattleRepositionTrigger,
        [TutorialType.MirrorTower] = TutorialTrigger.MirrorTowerTrigger,
        [TutorialType.Defeat] = TutorialTrigger.DefeatTrigger,
        [TutorialType.OrcsRage] = TutorialTrigger.OrcsRageTrigger,
        [TutorialType.ExperienceBoosters] = TutorialTrigger.ExpBoostersTrigger,
        [TutorialType.IntroFirstBattle] = TutorialTrigger.IntroFirstBattleTrigger,
        [TutorialType.IntroSecondBattle] = TutorialTrigger.IntroSecondBattleTrigger,
        [TutorialType.BattlePreciseSkill] = TutorialTrigger.BattlePreciseSkillTrigger,
        [TutorialType.DungeonTickets] = TutorialTrigger.DungeonTicketsTrigger,
        [TutorialType.IntroFirstBattleAttackSoft] = TutorialTrigger.FirstBattleAttackSoft,
        [TutorialType.IntroSecondBattleAttackSoft] = TutorialTrigger.SecondBattleAttackSoft,
        [TutorialType.Arena] = TutorialTrigger.ArenaTrigger,
    };

    public void Check(DataCheck check)
    {
        // Walks the enum rather than the list, so that a lesson with no entry is reported as well:
        // a count of 0 fails just as a count of 2 does.
        foreach (var type in Enum.GetValues<TutorialType>())
        {
            check.Require(tutorialConfigs.Count(config => config.tutorialType == type) == 1, $"the lesson {type} must be listed once");
        }

        foreach (var config in tutorialConfigs)
        {
            var type = config.tutorialType;
            // The indexer throws for a type that has no row in TriggerOf, so the row must exist
            // before an entry of that type is checked.
            check.Require(config.startTrigger == TriggerOf[type], $"the lesson {type} must be started by {TriggerOf[type]}");
            // The address comes from the enum member's name, so Raids needs lessons/Raids.
            // Renaming a member moves the expected address, and it also changes the name under
            // which the controller saves a finished lesson.
            check.Require(
                config.tutorialScenraioPrefab.Address == $"lessons/{type}",
                $"the lesson {type} must be played by the template lessons/{type}");
        }

        OpeningCheck.Run(check);
    }
}
