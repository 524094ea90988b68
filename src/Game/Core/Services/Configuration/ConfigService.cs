/*
 * Brings the main configuration to a state where look-ups may read it. Init loads the asset,
 * OnMainConfigLoaded holds it and waits for the remote fetch unless that is already done, and
 * OnRemoteConfigsFetched applies the overrides before it sets IsInited and raises InitedEvent.
 * Until then look-ups miss and log. A fetch that times out still ends in InitedEvent, without
 * overrides, whereas a missing asset ends in LoadFailedEvent and leaves IsInited false.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Configuration;

/// <summary>Loads the main configuration, applies the remote overrides to it and answers look-ups.</summary>
public sealed class ConfigService(RemoteConfigsSubservice remoteConfigsSubservice) : IConfigService, IInitable
{
    private const string MAIN_CONFIG_ASSET_REFERENCE = "MainConfig";

    private ConfigListSO configHolder = new();

    public event Action<IInitable> InitedEvent = delegate { };

    /// <summary>The main configuration is missing or broken, so the game cannot start. Carries its name.</summary>
    public event Action<string> LoadFailedEvent = delegate { };

    public bool IsInited { get; private set; }
    public List<IInitable>? NestedInitables { get; set; } = [];
    public bool IsPushPurchaseEventAndroid => remoteConfigsSubservice.IsPushPurchaseEventAndroid;
    public bool IsPushPurchaseEventiOS => remoteConfigsSubservice.IsPushPurchaseEventiOS;

    public void Init()
    {
        if (!IsInited)
        {
            GameData.LoadLater<ConfigListSO>(MAIN_CONFIG_ASSET_REFERENCE, OnMainConfigLoaded);
        }
    }

    public void ReInit()
    {
        // Look-ups miss from here until loading ends again. Init would do nothing if the flag
        // stayed set.
        IsInited = false;
        Init();
    }

    public void OnInitedAllHandler()
    {
    }

    public bool TryGetScriptableConfig<T>([NotNullWhen(true)] out T? result) where T : class
    {
        // OfType also matches derived types and interfaces, and list order decides between several
        // matches.
        result = IsInited ? configHolder.scriptableConfigList.OfType<T>().FirstOrDefault() : null;
        if (result is null)
        {
            LogMissing(typeof(T).Name);
        }

        return result is not null;
    }

    public bool TryGetJsonConfig(string configType, out string json)
    {
        var entry = IsInited ? configHolder.textConfigsList.Find(text => text.configType == configType) : null;
        if (entry is null)
        {
            LogMissing(configType);
            json = "";
            return false;
        }

        // Read anew at each call, with nothing cached; an exception from the read reaches the
        // caller.
        json = File.ReadAllText(Path.Combine(ContentFolders.Data, entry.configFile));
        return true;
    }

    /// <summary>Whether this version of the game is at least the one that the remote configuration demands.</summary>
    public bool CheckMinimumVersion() => AppVersion.Meets(Device.AppVersion, remoteConfigsSubservice.MinimumVersion);

    private void OnMainConfigLoaded(ConfigListSO? mainConfig)
    {
        if (mainConfig is null)
        {
            LoadFailedEvent(MAIN_CONFIG_ASSET_REFERENCE);
            return;
        }

        configHolder = mainConfig;
        if (remoteConfigsSubservice.IsFetched)
        {
            OnRemoteConfigsFetched(true);
        }
        else
        {
            remoteConfigsSubservice.WaitAndSetupRemoteConfigs(OnRemoteConfigsFetched);
        }
    }

    private void OnRemoteConfigsFetched(bool isSuccess)
    {
        if (isSuccess)
        {
            // Overrides go in while IsInited is still false, so no look-up here hands out a
            // half-overridden asset.
            ApplyOverrides();
            // Read even when ApplyOverrides has skipped the assets. CheckMinimumVersion compares
            // by number: 1.4.2 fails a minimum of 1.5, while a missing minimum passes.
            remoteConfigsSubservice.GetMinimumVersion(configHolder.minimumVersionKey);
            remoteConfigsSubservice.GetPurchaseEventPushStatus();
        }
        else
        {
            Log.Error("Remote configs not loaded! used values from defaults");
        }

        // Set before the event, so that its handlers can already look configurations up.
        IsInited = true;
        InitedEvent(this);
    }

    private void ApplyOverrides()
    {
        // With a currentVersion of 5, remote versions 5 and 6 are applied and 4 is skipped, as is
        // a missing or negative one.
        if (configHolder.isIgnoreRemoteConfigs
            || !remoteConfigsSubservice.TryGetRemoteConfigValueInt(configHolder.currentVersionKey, out var remoteVersion)
            || remoteVersion < configHolder.currentVersion)
        {
            return;
        }

        foreach (var asset in configHolder.scriptableConfigList.OfType<ARemoteConfig>())
        {
            if (remoteConfigsSubservice.TryGetRemoteConfigJson(asset.GetRemoteConfigType, out var json))
            {
                asset.SetRemoteJson(json);
            }
        }
    }

    private void LogMissing(string name) =>
        Log.Error(IsInited ? $"Config of type {name} not found" : $"Config service not inited yet to get config {name}");
}
