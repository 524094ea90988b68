using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Analytics;

/// <summary>Settles the player's consent to data collection before the game loads, and keeps the answers for the run.</summary>
public sealed class ConsentServiceWrapper : pIInitable
{
    private List<ConsentRecord>? consents;

    public event Action ATTFinishedEvent = delegate { };

    /// <summary>Consent handling has ended, whatever its outcome. It may be raised before the call that starts it returns.</summary>
    public event Action ConsentCollectFinishedEvent = delegate { };

    /// <summary>The player is one whose consent the platform manages.</summary>
    public bool IsGDPRUser { get; private set; }

    public IReadOnlyList<ConsentRecord>? Consents => consents;

    public void Init()
    {
    }

    /// <summary>Ends the tracking-authorisation step, for which a desktop has nothing to ask.</summary>
    public void FinishATT() => ATTFinishedEvent();

    /// <summary>A vendor without a record counts as accepted.</summary>
    public bool HasConsentFor(string vendor) => consents?.Find(record => record.TemplateId == vendor)?.Status ?? true;

    public void InitAndShowConsentManagerIfNeeded()
    {
        if (Device.Consent.IsSupported)
        {
            Device.Consent.Start(OnReady, OnFailed);
        }
        else
        {
            ConsentCollectFinishedEvent();
        }
    }

    private void OnReady(ConsentStatus status)
    {
        IsGDPRUser = true;
        if (status.ShouldCollectConsent)
        {
            Device.Consent.ShowBanner(OnCollected);
        }
        else
        {
            OnCollected(status.Consents);
        }
    }

    private void OnCollected(List<ConsentRecord> records)
    {
        consents = records;
        ConsentCollectFinishedEvent();
    }

    private void OnFailed(string error)
    {
        ConsentCollectFinishedEvent();
        Log.Error($"[ConsentServiceWrapper] The consent platform failed to start: {error}");
    }
}
