/*
 * Makes the tutorial's overlays and lessons available by name. Register adds both overlays, then
 * passes each lesson class to the generic helper, which derives the template's path from the
 * lesson's own TutorialScenarioType. A new lesson needs a line here, or its template is not
 * registered by this class.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial.Lessons.Battle;
using Hearthmarch.Tutorial.Lessons.Map;
using Hearthmarch.Tutorial.Lessons.Modes;
using Hearthmarch.Tutorial.Guidance;

namespace Hearthmarch.Tutorial;

/// <summary>Registers the two overlays, and each lesson under <c>lessons/</c> and its type's name.</summary>
public static class TutorialTemplates
{
    public static void Register()
    {
        ScreenTemplates.Register<TutorialUI>(UIItem.TutorialUI);
        ScreenTemplates.Register<TutorialUI>(UIItem.TutorialUIBattle);

        Register<MapMovementScenario>();
        Register<EmbarkScenario>();
        Register<ProjectsTutorialScenario>();
        Register<CharacterUpgradeScenraio>();
        Register<ExpBoostersScenario>();
        Register<TavernScenario>();
        Register<CityBuilderScenario>();
        Register<FirstOnboardingBattleScenario>();
        Register<FirstOnboardingBattleAttackSoftScenario>();
        Register<SecondOnboardingBattleScenario>();
        Register<SecondOnboardingBattleAttackSoftScenario>();
        Register<BattleAttackScenario>();
        Register<BattleMovementScenario>();
        Register<EndTurnScenario>();
        Register<BattleSkillScenario>();
        Register<BattlePreciseSkillScenario>();
        Register<BattleRepositionScenario>();
        Register<BattleArmourTutorialScenario>();
        Register<BonusBattleTutorialScenario>();
        Register<DefeatTutorialScenario>();
        Register<OrcsRageTutorialScenario>();
        Register<RaidsTutorialScenario>();
        Register<RepeatableBattlesTutorialScenario>();
        Register<DungeonTicketsScenario>();
        Register<MirrorTowerTutorialScenario>();
        Register<ArenaScenario>();
    }

    private static void Register<TLesson>()
        where TLesson : ABaseTutorialScenraio, new()
    {
        // A throwaway instance is built just to read its type, so a lesson's constructor runs at
        // registration and must not rely on a running game.
        TutorialType type = new TLesson().TutorialScenarioType;
        // TavernScenario, for example, becomes "lessons/TavernTutorial". The factory creates a new
        // node and lesson on each call, so fields such as raidCheck start afresh; two lessons with
        // the same type would claim the same path.
        Templates.Register($"lessons/{type}", () => new Node(type.ToString()).With(new TLesson()));
    }
}
