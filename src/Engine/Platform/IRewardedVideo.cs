namespace Hearthmarch.Engine.Platform;

/// <summary>Videos that the player chooses to watch for a reward. Every event carries the unit's id and the video's details.</summary>
public interface IRewardedVideo
{
    event Action<string, AdInfo> LoadedEvent;

    event Action<string, AdInfo> LoadFailedEvent;

    event Action<string, AdInfo> DisplayedEvent;

    event Action<string, AdInfo> FailedToDisplayEvent;

    event Action<string, AdInfo> ClickedEvent;

    event Action<string, AdInfo> HiddenEvent;

    event Action<string, AdReward, AdInfo> ReceivedRewardEvent;

    /// <summary>Raised for advertisements of every format.</summary>
    event Action<string, AdInfo> RevenuePaidEvent;

    string CountryCode { get; }

    bool HasUserConsent { get; set; }

    void Start();

    void SetExtraParameter(string key, string value);

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

/// <summary>What is known of one advertisement; the revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, string AdFormat, string Placement, double Revenue);

/// <summary>What the service says that a finished video was worth.</summary>
public sealed record AdReward(string Label, int Amount);
