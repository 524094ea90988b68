/*
 * Hides its node if the feature is closed when the node is enabled, then checks again after each
 * completed story task and shows the node once the feature opens. The subscription lasts from
 * creation to destruction rather than from enabling to disabling, because the node has to hear of
 * tasks while it is switched off.
 */
using Hearthmarch.World.Story;

namespace Hearthmarch.Core.Services.Features;

/// <summary>Keeps its node switched off until a feature opens.</summary>
public sealed class FeatureAvailabilitySwitchComponent(FeaturesList associatedFeature) : Component
{
    private bool isEnabled;

    public FeaturesList AssociatedFeature => associatedFeature;

    protected override void OnCreated() => pApp.PlotController.TaskCompletedEvent += OnTaskCompleted;

    protected override void OnEnabled()
    {
        isEnabled = pApp.FeatureAvailabilityService.IsFeatureEnabled(associatedFeature);
        if (!isEnabled)
        {
            Node.SetActive(false);
        }
    }

    protected override void OnDestroyed() => pApp.PlotController.TaskCompletedEvent -= OnTaskCompleted;

    private void OnTaskCompleted(PlotTaskData task, PlotLine line)
    {
        if (!isEnabled && pApp.FeatureAvailabilityService.IsFeatureEnabled(associatedFeature))
        {
            isEnabled = true;
            Node.SetActive(true);
        }
    }
}
