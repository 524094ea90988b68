/*
 * Identifies each lesson, both in its configuration and in its template's path. TutorialTemplates
 * builds that path from the member's name, so renaming a member also moves its template:
 * TavernTutorial is registered as "lessons/TavernTutorial".
 */
namespace Hearthmarch.Tutorial;

/// <summary>Names a lesson. The save holds the finished ones by member name.</summary>
public enum TutorialType
{
    MapMovement = 0,
    StartBattle = 1,
    BattleMovement = 2,
    BattleAttack = 3,
    BattleSkill = 4,
    CharacterImprovement = 5,
    MapProjects = 6,
    EndTurn = 7,
    Raids = 8,
    RepeatableBattles = 9,
    BonusBattle = 10,
    BattleArmour = 11,
    CityBuilderTutorial = 12,
    TavernTutorial = 13,
    BattleReposition = 14,
    MirrorTower = 15,
    Defeat = 16,
    OrcsRage = 17,
    ExperienceBoosters = 18,
    IntroFirstBattle = 19,
    IntroSecondBattle = 20,
    BattlePreciseSkill = 21,
    DungeonTickets = 22,
    IntroFirstBattleAttackSoft = 23,
    IntroSecondBattleAttackSoft = 24,
    Arena = 25,
}
