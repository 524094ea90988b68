/*
 * Holds one rule per optional feature and decides from it whether the feature is open.
 * IsFeatureEnabled combines the rule's build switch with the story progress kept by the plot
 * controller, while Check verifies the data against the feature list and the story.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.World.Story;

namespace Hearthmarch.Core.Services.Features;

/// <summary>The rules by which the optional features open.</summary>
public sealed class FeatureAvailabilityConfigSO : ARemoteConfig, IChecked
{
    public List<FeatureAvailabilityData> featureAvailabilityDatas = [];

    public bool IsFeatureEnabled(FeaturesList feature, bool isDebugBuild)
    {
        if (FindRule(feature) is not { } rule)
        {
            Log.Error($"Feature {feature} not present in config!");
            return false;
        }

        var story = pApp.PlotController;
        var isSwitchedOn = isDebugBuild ? rule.isEnabledForDebug : rule.isEnabledForRelease;
        // There are two separate ways in: the build's switch together with the opening quest, or
        // any one of the older quests. A rule switched off for release therefore still opens once
        // a listed older quest is completed. A null or empty list fails the pattern, which closes
        // the second way.
        return (isSwitchedOn && (string.IsNullOrEmpty(rule.availabilityQuestId) || story.IsQuestCompleted(rule.availabilityQuestId)))
            || (rule.compatibilityOldVersionsQuestId is [_, ..] olderQuests && olderQuests.Exists(story.IsQuestCompleted));
    }

    public void Check(DataCheck check)
    {
        foreach (var feature in Enum.GetValues<FeaturesList>())
        {
            check.Require(FindRule(feature) is not null, $"there is no rule for {feature}");
        }

        if (check.Find<PlotStructureSO>() is { } story)
        {
            foreach (var questId in featureAvailabilityDatas.Select(rule => rule.availabilityQuestId).Where(id => id.Length > 0))
            {
                check.Require(story.HasTask(questId), $"the story has no quest {questId}");
            }
        }
    }

    protected override void DescribeRemote(RemoteFields remote) => remote.Field(ref featureAvailabilityDatas);

    /// <summary>
    /// If a feature has several rules, the first in the list decides.
    /// </summary>
    private FeatureAvailabilityData? FindRule(FeaturesList feature) => featureAvailabilityDatas.Find(rule => rule.featureType == feature);
}
