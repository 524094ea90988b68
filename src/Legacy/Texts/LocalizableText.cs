namespace Hearthmarch.Legacy.Texts;

public interface ILocalizable
{
    event Action<string> TextChangedEvent;

    string TextId { get; }

    void SetText(string text);
}

/// <summary>A text that follows the current language.</summary>
public sealed class LocalizableText(string textId) : ILocalizable
{
    public event Action<string> TextChangedEvent = delegate { };

    public string TextId => textId;

    public string CurrentText { get; private set; } = "";

    /// <summary>Registers the text, waiting on the runner for the service if it is not there yet.</summary>
    public void Init(Component runner) => runner.StartRoutine(Register());

    public void Release() => LocalizationService.UnsubscribeLocalizable(this);

    public void SetText(string text) => TextChangedEvent(CurrentText = text);

    private IEnumerable<Wait> Register()
    {
        while (!LocalizationService.SubscribeLocalizable(this))
        {
            yield return Wait.Seconds(0.1f);
        }
    }
}
