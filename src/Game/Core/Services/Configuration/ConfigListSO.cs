namespace Hearthmarch.Core.Services.Configuration;

/// <summary>The main configuration: the list of all top-level assets, and how remote overrides apply to them.</summary>
public sealed class ConfigListSO : DataAsset, IChecked
{
    private static readonly PerRun<List<Action<ConfigListSO, DataCheck>>> PathRules = new(() => []);

    public bool isIgnoreRemoteConfigs;
    public List<DataAsset> scriptableConfigList = [];
    public List<TextAssetData> textConfigsList = [];
    public string minimumVersionKey = "";
    public int currentVersion;
    public string currentVersionKey = "";

    public bool IsIgnoreRemoteConfigs => isIgnoreRemoteConfigs;
    public List<DataAsset> ScriptableConfigList => scriptableConfigList;
    public string MinimumVersionKey => minimumVersionKey;
    public int CurrentVersion => currentVersion;
    public string CurrentVersionKey => currentVersionKey;

    /// <summary>Adds the rule of another start-up path that reads this configuration too.</summary>
    public static void AddPathRule(Action<ConfigListSO, DataCheck> rule) => PathRules.Value.Add(rule);

    public void Check(DataCheck check)
    {
        foreach (var (type, count) in scriptableConfigList.CountBy(asset => asset.GetType()))
        {
            check.Require(count == 1, $"{type.Name} is listed {count} times, but only the first is ever found");
        }

        PathRules.Value.ForEach(rule => rule(this, check));
    }
}
