using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Tutorial;

/// <summary>Starts lessons, tells the running ones what the player does, and remembers which are finished.</summary>
public sealed partial class ComplexTutorialController : pIInitable, pISavable
{
    private readonly List<ABaseTutorialScenraio> activeTutorialScenarioList = [];
    private ComplexTutorialListConfigSO? tutorialConfig;
    private List<string>? completedTutorials;

    public string SavableId => "ComplexTutorialController";

    public bool IsTutorialsLoaded => completedTutorials is not null;

    public bool IsOnboardingBattlesFinished => IsTutorialFinished(TutorialType.IntroSecondBattle);

    public bool IsTutorialActive => activeTutorialScenarioList.Count > 0;

    /// <summary>Asked by a lesson that has just been taken off the running list.</summary>
    public bool IsLastActiveTutorial => !IsTutorialActive;

    /// <summary>Nothing is saved before this, so a player who quits during the opening battles starts afresh.</summary>
    public bool IsSaveMarkerReached =>
        IsTutorialFinished(TutorialType.StartBattle)
        || IsTutorialFinished(TutorialType.MapMovement)
        || IsTutorialFinished(TutorialType.CharacterImprovement);

    public void Init() => pApp.ConfigService.TryGetScriptableConfig(out tutorialConfig);

    public List<object?> Save() => [completedTutorials];

    public void Load(List<object?>? savedData) =>
        completedTutorials = (savedData is [{ } entry, ..] ? Json.Convert<List<string>>(entry) : null) ?? [];

    public bool IsTutorialFinished(TutorialType type) => completedTutorials?.Contains(type.ToString()) == true;

    public bool IsExactTutorialActive(TutorialType type) =>
        activeTutorialScenarioList.Exists(scenario => scenario.TutorialScenarioType == type);

    /// <summary>Starts the trigger's lessons that are not running; finished ones too when forced.</summary>
    public void TriggerTutorial(TutorialTrigger trigger, bool isForced)
    {
        foreach (var config in tutorialConfig?.GetTriggeredTurorials(trigger) ?? [])
        {
            if (IsExactTutorialActive(config.TutorialType) || (!isForced && IsTutorialFinished(config.TutorialType)))
            {
                continue;
            }

            var scenario = config.TutorialScenarioPrefab.Instantiate<ABaseTutorialScenraio>(pApp.TutorialsRoot);
            activeTutorialScenarioList.Add(scenario);
            scenario.StartTutorialScenraio(OnTutorialFinished);
            Log.Info($"Tutorial {config.TutorialType} started!");
        }
    }

    public void TutorialActionDone(TutorialAction tutorialAction)
    {
        foreach (var scenario in activeTutorialScenarioList.ToArray())
        {
            scenario.OnTutorialActionDone(tutorialAction);
        }
    }

    /// <summary>Ends the lessons that belong to the battle which is being left. They count as finished.</summary>
    public void CompleteBattleTutorials() =>
        activeTutorialScenarioList
            .FindAll(scenario => scenario is { IsBattleTutorial: true, IsFinishing: false })
            .ForEach(scenario => scenario.ForceCompleteTutorial());

    public void OnTutorialFinished(ABaseTutorialScenraio tutorialScenraio)
    {
        activeTutorialScenarioList.Remove(tutorialScenraio);
        var type = tutorialScenraio.TutorialScenarioType;
        if (!IsTutorialFinished(type))
        {
            completedTutorials?.Add(type.ToString());
        }

        Log.Info($"Tutorial {type} finished!");
    }
}
