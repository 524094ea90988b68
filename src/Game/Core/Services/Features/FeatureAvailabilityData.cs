namespace Hearthmarch.Core.Services.Features;

/// <summary>When one feature opens.</summary>
public sealed class FeatureAvailabilityData
{
    public FeaturesList featureType;
    public bool isEnabledForDebug = true;
    public bool isEnabledForRelease = true;

    /// <summary>The story quest that opens the feature; empty means open from the start.</summary>
    public string availabilityQuestId = "";

    /// <summary>Quests of earlier versions of the story. Any of them opens the feature, whatever the switches say.</summary>
    public List<string>? compatibilityOldVersionsQuestId = [];
}
