namespace Hearthmarch.Engine.Platform;

/// <summary>Keeps the player's consent for each outside service, and asks for it when it must.</summary>
public interface IConsent
{
    bool IsSupported { get; }

    void Start(Action<ConsentStatus> ready, Action<string> failed);

    void ShowBanner(Action<List<ConsentRecord>> answered);
}

/// <summary>The player's answer for one vendor.</summary>
public sealed record ConsentRecord(string TemplateId, bool Status);

/// <summary>Whether the banner must be shown, and the answers that are already known.</summary>
public sealed record ConsentStatus(bool ShouldCollectConsent, List<ConsentRecord> Consents);

/// <summary>Nothing leaves the machine, so there is nothing to ask.</summary>
public sealed class LocalConsent : IConsent
{
    public bool IsSupported => false;

    public void Start(Action<ConsentStatus> ready, Action<string> failed) => ready(new ConsentStatus(ShouldCollectConsent: false, []));

    public void ShowBanner(Action<List<ConsentRecord>> answered) => answered([]);
}
