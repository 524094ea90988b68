/*
 * Changes which generators run and at what level, in the same saved dictionary that the income
 * pass reads. GeneratorChangeStatus is the way in for other code, while CheckStatusOnStart
 * compares the configuration with the completed quests; both end in Activate. Switching off only
 * clears a flag, so a generator keeps its level and pile.
 */
using Hearthmarch.Core;

namespace Hearthmarch.Heroes.Generators;

// Switching generators on and off as the story opens them, and their levels.
public partial class ResourceGenerationController
{
    public void GeneratorChangeStatus(string generatorId, bool newStatus)
    {
        if (!IsReady)
        {
            Log.Error("[Critical] Resource generator controller not loaded or inited but trying to change state!");
        }
        else if (newStatus)
        {
            Activate(generatorId);
        }
        else
        {
            Deactivate(generatorId);
        }
    }

    /// <summary>
    /// Works only for a generator that has been switched on at least once. The level is not checked
    /// here: for one outside the list, GetGenerationRateForLevel logs an error and uses the last
    /// rate.
    /// </summary>
    public void SetGeneratorLevel(string generatorId, int newGeneratorLevel)
    {
        if (!generatorsData.TryGetValue(generatorId, out var generator))
        {
            Log.Warning($"Missing generator with id {generatorId}");
            return;
        }

        generator.generatorLevel = newGeneratorLevel;
        pApp.SaveService.Save(false);
    }

    /// <summary>Switches on the generators whose story task is done, which repairs an activation that was interrupted.</summary>
    public void CheckStatusOnStart()
    {
        if (!IsReady)
        {
            Log.Error("Attempt to check generator status when not loaded or inited");
            return;
        }

        foreach (var config in Config.resourceGeneratorsList)
        {
            // Running generators are passed over first, since Activate would log an error for
            // them.
            if (ActiveGenerator(config.generatorId) is null
                && !string.IsNullOrEmpty(config.questIdToCheck)
                && pApp.PlotController.IsQuestCompleted(config.questIdToCheck))
            {
                Activate(config.generatorId);
            }
        }
    }

    private void Activate(string generatorId)
    {
        // Checked before anything is stored, so that an id without a configuration never gets an
        // entry in the saved data.
        if (!Config.TryGetResourceGeneratorConfig(generatorId, out _))
        {
            return;
        }

        if (!generatorsData.TryGetValue(generatorId, out var generator))
        {
            // Starting from the present matters at the first map entry, where offline income
            // follows at once: an unset date would count as an enormous time away.
            generatorsData[generatorId] = generator = new() { generatorId = generatorId, generatorLastIncome = Now };
        }
        else if (generator.isActive)
        {
            // Only logged: the flag is set again and the event is still raised.
            Log.Error($"Attempt to activate already active generator with id {generatorId}!");
        }

        generator.isActive = true;
        OnResourceGeneratorsModelUpdatedEvent();
    }

    private void Deactivate(string generatorId)
    {
        if (!generatorsData.TryGetValue(generatorId, out var generator))
        {
            Log.Error($"Attempt to deactivate generator with id {generatorId} that not present in generators dictionary!");
            return;
        }

        if (!generator.isActive)
        {
            Log.Error($"Attempt to deactivate already not active generator with id {generatorId}!");
        }

        generator.isActive = false;
    }
}
