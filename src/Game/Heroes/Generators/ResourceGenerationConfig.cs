/*
 * Holds the resource generators with the settings for their pace, and finds a generator by its id.
 * HasGenerator only answers whether an id exists, while TryGetResourceGeneratorConfig also
 * supplies an error message for an unknown one. The list, the tick time and the cap on hours can
 * be configured remotely.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;

namespace Hearthmarch.Heroes.Generators;

/// <summary>The generators, and the pace at which they pay.</summary>
public partial class ResourceGenerationConfig : ARemoteConfig
{
    public List<ResourceGeneratorConfig> resourceGeneratorsList = [];
    public string generatedIncomeId = "GeneratedIncome";
    public float resourceGenerationTickTime = 1;

    /// <summary>The longest absence that is paid for.</summary>
    public float hoursGenerationCap = 8;
    public float notificationRescheduleTime = 60;

    public List<ResourceGeneratorConfig> ResourceGeneratorsList => resourceGeneratorsList;
    public string GeneratedIncomeId => generatedIncomeId;
    public float ResourceGenerationTickTime => resourceGenerationTickTime;
    public float HoursGenerationCap => hoursGenerationCap;
    public float NotificationRescheduleTime => notificationRescheduleTime;

    public bool HasGenerator(string generatorId) => resourceGeneratorsList.Exists(generator => generator.generatorId == generatorId);

    /// <summary>
    /// The message is passed as a function, so its text is built only if it is asked for. Use
    /// config only after a true result.
    /// </summary>
    public bool TryGetResourceGeneratorConfig(string generatorId, [NotNullWhen(true)] out ResourceGeneratorConfig? config) =>
        resourceGeneratorsList.TryFind(generator => generator.generatorId == generatorId, out config,
            () => $"Invalid key for generator! Generator with id {generatorId} not present in config file!");

    /// <summary>
    /// The income id and the notification time are not listed, so they keep their local values.
    /// </summary>
    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref resourceGeneratorsList);
        remote.Field(ref resourceGenerationTickTime);
        remote.Field(ref hoursGenerationCap);
    }
}
