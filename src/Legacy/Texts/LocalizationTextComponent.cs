using Hearthmarch.Engine.Text;

namespace Hearthmarch.Legacy.Texts;

/// <summary>Keeps the label on its node filled with a text of the older table.</summary>
public class LocalizationTextComponent(string textId) : Component
{
    private readonly LocalizableText localizableTextData = new(textId);

    protected Label textComponent => Node.Require<Label>();

    protected override void OnCreated() => localizableTextData.TextChangedEvent += OnTextChangedHandler;

    // Switching the node off ends the wait for the service, so it begins again each time.
    protected override void OnEnabled() => localizableTextData.Init(this);

    protected override void OnDestroyed() => localizableTextData.Release();

    protected virtual void OnTextChangedHandler(string text) => textComponent.Text = text;
}
