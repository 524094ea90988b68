/*
 * Sets up the situations in which the lessons outside the story's opening start, and has a
 * StoryPlayer play them through. LearnTheRest takes the lessons of OfFreePlay in order: Stage
 * brings about the moment, then the player goes on until the lesson is finished and the map is at
 * rest. The tutorial controller holds what has been learnt; Forget overwrites that record, and
 * IsLearnt reads it. A lesson added to OfFreePlay also needs a case in Stage.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Playtest.Story;

/// <summary>Brings about the moments of free play at which a lesson starts by itself.</summary>
public static class LessonScenes
{
    /// <summary>The lessons that the story's opening does not lead to.</summary>
    public static IReadOnlyList<TutorialType> OfFreePlay { get; } =
    [
        TutorialType.Arena, TutorialType.MirrorTower, TutorialType.DungeonTickets, TutorialType.Defeat,
        TutorialType.ExperienceBoosters, TutorialType.BonusBattle, TutorialType.BattlePreciseSkill,
    ];

    /// <summary>Has every lesson count as finished but these.</summary>
    public static void Forget(params IEnumerable<TutorialType> lessons) =>
        pApp.ComplexTutorialController.Load([Enum.GetValues<TutorialType>().Except(lessons).Select(type => type.ToString()).ToList()]);

    /// <summary>From the map at rest, stages each lesson that is left, follows it to its end and returns to the map.</summary>
    public static void LearnTheRest(GameDriver game, StoryPlayer player)
    {
        // The filter runs lazily, so each lesson is checked when its turn comes. One that was
        // finished while another was being played is skipped.
        foreach (var lesson in OfFreePlay.Where(lesson => !IsLearnt(lesson)))
        {
            Stage(game, lesson);
            player.PlayUntil(() => IsLearnt(lesson), 300, $"the end of the lesson {lesson}");
            // A lesson can finish while its battle or screen is still open, and the next Stage
            // clicks on the map's navigation, so the player carries on until the map is at rest.
            player.PlayUntil(() => StoryPlayer.IsAtRest, 600);
        }
    }

    private static bool IsLearnt(TutorialType lesson) => pApp.ComplexTutorialController.IsTutorialFinished(lesson);

    private static void Stage(GameDriver game, TutorialType lesson)
    {
        switch (lesson)
        {
            // Opening the lobby is the whole scene for both. The second of them gets a fresh
            // visit, as the player is back on the map by then.
            case TutorialType.Arena or TutorialType.MirrorTower:
                game.Click("Navigation/BattlesLobby");
                break;
            case TutorialType.DungeonTickets:
                // With no ticket the player stands before a dungeon that cannot be entered. The
                // defeat below gets exactly one, enough to start the battle that is then lost.
                OpenDungeon(game, tickets: 0);
                break;
            case TutorialType.Defeat:
                OpenDungeon(game, tickets: 1);
                game.StartBattle();
                game.EndBattle(isWon: false);
                break;
            case TutorialType.ExperienceBoosters:
                // The hero's screen needs both a booster to offer and a hero with room for
                // experience, so the balance is set before it opens.
                ModeSteps.SetBalance(SKU.CommonExperienceBooster, 1);
                game.OpenHero(FreshlyLevelledHero());
                break;
            case TutorialType.BonusBattle:
                new Skirmish { Enemies = [EnemyNameEnum.OrkEnemyWimp], HasLoot = true, IsAmbush = true }.Start();
                break;
            case TutorialType.BattlePreciseSkill:
                new Skirmish { Heroes = [CharacterNameEnum.Isadora], Enemies = [EnemyNameEnum.TestOrkEnemy], IsAmbush = true }.Start();
                break;
            default:
                // Reached by any lesson without a case above, so a wrong call fails at once
                // instead of waiting for a lesson that never starts.
                throw new ArgumentOutOfRangeException(nameof(lesson), lesson, "The story starts this lesson.");
        }
    }

    /// <summary>Boosters are offered only for a hero who is short of experience.</summary>
    private static string FreshlyLevelledHero()
    {
        var heroes = pApp.CharactersController;
        // Takes the last hero of the roster; with an empty roster the index throws.
        string id = heroes.GetAllAvailableCharactersRoster()[^1];
        if (heroes.TryGetCharacterRuntimeData(id, out var hero))
        {
            heroes.RolloutCharacterUpdate(hero, hero.characterLevel + 1);
            // Cleared after the level has gone up, so that the hero has the whole of the new level
            // still to gain.
            hero.currentXP = 0;
        }

        return id;
    }

    private static void OpenDungeon(GameDriver game, int tickets)
    {
        // Set before the lobby opens, so that the screens on the way see this number of tickets.
        ModeSteps.SetBalance(SKU.DungeonTicket, tickets);
        game.Click("Navigation/BattlesLobby");
        game.Click("LobbyFangCave");
    }
}
