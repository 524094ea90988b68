/*
 * Holds the list of lessons and finds entries in it, either by the trigger that starts them or by
 * type.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Tutorial;

/// <summary>Every lesson of the game.</summary>
public sealed partial class ComplexTutorialListConfigSO : DataAsset
{
    public List<TutorialConfigSO> tutorialConfigs = [];

    public List<TutorialConfigSO> TutorialConfigs => tutorialConfigs;

    /// <summary>
    /// Gives an empty list when nothing matches, and otherwise keeps list order, which is the order
    /// in which the controller starts them.
    /// </summary>
    public List<TutorialConfigSO> GetTriggeredTurorials(TutorialTrigger trigger) =>
        tutorialConfigs.FindAll(config => config.CheckTriggered(trigger));

    public bool TryGetTutorialByType(TutorialType type, [NotNullWhen(true)] out TutorialConfigSO? config)
    {
        config = tutorialConfigs.Find(candidate => candidate.TutorialType == type);
        if (config is null)
        {
            Log.Error($"Turorial of type {type} not present in config!");
        }

        return config is not null;
    }
}
