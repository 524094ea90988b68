/*
 * Lists the events that can start a lesson; TutorialConfigSO.CheckTriggered compares one with its
 * configured startTrigger. The values do not line up with TutorialType, as ProjectsTrigger is 5
 * and MapProjects is 6, so never cast between the two.
 */
namespace Hearthmarch.Tutorial;

/// <summary>Asks for the lessons that are configured for it to start.</summary>
public enum TutorialTrigger
{
    MapMovementTrigger = 0,
    EmbarkTrigger = 1,
    BattleMovementTrigger = 2,
    BattleAttackTrigger = 3,
    CharacterUpgradeTrigger = 4,
    ProjectsTrigger = 5,
    EndTurnTrigger = 6,
    BattleSkillTrigger = 7,
    RaidsTutorialTrigger = 8,
    RepeatableBattlesTutorial = 9,
    BonusBattleTrigger = 10,
    BattleArmourTrigger = 11,
    CityBuilderTrigger = 12,
    TavernTrigger = 13,
    BattleRepositionTrigger = 14,
    MirrorTowerTrigger = 15,
    DefeatTrigger = 16,
    ExpBoostersTrigger = 17,
    OrcsRageTrigger = 18,
    /// <summary>
    /// The numbering skips 19, and explicit values keep the later members in place.
    /// </summary>
    IntroFirstBattleTrigger = 20,
    IntroSecondBattleTrigger = 21,
    BattlePreciseSkillTrigger = 22,
    DungeonTicketsTrigger = 23,
    FirstBattleAttackSoft = 24,
    SecondBattleAttackSoft = 25,
    ArenaTrigger = 26,
}
