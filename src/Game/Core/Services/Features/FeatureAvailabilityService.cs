/*
 * Answers feature checks by passing them to the config that Init looks up, with the developer
 * option selecting the debug or the release switch. Until Init has found that config, each check
 * logs an error and reports the feature as closed.
 */
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Core.Services.Features;

/// <summary>Says whether an optional feature is open to the player yet.</summary>
public sealed class FeatureAvailabilityService : pIInitable
{
    private FeatureAvailabilityConfigSO? featureAvailabilityConfig;

    public void Init() => pApp.ConfigService.TryGetScriptableConfig(out featureAvailabilityConfig);

    public bool IsFeatureEnabled(FeaturesList featureToCheck)
    {
        if (featureAvailabilityConfig is null)
        {
            Log.Error($"Feature availability service not inited before call for {featureToCheck}! Result is false!");
            return false;
        }

        return featureAvailabilityConfig.IsFeatureEnabled(featureToCheck, pApp.Options.IsDeveloper);
    }
}
